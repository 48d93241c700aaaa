// Shows the kept picture of the still world. SHADED adds the shadows of what moves, and COVERED its depth as well.

in vec2 place;

uniform sampler2D colors; // alpha is the share of the colour that the sun gave
uniform sampler2D depths;
uniform sampler2DShadow movingShadows;
uniform mat4 screenToSun;
uniform vec3 sunHue;
uniform float depthSlack;

out vec4 pixel;

void main()
{
    vec4 color = texelFetch(colors, ivec2(gl_FragCoord.xy), 0);
    vec2 seen = place * 2.0 - 1.0;

#ifndef UNTOUCHED
    float depth = texelFetch(depths, ivec2(gl_FragCoord.xy), 0).r;
    vec3 sunPlace = (screenToSun * vec4(seen, depth * 2.0 - 1.0, 1.0)).xyz * 0.5 + 0.5;
    color.rgb *= 1.0 - sunHue * color.a * (1.0 - texture(movingShadows, sunPlace));
#endif

    float corner = dot(seen, seen) * 0.5;
    vec3 vignette = 1.0 - vec3(0.11, 0.14, 0.07) * corner * corner;
    pixel = vec4(color.rgb * vignette, 1.0);

#ifdef COVERED
    // One depth stands for the whole pixel, and must not cut into a marking that lies just above the ground.
    gl_FragDepth = min(depth + depthSlack, 1.0);
#endif
}

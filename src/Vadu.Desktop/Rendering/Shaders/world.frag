in vec4 shaded;
in vec4 sunlit;
in vec3 sunPlace;
in vec3 skyPlace;

uniform sampler2DShadow stillShadows;
uniform sampler2DShadow movingShadows;
uniform sampler2D skyline;
uniform float shadowStep;
uniform float coverage; // 0 when the colour adds to what is behind it

out vec4 pixel;

#ifdef EFFECTS
in vec3 meshPlace;
in vec3 shadeLight;
in vec3 sunLight;
in float opacity;

uniform sampler2D picture;
uniform vec3 pictureUse; // scroll, and 1 when there is a picture
uniform vec4 fill; // axis, share
uniform float dissolve;
uniform vec4 edge;

float hash(vec3 cell)
{
    return fract(sin(dot(cell, vec3(12.99, 78.23, 37.72))) * 43758.55);
}

float noise(vec3 place)
{
    vec3 cell = floor(place);
    vec3 t = smoothstep(0.0, 1.0, place - cell);
    vec2 o = vec2(0.0, 1.0);
    vec4 low = vec4(hash(cell), hash(cell + o.yxx), hash(cell + o.xyx), hash(cell + o.yyx));
    vec4 high = vec4(hash(cell + o.xxy), hash(cell + o.yxy), hash(cell + o.xyy), hash(cell + o.yyy));
    vec4 level = mix(low, high, t.z);
    return mix(mix(level.x, level.y, t.x), mix(level.z, level.w, t.x), t.y);
}

// How far this point is from being cut away.
float margin()
{
    float toFill = fill.w < 1.0 ? fill.w - dot(meshPlace, fill.xyz) : 1.0;
    if (dissolve <= 0.0)
        return toFill;

    float patches = noise(meshPlace * 5.0) * 0.7 + noise(meshPlace * 13.0) * 0.3;
    return min(toFill, smoothstep(0.17, 0.83, patches) - dissolve);
}
#endif

void main()
{
    vec4 base = vec4(shaded.rgb, 1.0) * shaded.a;
    vec3 sun = sunlit.rgb * shaded.a;

#ifdef EFFECTS
    vec4 layer = texture(picture, vec2(meshPlace.x, 1.0 - meshPlace.z) + pictureUse.xy) * (pictureUse.z * opacity);
    float kept = margin();
    if (kept < 0.0)
        discard;

    base = base * (1.0 - layer.a) + vec4(layer.rgb * shadeLight, layer.a);
    sun = sun * (1.0 - layer.a) + layer.rgb * sunLight;
    base.rgb = mix(base.rgb, edge.rgb * base.a, edge.a * (1.0 - smoothstep(0.01, 0.04, kept)));
#endif

#ifdef SHADOWS
    vec3 a = vec3(0.9, 0.35, 0.0) * shadowStep;
    vec3 b = vec3(-0.35, 0.9, 0.0) * shadowStep;
    float light = texture(stillShadows, sunPlace + a) + texture(stillShadows, sunPlace - a)
        + texture(stillShadows, sunPlace + b) + texture(stillShadows, sunPlace - b);
    light *= 0.25;
#ifndef KEPT
    light = min(light, texture(movingShadows, sunPlace));
#endif
    sun *= light;

    // What lies below the blurred outline of its surroundings sees less of the sky.
    float sunk = max(texture(skyline, skyPlace.xy).r - skyPlace.z, 0.0);
    vec3 open = 1.0 - vec3(0.4, 0.43, 0.3) * (sunlit.a * sunk / (sunk + 12.0));
    float sunShare = dot(sun, vec3(1.0)) / (dot(base.rgb + sun, vec3(1.0)) + 1e-3);
#else
    vec3 open = vec3(1.0);
    float sunShare = 0.0;
#endif

    pixel.rgb = min((base.rgb + sun) * open, base.a);
#ifdef KEPT
    pixel.a = sunShare;
#else
    pixel.a = base.a * coverage;
#endif
}

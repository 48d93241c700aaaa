// The sun and the eye are both infinitely far, so all light but shadow can be worked out for each corner.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec2 finish; // gloss, glow
layout(location = 4) in mat4 transform;
layout(location = 8) in vec4 tint;

uniform mat4 projection;
uniform mat4 sunProjection;
uniform mat4 skyProjection;
uniform vec3 towardsSun;
uniform vec3 towardsEye;
uniform vec3 towardsGlint;
uniform vec3 sunColor;
uniform vec3 shadeColor;
uniform float shadowTexel;
uniform vec2 look; // recolour, glow

out vec4 shaded; // the colour in shade, and alpha
out vec4 sunlit; // what the sun adds, and how much the sky's absence can take away
out vec3 sunPlace;
out vec3 skyPlace;

#ifdef EFFECTS
uniform vec3 boundsMin;
uniform vec3 boundsSize;
out vec3 meshPlace;
out vec3 shadeLight;
out vec3 sunLight;
out float opacity;
#endif

void main()
{
    vec3 world = (transform * vec4(position, 1.0)).xyz;
    gl_Position = projection * vec4(world, 1.0);

    mat3 axes = mat3(transform);
    vec3 n = normalize(mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1])) * normal);
    float gloss = finish.x;
    float glow = max(finish.y, look.y);
    float luma = dot(paint.rgb, vec3(0.3, 0.55, 0.15));
    vec3 color = mix(paint.rgb, vec3(0.62 + 0.62 * luma), look.x) * tint.rgb;

    // Walls see less of the sky and catch some warmth from the ground.
    float facing = clamp(dot(n, towardsEye), 0.0, 1.0); // a hair over 1 would make the rim NaN on a GPU
    vec3 ambient = shadeColor * (0.93 + 0.07 * n.y) + vec3(0.075, 0.045, 0.0) * (1.0 - n.y) + 0.05 * (facing - 0.6);
    float sun = clamp(dot(n, towardsSun), 0.0, 1.0);
    vec3 direct = (sunColor - shadeColor) * (sun / max(towardsSun.y, 0.5));
    ambient = mix(ambient, vec3(1.0), glow);
    direct *= 1.0 - glow;

    float glint = gloss * pow(max(dot(n, towardsGlint), 0.0), 22.0);
    float rim = gloss * pow(1.0 - facing, 2.5);
    vec3 haze = vec3(0.02, 0.005, 0.045) * (1.0 - glow);
    shaded = vec4(color * ambient + haze + rim * vec3(0.2, 0.24, 0.3), paint.a * tint.a);
    shaded.a = min(shaded.a * (1.0 + 1.6 * (glint + rim)), tint.a);
    sunlit = vec4(color * direct - haze * sun + glint * 0.42, 1.0 - glow);

    // Looking the shadows up a little above the surface keeps a face from shading itself.
    sunPlace = (sunProjection * vec4(world + n * (shadowTexel * 1.7), 1.0)).xyz * 0.5 + 0.5;
    skyPlace = vec3((skyProjection * vec4(world + n * 2.5, 1.0)).xy * 0.5 + 0.5, world.y);

#ifdef EFFECTS
    meshPlace = (position - boundsMin) / max(boundsSize, 1e-6);
    shadeLight = ambient * tint.rgb;
    sunLight = direct * tint.rgb;
    opacity = tint.a;
#endif
}

// The clay look. Colours stay in sRGB throughout, so a surface in full sun shows the colour that it was given.

// How far shade leans towards a surface's own hue. Plain darkening would turn skin and wood grey.
const float SHADE_SATURATION = 0.16;
// What a cast shadow takes from the ambient light too, so that it still shows in a brightly lit room.
const vec3 SHADOW_DEPTH = vec3(0.05, 0.11, 0.07);
const float RIM = 0.3;
const float SHEEN = 0.085;

struct Shading
{
    vec3 inTheOpen;
    vec3 inShadow;
};

Shading shadingOf(vec3 albedo, vec3 normal, vec3 toEye)
{
    float towardsEye = max(dot(normal, toEye), 0.0);
    float towardsSun = dot(normal, toSun);
    float sunny = smoothstep(-0.02, 0.32, towardsSun);

    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
    vec3 ambient = mix(ambientFromBelow.rgb, ambientFromAbove.rgb, normal.y * 0.5 + 0.5) * mix(vec3(1.0), hue, SHADE_SATURATION);
    // A fill from the eye keeps round things round on their dark side.
    vec3 shaded = albedo * ambient * (0.96 + 0.16 * towardsEye);
    vec3 sunlit = albedo * sunColor.rgb * (0.95 + 0.12 * towardsSun);

#ifdef CLAY
    float edge = (1.0 - towardsEye) * (1.0 - towardsEye);
    vec3 rim = rimColor.rgb * mix(albedo, vec3(1.0), 0.3) * (RIM * edge * edge * smoothstep(-0.6, 0.4, normal.y));
    shaded += rim;
    sunlit += rim + sunColor.rgb * (SHEEN * smoothstep(0.9, 1.0, dot(normal, normalize(toSun + toEye))));
#endif
    return Shading(mix(shaded, sunlit, sunny), shaded * (1.0 - SHADOW_DEPTH * sunny));
}

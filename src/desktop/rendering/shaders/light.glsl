// The clay look. Colours stay in sRGB throughout, so a surface in full sun shows the colour that it was given.

in vec3 facing;
in vec3 toEye;

#ifdef SHADOWED
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;

float sunReaching()
{
    vec3 point = vec3(shadowPoint.xy, min(shadowPoint.z, 1.0));
#ifdef SOFT
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    vec3 across = vec3(vec2(1.1, 0.45) * texel, 0.0), along = vec3(vec2(-0.45, 1.1) * texel, 0.0);
    float reaching = 0.25 * (texture(shadowMap, point + across) + texture(shadowMap, point - across)
        + texture(shadowMap, point + along) + texture(shadowMap, point - along));
#else
    float reaching = texture(shadowMap, point);
#endif
    vec2 fromMiddle = abs(shadowPoint.xy - 0.5);
    return max(reaching, step(0.499, max(fromMiddle.x, fromMiddle.y)));
}
#else
float sunReaching() { return 1.0; }
#endif

// How much of the rim light this surface takes.
uniform float rim;

vec3 lit(vec3 albedo)
{
    vec3 normal = normalize(gl_FrontFacing ? facing : -facing);
    float towardsEye = max(dot(normal, normalize(toEye)), 0.0);
    float towardsSun = dot(normal, toSun);
    float sun = smoothstep(-0.02, 0.3, towardsSun) * sunReaching();

    // Shade deepens a colour towards its own hue, where plain darkening would turn it grey.
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
    vec3 shade = mix(ambientFromBelow.rgb, ambientFromAbove.rgb, normal.y * 0.5 + 0.5) * mix(vec3(1.0), hue, 0.22);
    // A fill from the eye keeps round things round on their dark side.
    shade *= 1.0 + 0.14 * towardsEye;
    vec3 light = mix(shade, sunColor.rgb * (0.96 + 0.11 * towardsSun), sun);

    float edge = (1.0 - towardsEye) * (1.0 - towardsEye);
    return albedo * light + rimColor.rgb * (rim * edge * edge);
}

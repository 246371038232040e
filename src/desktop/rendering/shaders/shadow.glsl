#ifdef SHADOWED
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;

// From 0 in full shadow to 1 in the open, which is all that lies outside the map.
float sunReaching()
{
    vec3 point = vec3(shadowPoint.xy, min(shadowPoint.z, 1.0));
#if defined(POOLED)
    // Each pixel of a square of four takes one of the soft shadow's four looks, and learns of the others through the derivatives.
    vec2 corner = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
    vec2 offset = mat2(1.55, -0.65, 0.65, 1.55) * corner / vec2(textureSize(shadowMap, 0));
    float reaching = texture(shadowMap, point + vec3(offset, 0.0));
    reaching -= corner.x * dFdx(reaching);
    reaching -= corner.y * dFdy(reaching);
#elif defined(SOFT)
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

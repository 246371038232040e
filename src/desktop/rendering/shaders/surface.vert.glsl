#include "placing.glsl"
#include "light.glsl"

// In shadow-map texels: how far off its surface a point looks for its shadow. Clay looks farther, which keeps faces clean.
#ifdef CLAY
const float NORMAL_OFFSET = 3.5;
#else
const float NORMAL_OFFSET = 1.5;
#endif

uniform vec4 tint;
uniform vec4 uvTransform;
uniform bool isTwoSided;

out vec4 paint;
out vec2 texturePoint;
out vec3 shadowPoint;
#if defined(CLAY)
out vec3 facing;
out vec3 toEye;
#elif defined(LIT)
out vec3 paintInShadow;
#endif
#ifdef TRIPLANAR
out vec3 worldPoint;
out vec3 axisShares;
#endif

void main()
{
    mat4 model = toWorld();
    vec3 world = (model * vec4(position, 1.0)).xyz;
    gl_Position = viewProjection * vec4(world, 1.0);
    paint = color * tint;
    texturePoint = uv * uvTransform.xy + uvTransform.zw;

    vec3 view = unit(eye - world);
    vec3 outward = unit(turnNormal(model, normal));
    if (isTwoSided && dot(outward, view) < 0.0)
        outward = -outward;
#ifdef TRIPLANAR
    worldPoint = world;
    axisShares = pow(abs(outward), vec3(4.0));
#endif
    shadowPoint = (sunProjection * vec4(world + outward * (NORMAL_OFFSET * shadowTexelMetres), 1.0)).xyz * 0.5 + 0.5;

#if defined(CLAY)
    facing = outward;
    toEye = view;
#elif defined(LIT)
    // A room fills most of the picture and is mostly flat, so it is lit here and not for each pixel.
    Shading shading = shadingOf(paint.rgb, outward, view);
    paint.rgb = shading.inTheOpen;
    paintInShadow = shading.inShadow;
#endif
}

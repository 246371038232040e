#include "frame.glsl"
#include "light.glsl"
#include "shadow.glsl"

// Prefers a finer mipmap than the one that is safe from shimmer, so that lettering on a far wall can be read.
const float SHARPNESS = -0.6;

uniform sampler2D picture;
uniform vec4 glow;
// 1 for an opaque surface, which is either there or not.
uniform float solidity;
// 0 for an additive surface, which hides nothing of what is behind it.
uniform float coverage;

in vec4 paint;
in vec2 texturePoint;
#if defined(CLAY)
in vec3 facing;
in vec3 toEye;
#elif defined(LIT)
in vec3 paintInShadow;
#endif

out vec4 pixel;

#ifdef TRIPLANAR
uniform vec4 uvTransform;
in vec3 worldPoint;
in vec3 axisShares;

vec4 castAt(vec2 point)
{
    return texture(picture, point * vec2(1.0, -1.0) * uvTransform.xy + uvTransform.zw, SHARPNESS);
}

vec4 pictureHere()
{
    vec3 shares = axisShares / dot(axisShares, vec3(1.0));
    return castAt(worldPoint.zy) * shares.x + castAt(worldPoint.xz) * shares.y + castAt(worldPoint.xy) * shares.z;
}
#else
vec4 pictureHere()
{
    return texture(picture, texturePoint, SHARPNESS);
}
#endif

void main()
{
    vec4 surface = paint;
#if defined(CLAY)
    Shading shading = shadingOf(paint.rgb, normalize(facing), normalize(toEye));
    surface.rgb = mix(shading.inShadow, shading.inTheOpen, sunReaching());
#elif defined(LIT)
    surface.rgb = mix(paintInShadow, paint.rgb, sunReaching());
#endif

#ifdef TEXTURED
    vec4 texel = pictureHere();
    surface *= vec4(texel.rgb / max(texel.a, 0.001), texel.a);
#endif

    float alpha = max(surface.a, solidity);
    pixel = vec4((surface.rgb + glow.rgb) * alpha, alpha * coverage);
#ifdef FEATHERED
    // Alpha becomes a share of the pixel's samples, which smooths the edge of a cut-out as if it were geometry.
    pixel.a = clamp((texel.a - 0.5) / max(fwidth(texel.a), 0.001) + 0.5, 0.0, 1.0);
#elif defined(TEXTURED)
    if (texel.a < 0.5 * solidity)
        discard;
#endif
}

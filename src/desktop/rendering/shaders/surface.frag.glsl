#include "frame.glsl"

#if defined(CASTER)

void main() { }

#elif defined(OUTLINE)

in vec4 paint;
out vec4 pixel;

void main() { pixel = paint; }

#else

in vec4 paint;
out vec4 pixel;
uniform vec4 glow;
// 1 for an opaque surface, which is either there or not.
uniform float solidity;
// 0 for an additive surface, which hides nothing of what is behind it.
uniform float coverage;

#ifdef TEXTURED
in vec2 texturePoint;
uniform sampler2D picture;
#endif
#ifdef LIT
#include "light.glsl"
#endif

void main()
{
    vec4 surface = paint;
#ifdef TEXTURED
    vec4 texel = texture(picture, texturePoint);
    if (texel.a < 0.5 * solidity)
        discard;
    surface *= vec4(texel.rgb / max(texel.a, 0.001), texel.a);
#endif
#ifdef LIT
    surface.rgb = lit(surface.rgb);
#endif
    float alpha = max(surface.a, solidity);
    pixel = vec4((surface.rgb + glow.rgb) * alpha, alpha * coverage);
}

#endif

in vec2 point;
out vec4 pixel;
uniform sampler2D picture;

vec4 at(vec2 offset) { return vec4(textureLod(picture, point + offset, 0.0).rgb, 1.0); }

#ifdef BLUR_EDGES
// The most pixels by which an edge is smeared along itself.
const float LONGEST_SMEAR = 5.0;

float brightness(vec2 offset) { return dot(at(offset).rgb, vec3(0.3, 0.59, 0.11)); }

// Finds which way the edge through this pixel runs, and blurs along it but not across it.
void main()
{
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    float rising = brightness(0.5 * texel) - brightness(-0.5 * texel);
    float falling = brightness(vec2(0.5, -0.5) * texel) - brightness(vec2(-0.5, 0.5) * texel);
    vec2 along = vec2(falling - rising, falling + rising);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.025), -LONGEST_SMEAR, LONGEST_SMEAR) * texel / 4.0;
    pixel = 0.5 * (at(along) + at(-along));
}
#else
void main() { pixel = at(vec2(0.0)); }
#endif

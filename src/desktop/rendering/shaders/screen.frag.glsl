in vec2 point;
out vec4 pixel;
uniform sampler2D picture;

#ifdef BLUR_EDGES
// The most that a pixel takes from each of the two beside it on an edge.
const float SMEAR = 0.33;
// The change in brightness across a pixel at which it is smeared half as much.
const float FAINT_EDGE = 0.04;
const vec3 BRIGHTNESS = vec3(0.3, 0.59, 0.11);

// Blurs along the edge through this pixel but not across it. It reads whole texels, which cost a software driver a quarter as much.
void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy), before = max(here - 1, 0), after = min(here + 1, textureSize(picture, 0) - 1);
    vec3 middle = texelFetch(picture, here, 0).rgb;
    vec3 left = texelFetch(picture, ivec2(before.x, here.y), 0).rgb, right = texelFetch(picture, ivec2(after.x, here.y), 0).rgb;
    vec3 below = texelFetch(picture, ivec2(here.x, before.y), 0).rgb, above = texelFetch(picture, ivec2(here.x, after.y), 0).rgb;

    vec2 along = abs(vec2(dot(above - below, BRIGHTNESS), dot(right - left, BRIGHTNESS)));
    along *= SMEAR / (along.x + along.y + FAINT_EDGE);
    pixel = vec4(middle + along.x * (left + right - 2.0 * middle) + along.y * (below + above - 2.0 * middle), 1.0);
}
#else
void main() { pixel = vec4(textureLod(picture, point, 0.0).rgb, 1.0); }
#endif

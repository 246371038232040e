#include "frame.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec3 weldedNormal;

#ifdef SKINNED
layout(location = 5) in uvec4 boneIndices;
layout(location = 6) in vec4 boneWeights;
uniform mat4 bones[MAX_BONES];

mat4 toWorld()
{
    return bones[boneIndices.x] * boneWeights.x + bones[boneIndices.y] * boneWeights.y
        + bones[boneIndices.z] * boneWeights.z + bones[boneIndices.w] * boneWeights.w;
}
#else
uniform mat4 bones[1];

mat4 toWorld() { return bones[0]; }
#endif

// Keeps a normal square to its surface under squash and stretch. The result is not of length one.
vec3 turnNormal(mat4 model, vec3 direction)
{
    vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
    vec3 yz = cross(y, z);
    return mat3(yz, cross(z, x), cross(x, y)) * direction * (dot(x, yz) < 0.0 ? -1.0 : 1.0);
}

vec3 unit(vec3 direction) { return direction * inversesqrt(max(dot(direction, direction), 1e-30)); }

#if defined(CASTER)

void main()
{
    gl_Position = sunProjection * (toWorld() * vec4(position, 1.0));
    // What is nearer to the light than the shadow volume still shades it.
    gl_Position.z = max(gl_Position.z, -1.0);
}

#elif defined(OUTLINE)

// Metres by which the shell is moved away from the eye, so that small bumps such as a nose get no line of their own.
const float PUSH_BACK = 0.035;
// Beyond this many metres the line thins, or it would swallow what it surrounds.
const float FULL_WIDTH_WITHIN = 4.0;

uniform float outlineWidth;
uniform vec4 tint;
out vec4 paint;

void main()
{
    mat4 model = toWorld();
    vec3 world = (model * vec4(position, 1.0)).xyz;
    float away = distance(world, eye);
    world += (world - eye) / away * min(PUSH_BACK, 0.03 * away);
    gl_Position = viewProjection * vec4(world, 1.0);

    vec4 outward = viewProjection * vec4(unit(turnNormal(model, weldedNormal)), 0.0);
    vec2 onScreen = (outward.xy * gl_Position.w - gl_Position.xy * outward.w) * vec2(aspect, 1.0);
    // A part that is hidden by scaling it to nothing must not leave a dot of ink behind.
    float shown = smoothstep(0.0, 0.1, min(length(model[0].xyz), length(model[1].xyz)));
    float width = outlineWidth * shown * clamp(FULL_WIDTH_WITHIN / away, 0.4, 1.0);
    gl_Position.xy += unit(vec3(onScreen, 0.0)).xy / vec2(aspect, 1.0) * (2.0 * width * gl_Position.w);
    paint = tint;
}

#else

// In shadow-map texels: how far off its surface a point looks for its shadow.
const float NORMAL_OFFSET = 1.5;

uniform vec4 tint;
uniform vec4 uvTransform;
out vec4 paint;
#ifdef TEXTURED
out vec2 texturePoint;
#endif
#ifdef LIT
out vec3 facing;
out vec3 toEye;
#endif
#ifdef SHADOWED
out vec3 shadowPoint;
#endif

void main()
{
    mat4 model = toWorld();
    vec4 world = model * vec4(position, 1.0);
    gl_Position = viewProjection * world;
    paint = color * tint;
#ifdef TEXTURED
    texturePoint = uv * uvTransform.xy + uvTransform.zw;
#endif
#ifdef LIT
    facing = unit(turnNormal(model, normal));
    toEye = eye - world.xyz;
#endif
#ifdef SHADOWED
    shadowPoint = (sunProjection * vec4(world.xyz + facing * (NORMAL_OFFSET * shadowTexelMetres), 1.0)).xyz * 0.5 + 0.5;
#endif
}

#endif

// What every vertex shader of the world begins with: the vertex, and the way from its mesh into the world.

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

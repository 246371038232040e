layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 sunProjection;
    vec3 eye;
    float aspect;
    vec3 toSun;
    float shadowTexelMetres;
    vec4 sunColor;
    vec4 ambientFromAbove;
    vec4 ambientFromBelow;
    vec4 rimColor;
};

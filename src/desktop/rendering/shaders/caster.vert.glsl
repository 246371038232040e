#include "placing.glsl"

void main()
{
    gl_Position = sunProjection * (toWorld() * vec4(position, 1.0));
    // What is nearer to the light than the shadow volume still shades it.
    gl_Position.z = max(gl_Position.z, -1.0);
}

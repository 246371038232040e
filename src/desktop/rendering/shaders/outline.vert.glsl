#include "placing.glsl"

// Metres by which the shell is moved away from the eye, so that small bumps such as a nose get no line of their own.
const float PUSH_BACK = 0.035;
// Beyond this many metres the line thins, or it would swallow what it surrounds.
const float FULL_WIDTH_WITHIN = 4.0;

uniform float outlineWidth;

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
}

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 clip;
layout(location = 3) in vec4 color;
layout(location = 4) in float greyness;

uniform vec2 screen;
uniform sampler2D atlas;

out vec2 point;
flat out vec4 window;
flat out vec4 tint;
flat out float grey;

void main()
{
    point = texel / vec2(textureSize(atlas, 0));
    window = clip;
    tint = color;
    grey = greyness;
    gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
}

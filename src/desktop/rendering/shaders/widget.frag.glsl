in vec2 point;
flat in vec4 window;
flat in vec4 tint;
flat in float grey;

out vec4 pixel;
uniform sampler2D atlas;

// A little lilac is left in what is greyed, so that it still belongs to the ink round it.
const vec3 GREY = vec3(1.0, 0.98, 1.07);

void main()
{
    vec4 color = textureLod(atlas, point, 0.0) * tint;
    color.rgb = mix(color.rgb, GREY * dot(color.rgb, vec3(0.3, 0.59, 0.11)), grey);

    vec2 inside = step(window.xy, gl_FragCoord.xy) * step(gl_FragCoord.xy, window.zw);
    pixel = color * inside.x * inside.y;
}

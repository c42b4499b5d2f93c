#version 330
in vec2 uv;
flat in vec4 tint;
flat in float grey;
flat in float straight;
uniform sampler2D texture0;
out vec4 premultiplied;

void main()
{
    vec4 texel = texture(texture0, uv);
    vec4 color = vec4(texel.rgb * mix(1.0, texel.a, straight), texel.a) * tint;
    premultiplied = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), grey), color.a);
}

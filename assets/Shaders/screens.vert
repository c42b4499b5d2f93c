#version 330
// z holds the greying, 0 to 1, plus 2 for a texture with straight alpha.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec4 vertexColor;
uniform mat4 mvp;
out vec2 uv;
flat out vec4 tint;
flat out float grey;
flat out float straight;

void main()
{
    uv = vertexTexCoord;
    tint = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
    straight = step(1.5, vertexPosition.z);
    grey = vertexPosition.z - 2.0 * straight;
    gl_Position = vec4((mvp * vec4(vertexPosition.xy, 0.0, 1.0)).xy, 0.0, 1.0);
}

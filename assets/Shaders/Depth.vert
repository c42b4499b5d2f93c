layout(location = 0) in vec3 position;

uniform mat4 model;      // All the way to the shadow map's clip space.

void main()
{
    gl_Position = model * vec4(position, 1.0);
}

layout(location = 0) in vec3 position;

uniform mat4 model;      // From the unit quad to the direction in which each of its points is seen.

out vec3 direction;

void main()
{
    direction = (model * vec4(position, 1.0)).xyz;
    gl_Position = vec4(position.xy * 2.0, 1.0, 1.0);
}

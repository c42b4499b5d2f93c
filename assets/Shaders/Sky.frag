in vec3 direction;

uniform vec4 zenith;
uniform vec4 horizon;

out vec4 result;

void main()
{
    result = mix(horizon, zenith, smoothstep(0.0, 0.5, normalize(direction).y));
}

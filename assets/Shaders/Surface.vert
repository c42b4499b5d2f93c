// Faces are flat and of one colour, so all the lighting and the colour grade are done here, once a corner.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 model;
uniform vec4 tint;
uniform vec4 options;    // x: lit, y: on top of everything, zw: texture offset

uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform vec4 toSun;      // w: how far a surface is lifted so that it does not shadow itself
uniform vec4 sunLight;
uniform vec4 skyLight;
uniform vec4 groundLight;
uniform vec4 grade;      // saturation, contrast, exposure
uniform vec4 cloudPlace; // xy: offset, z: repeats a unit

flat out vec4 sunlit;
#if SHADOWS
flat out vec3 shaded;
out vec3 shadowPoint;
#endif
#if CLOUDS
out vec2 cloudPoint;
#endif
#if TEXTURED
out vec2 texturePoint;
#endif

vec3 graded(vec3 rgb)
{
    rgb = mix(vec3(dot(rgb, vec3(0.3, 0.59, 0.11))), rgb, grade.x) * grade.z;
    return clamp((rgb - 0.6) * grade.y + 0.6, 0.0, 1.0);
}

void main()
{
    vec4 world = model * vec4(position, 1.0);
    vec3 facing = normalize(mat3(model) * normal);
    vec4 albedo = color * tint;
    vec3 ambient = mix(vec3(1.0), mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5), options.x);
    vec3 sun = sunLight.rgb * max(dot(facing, toSun.xyz), 0.0) * options.x;
    sunlit = vec4(graded(albedo.rgb * (ambient + sun)), albedo.a);
#if SHADOWS
    shaded = graded(albedo.rgb * ambient);
    shadowPoint = (toShadowMap * vec4(world.xyz + facing * toSun.w, 1.0)).xyz;
#endif
#if CLOUDS
    cloudPoint = world.xz * cloudPlace.z + cloudPlace.xy;
#endif
#if TEXTURED
    texturePoint = uv + options.zw;
#endif
    gl_Position = viewProjection * world;
    gl_Position.z = mix(gl_Position.z, -0.999 * gl_Position.w, options.y);
}

flat in vec4 sunlit;
#if SHADOWS
flat in vec3 shaded;
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;
#endif
#if CLOUDS
in vec2 cloudPoint;
uniform sampler2D cloudMap;
#endif
#if TEXTURED
in vec2 texturePoint;
uniform sampler2D picture;
#endif
uniform vec4 screen;     // xy: one over the size in pixels, z: vignette, w: strength of the clouds' shade

out vec4 result;

void main()
{
    result = sunlit;
#if SHADOWS
    // Two filtered samples, half a texel to either side, soften the edge.
    vec3 aside = vec3(0.45 / vec2(textureSize(shadowMap, 0)), 0.0);
    float sun = 0.5 * (texture(shadowMap, shadowPoint - aside) + texture(shadowMap, shadowPoint + aside));
#if CLOUDS
    sun *= 1.0 - texture(cloudMap, cloudPoint).a * screen.w;
#endif
    result.rgb = mix(shaded, sunlit.rgb, sun);
#endif
#if TEXTURED
    result *= texture(picture, texturePoint);
#endif
#if VIGNETTE
    vec2 fromCentre = gl_FragCoord.xy * screen.xy - 0.5;
    float corner = 2.0 * dot(fromCentre, fromCentre);
    result.rgb *= 1.0 - screen.z * corner * corner;
#endif
#if CUTOUT
    if (result.a < 0.5)
        discard;
#endif
}

uniform sampler2DShadow shadowMap;

// 1 in sunlight, 0 in shadow.
float sunReaching(vec3 position, vec3 normal)
{
    // Looking the point up a little way off its surface keeps the surface from shadowing itself.
    vec3 lifted = position + normal * (shadowTexelMetres * 1.5);
    vec3 at = (shadowProjection * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;

#ifdef SOFT_SHADOWS
    float lit = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            lit += texture(shadowMap, at + vec3(x, y, 0) / shadowMapSize) / 9.0;
#else
    float lit = texture(shadowMap, at);
#endif

    vec3 fromCenter = position - shadowBall.xyz;
    return mix(lit, 1.0, saturate(dot(fromCenter, fromCenter) * shadowBall.w * 4.0 - 3.0));
}

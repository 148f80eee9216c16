uniform sampler2D shadowMap;

// Which of three texels in a row let the sun through to a depth.
vec3 litAlong(ivec2 middle, float depth)
{
    float left = texelFetch(shadowMap, middle - ivec2(1, 0), 0).r;
    float right = texelFetch(shadowMap, middle + ivec2(1, 0), 0).r;
    return step(depth, vec3(left, texelFetch(shadowMap, middle, 0).r, right));
}

// A quadratic spline's weights for three texels, at an offset from the middle one's centre.
vec3 spline(float offset)
{
    return vec3(0.5 * (0.5 - offset) * (0.5 - offset), 0.75 - offset * offset, 0.5 * (0.5 + offset) * (0.5 + offset));
}

// 1 in sunlight, 0 in shadow. In software, nine plain fetches cost no more than one filtered comparison.
float sunReaching(vec3 position, vec3 normal)
{
    // Looking the point up a little way off its surface keeps the surface from shadowing itself.
    float facing = dot(normal, toSun.xyz);
    vec3 lifted = position + normal * (shadowTexelMetres * (1.5 - facing * facing));
    vec3 at = (shadowProjection * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;

    vec2 texel = clamp(at.xy * shadowMapSize, 1.5, shadowMapSize - 1.5);
    ivec2 middle = ivec2(texel);
    vec2 offset = fract(texel) - 0.5;
    mat3 rows = mat3(litAlong(middle - ivec2(0, 1), at.z), litAlong(middle, at.z), litAlong(middle + ivec2(0, 1), at.z));
    float lit = dot(spline(offset.x), rows * spline(offset.y));

    vec3 fromCenter = position - shadowBall.xyz;
    return mix(lit * lit, 1.0, saturate(dot(fromCenter, fromCenter) * shadowBall.w * 4.0 - 3.0));
}

uniform sampler2D shadowMap;

// Which of three texels in a row let the sun through to a depth.
vec3 litAlong(vec2 middle, vec2 next, float depth)
{
    float before = texture(shadowMap, middle - next).r;
    float after = texture(shadowMap, middle + next).r;
    return step(depth, vec3(before, texture(shadowMap, middle).r, after));
}

// A quadratic spline's weights for three texels, at an offset from the middle one's centre.
vec3 spline(float offset)
{
    return vec3(0.5 * (0.5 - offset) * (0.5 - offset), 0.75 - offset * offset, 0.5 * (0.5 + offset) * (0.5 + offset));
}

// 1 in sunlight, 0 in shadow. In software, nine unfiltered samples cost less than one filtered comparison.
float sunReaching(vec3 position, vec3 normal)
{
    // Looking the point up a little way off its surface keeps the surface from shadowing itself.
    float facing = dot(normal, toSun.xyz);
    vec3 lifted = position + normal * (shadowTexelMetres * (1.5 - facing * facing));
    vec3 at = (shadowProjection * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;

    vec2 texel = at.xy * shadowMapSize;
    vec2 offset = fract(texel) - 0.5;
    vec2 across = vec2(1.0 / shadowMapSize, 0.0);
    vec2 middle = (floor(texel) + 0.5) * across.x;
    mat3 rows = mat3(
        litAlong(middle - across.yx, across, at.z),
        litAlong(middle, across, at.z),
        litAlong(middle + across.yx, across, at.z));
    float lit = dot(spline(offset.x), rows * spline(offset.y));

    vec3 fromCenter = position - shadowBall.xyz;
    return mix(lit * lit, 1.0, saturate(dot(fromCenter, fromCenter) * shadowBall.w * 4.0 - 3.0));
}

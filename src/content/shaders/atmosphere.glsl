// The clear sky in a direction. The haze and reflections use it too, so far things melt into what is behind them.
vec3 skyGradient(vec3 direction)
{
    float low = 1.0 - max(direction.y, 0.0);
    float low2 = low * low;
    float low4 = low2 * low2;
    vec3 sky = mix(zenith.rgb, horizon.rgb, low2 * (0.45 + 0.55 * low4));

    float sunward = max(dot(direction, toSun.xyz), 0.0);
    sunward *= sunward;
    sunward *= sunward;
    return mix(sky, sunGlow.rgb, sunGlow.a * sunward * (0.35 * sunward + 0.5 * low4));
}

float hazeAt(float metres)
{
    float clear = 1.0 - saturate((metres - hazeStart) * hazePerMetre);
    return 1.0 - clear * clear;
}

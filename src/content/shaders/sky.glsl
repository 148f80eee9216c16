// Whatever no solid surface covers.
#include frame

varying vec3 ray;

#ifdef VERTEX
#include screen

void main()
{
    vec2 corner = screenCorner();
    gl_Position = vec4(corner, 1.0, 1.0);
    ray = viewForward.xyz + viewRight.xyz * corner.x + viewUp.xyz * corner.y;
}

#else
#include atmosphere

// CloudPanorama: the slope of the cloud in red and green, and in blue a field that passes a half at its outline.
uniform sampler2D picture;

const float TURN = 6.2831853;
const float CLOUD_TURNS_A_SECOND = 0.00025;

out vec4 pixel;

vec3 scatter(vec3 cell)
{
    vec3 bits = fract(cell * vec3(0.1731, 0.1193, 0.1409));
    bits += dot(bits, bits.yzx + 27.17);
    return fract((bits.xxy + bits.yzz) * bits.zyx);
}

float starlight(vec3 direction)
{
    vec3 point = direction * 60.0;
    vec3 chance = scatter(floor(point));
    vec3 offset = fract(point) - (0.2 + 0.6 * chance);
    float brightness = fract(chance.x * 37.0 + chance.y * 91.0);
    return saturate(1.2 - length(offset) * 9.0) * (0.25 + 1.2 * brightness * brightness) * saturate(direction.y * 5.0);
}

float disc(vec3 offset, float radius) { return saturate((radius - length(offset)) * 450.0); }

vec3 withSunOrMoon(vec3 sky, vec3 direction)
{
    vec3 offset = direction - toSun.xyz;
    float risen = saturate(direction.y * 30.0) * toSun.w;
    float halo = (1.0 - 0.85 * stars) / (1.0 + dot(offset, offset) * 90.0);
    float face = disc(offset, 0.03);
#ifdef NIGHT
    face *= 1.0 - disc(offset - vec3(0.012, 0.007, 0.012), 0.029) * stars;
    sky += starlight(direction) * stars;
#endif
    sky = mix(sky, sqrt(sunGlow.rgb), halo * risen);
    return mix(sky, vec3(1.0, 1.0, 0.97), face * risen);
}

vec4 cloud(vec3 direction, vec3 behind)
{
    float level = max(length(direction.xz), 1e-4);
    float around = atan(direction.x, direction.z) / TURN + seconds * CLOUD_TURNS_A_SECOND;
    float height = direction.y / level * 8.0 / TURN;
    vec3 texel = texture(picture, vec2(around, 1.0 - saturate(height))).rgb;

    vec2 slope = texel.rg * 2.0 - 1.0;
    vec3 right = vec3(direction.z, 0.0, -direction.x) / level;
    float facing = slope.y * 0.85 + slope.x * dot(right, toSun.xyz) * 0.8 - 0.12 * dot(direction, toSun.xyz);
    float sunny = smoothstep(-0.55, 0.45, facing);

    vec3 shaded = mix(mix(sqrt(skyLight.rgb), horizon.rgb, 0.6), behind, 0.25);
    vec3 lit = min(sqrt(shaded * shaded * (0.42 + 0.5 * stars) + sunLight.rgb * (0.76 - 0.4 * stars)), 1.0);
    lit = mix(lit, lit.rrr, 0.3 * (1.0 - stars));
    float cover = smoothstep(0.46, 0.62, texel.b) * mix(0.25, 0.96, saturate(direction.y * 6.0));
    return vec4(mix(shaded, lit, sunny), cover * clouds);
}

void main()
{
    vec3 direction = normalize(ray);
    vec3 clear = skyGradient(direction);
    vec3 sky = withSunOrMoon(clear, direction);
    vec4 cover = cloud(direction, clear);
    pixel = vec4(mix(sky, cover.rgb, cover.a), 1.0);
}
#endif

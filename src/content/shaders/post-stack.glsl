// The post-processing stack's own passes: bloom, tone mapping and the vignette. Each reads sourceTexture.
#ifdef VERTEX
#include screen

varying vec2 uv;

void main() { uv = coverScreen(); }

#else

varying vec2 uv;

uniform sampler2D sourceTexture;
uniform vec4 sourceSize;  // width, height and their inverses
uniform vec4 targetSize;

out vec4 pixel;

float brightness(vec3 color) { return max(color.r, max(color.g, color.b)); }

// Four bilinear taps that together weigh a 4 by 4 block of texels round the point.
vec3 box(vec2 at)
{
    vec2 step = sourceSize.zw;
    vec3 sum = texture(sourceTexture, at + step * vec2(-1.0, -1.0)).rgb;
    sum += texture(sourceTexture, at + step * vec2(1.0, -1.0)).rgb;
    sum += texture(sourceTexture, at + step * vec2(-1.0, 1.0)).rgb;
    sum += texture(sourceTexture, at + step * vec2(1.0, 1.0)).rgb;
    return sum * 0.25;
}

#ifdef BLOOM_PREFILTER
uniform float threshold;

void main()
{
    vec3 color = box(uv);
    // A soft knee, so that the glow grows in as a colour nears the threshold instead of switching on.
    float bright = brightness(color);
    float knee = clamp(bright - threshold + 0.25, 0.0, 0.5);
    float kept = max(bright - threshold, knee * knee * 2.0) / max(bright, 1e-4);
    pixel = vec4(color * kept, 1.0);
}
#endif

#ifdef BLOOM_DOWN
void main() { pixel = vec4(box(uv), 1.0); }
#endif

#ifdef BLOOM_UP
uniform sampler2D bloomBase;

void main()
{
    // A 3 by 3 tent over the wider, smaller level, added to this level's own.
    vec2 step = sourceSize.zw;
    vec3 sum = texture(sourceTexture, uv).rgb * 4.0;
    sum += (texture(sourceTexture, uv + vec2(step.x, 0)).rgb + texture(sourceTexture, uv - vec2(step.x, 0)).rgb) * 2.0;
    sum += (texture(sourceTexture, uv + vec2(0, step.y)).rgb + texture(sourceTexture, uv - vec2(0, step.y)).rgb) * 2.0;
    sum += texture(sourceTexture, uv + step).rgb + texture(sourceTexture, uv - step).rgb;
    sum += texture(sourceTexture, uv + vec2(step.x, -step.y)).rgb + texture(sourceTexture, uv + vec2(-step.x, step.y)).rgb;
    pixel = vec4(sum / 16.0 + texture(bloomBase, uv).rgb, 1.0);
}
#endif

#ifdef BLOOM_COMBINE
uniform sampler2D bloomBase;
uniform float bloomIntensity;

void main()
{
    vec3 glow = texture(bloomBase, uv).rgb;
    pixel = vec4(texture(sourceTexture, uv).rgb + glow * bloomIntensity, 1.0);
}
#endif

#ifdef TONE_MAPPING
uniform float exposure;

// A filmic curve: deeper shade, a gentle shoulder, and white still white.
const float FILM_SCALE = 0.6;

vec3 filmic(vec3 x)
{
    return (x * (2.51 * x + 0.03)) / (x * (2.43 * x + 0.59) + 0.14);
}

void main()
{
    vec3 color = texture(sourceTexture, uv).rgb * exposure;
    // The picture is already in screen values: work in light, then go back.
    vec3 light = color * color * FILM_SCALE;
    pixel = vec4(sqrt(clamp(filmic(light) / filmic(vec3(FILM_SCALE)), 0.0, 1.0)), 1.0);
}
#endif

#ifdef VIGNETTE
uniform float vignetteIntensity;
uniform float smoothness;

void main()
{
    vec2 fromMiddle = (uv - 0.5) * vec2(targetSize.x * targetSize.w, 1.0);
    float reach = dot(fromMiddle, fromMiddle) * vignetteIntensity * 3.0;
    float shade = pow(clamp(1.0 - reach, 0.0, 1.0), 1.0 / max(smoothness, 0.01));
    pixel = vec4(texture(sourceTexture, uv).rgb * shade, 1.0);
}
#endif
#endif

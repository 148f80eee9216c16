// The reflections' rays. CSRaycast draws a direction for each glossy pixel from its gloss lobe, jittered by blue
// noise, and marches it through the minimum-depth pyramid: up a level while the ray passes in front of a whole
// cell, down where it may meet something, until it lands on a surface. CSResolve turns each pixel's own ray and
// three neighbours' into a reflection, weighting them by how likely this pixel was to send them and reading the
// colour pyramid more coarsely the rougher the surface and the longer the ray. CSTemporal blends that into its
// history, held within the colours round the pixel.
layout(local_size_x = 16, local_size_y = 16) in;

uniform sampler2D MinDepth;            // distance ahead of the camera, nearest of each cell, by level
uniform sampler2D CameraDepthTexture;
uniform sampler2D CameraGBufferTexture1;  // outward normal and smoothness
uniform sampler2D CostMap;
uniform sampler2D Noise;
uniform vec4 NoiseSize;
uniform vec4 ScreenSize;
uniform vec4 RayCastSize;
uniform vec4 ResolveSize;
uniform vec4 JitterSizeAndOffset;
uniform mat4 ProjectionMatrix;
uniform mat4 InverseProjectionMatrix;
uniform mat4 WorldToCameraMatrix;
uniform int NumSteps;
uniform float Thickness;
uniform float BRDFBias;
uniform float EdgeFactor;
uniform float SmoothnessRange;

const float PI = 3.14159265;
const int TOP_LEVEL = 6;
const float LONGEST_RAY = 600.0;
const float NEAREST = 0.31;  // metres ahead of the camera, just beyond its near plane

vec3 viewAt(vec2 uv, float depth)
{
    vec4 view = InverseProjectionMatrix * vec4(vec3(uv, depth) * 2.0 - 1.0, 1.0);
    return view.xyz / view.w;
}

vec3 onScreen(vec3 view)
{
    vec4 clip = ProjectionMatrix * vec4(view, 1.0);
    return vec3(clip.xy / clip.w * 0.5 + 0.5, view.z);
}

float roughnessOf(float smoothness) { return clamp(1.0 - smoothness * SmoothnessRange, 0.02, 1.0); }

// The GGX distribution of microfacet normals, for a roughness squared.
float ggx(float facing, float alpha)
{
    float a2 = alpha * alpha;
    float d = facing * facing * (a2 - 1.0) + 1.0;
    return a2 / (PI * d * d);
}

#ifdef CSRaycast
layout(rgba16f) uniform writeonly image2D RaycastResult;  // where the ray landed, its distance ahead, its density
layout(r16f) uniform writeonly image2D MaskResult;        // how far the landing can be trusted

// The fraction of the way at which the ray leaves a cell of a level.
float leaving(vec2 start, vec2 delta, vec2 cell, float size)
{
    vec2 boundary = (cell + step(0.0, delta)) * size * ScreenSize.zw;
    vec2 t = (boundary - start) / delta;
    t = mix(t, vec2(1e9), equal(delta, vec2(0.0)));
    return min(t.x, t.y);
}

void main()
{
    ivec2 p = ivec2(gl_GlobalInvocationID.xy);
    if (any(greaterThanEqual(p, ivec2(RayCastSize.xy))))
        return;
    vec2 uv = (vec2(p) + 0.5) * RayCastSize.zw;
    imageStore(RaycastResult, p, vec4(0.0));
    imageStore(MaskResult, p, vec4(0.0));
    if (texture(CostMap, uv).r < 0.5)
        return;

    vec3 origin = viewAt(uv, texture(CameraDepthTexture, uv).r);
    vec4 layer = texture(CameraGBufferTexture1, uv);
    vec3 normal = normalize((WorldToCameraMatrix * vec4(layer.xyz, 0.0)).xyz);
    float alpha = roughnessOf(layer.w);
    alpha *= alpha;
    vec3 view = normalize(origin);

    // A microfacet normal from the lobe: the bias pulls the draws towards its middle.
    vec2 xi = texture(Noise, (vec2(p) + JitterSizeAndOffset.zw * NoiseSize.xy) * NoiseSize.zw).rg;
    xi.x = mix(xi.x, 0.0, BRDFBias);
    float cosTheta = sqrt((1.0 - xi.x) / (1.0 + (alpha * alpha - 1.0) * xi.x));
    float sinTheta = sqrt(1.0 - cosTheta * cosTheta);
    float phi = 2.0 * PI * xi.y;
    vec3 side = normalize(abs(normal.y) < 0.99 ? cross(normal, vec3(0, 1, 0)) : cross(normal, vec3(1, 0, 0)));
    vec3 micro = normalize(side * (cos(phi) * sinTheta) + cross(normal, side) * (sin(phi) * sinTheta) + normal * cosTheta);
    vec3 direction = reflect(view, micro);
    if (dot(direction, normal) <= 0.0)
        return;
    float density = ggx(cosTheta, alpha) * cosTheta / (4.0 * max(dot(-view, micro), 1e-4));

    // The ray ends before it would pass behind the camera.
    float reach = LONGEST_RAY;
    if (direction.z < 0.0)
        reach = min(reach, (NEAREST - origin.z) / direction.z);
    vec3 from = onScreen(origin);
    vec3 to = onScreen(origin + direction * reach);
    vec3 start = vec3(from.xy, 1.0 / from.z);
    vec3 delta = vec3(to.xy, 1.0 / to.z) - start;

    int level = 0;
    float pixels = length(delta.xy * ScreenSize.xy);
    float t = pixels > 0.0 ? 1.5 / pixels : 1.0;
    bool found = false;
    for (int i = 0; i < NumSteps && t <= 1.0 && level >= 0; i++)
    {
        vec3 at = start + delta * t;
        if (any(lessThan(at.xy, vec2(0.0))) || any(greaterThan(at.xy, vec2(1.0))))
            break;
        float size = exp2(float(level));
        vec2 cell = floor(at.xy * ScreenSize.xy / size);
        float out_ = min(leaving(start.xy, delta.xy, cell, size) + 1e-4 / size, 1.0);
        ivec2 texel = min(ivec2(cell), textureSize(MinDepth, level) - 1);
        float nearest = texelFetch(MinDepth, texel, level).r;
        float enter = 1.0 / at.z;
        float exit = 1.0 / (start.z + delta.z * out_);
        if (max(enter, exit) < nearest)
        {
            t = out_;
            level = min(level + 1, TOP_LEVEL);
        }
        else if (level > 0)
        {
            level--;
        }
        else
        {
            // Level 0: where the ray reaches the surface in this cell, unless it passes too far behind it.
            float meets = clamp((1.0 / nearest - start.z) / delta.z, t, out_);
            float there = 1.0 / (start.z + delta.z * meets);
            if (there - nearest <= Thickness * max(nearest, 1.0))
            {
                t = meets;
                found = true;
                break;
            }
            t = out_;
        }
    }
    if (!found)
        return;

    vec3 hit = start + delta * t;
    vec2 edges = min(hit.xy, 1.0 - hit.xy);
    float fade = EdgeFactor > 0.0 ? clamp(min(edges.x, edges.y) / EdgeFactor, 0.0, 1.0) : 1.0;
    fade *= 1.0 - smoothstep(0.75, 1.0, t);
    imageStore(RaycastResult, p, vec4(hit.xy, 1.0 / hit.z, density));
    imageStore(MaskResult, p, vec4(fade));
}
#endif

#ifdef CSResolve
uniform sampler2D ScreenInput;   // the rays' source, with its colour pyramid
uniform sampler2D RaycastInput;
uniform sampler2D MaskInput;
uniform int MaxMipMap;
uniform int Normalization;
layout(rgba16f) uniform writeonly image2D ResolveResult;

// Each pixel borrows three neighbours' rays, in a pattern that turns from pixel to pixel.
const ivec2 NEIGHBOURS[4] = ivec2[](ivec2(0, 0), ivec2(1, -1), ivec2(-1, 1), ivec2(1, 1));

void main()
{
    ivec2 p = ivec2(gl_GlobalInvocationID.xy);
    if (any(greaterThanEqual(p, ivec2(ResolveSize.xy))))
        return;
    vec2 uv = (vec2(p) + 0.5) * ResolveSize.zw;
    if (texture(CostMap, uv).r < 0.5)
    {
        imageStore(ResolveResult, p, vec4(0.0));
        return;
    }
    vec3 origin = viewAt(uv, texture(CameraDepthTexture, uv).r);
    vec4 layer = texture(CameraGBufferTexture1, uv);
    vec3 normal = normalize((WorldToCameraMatrix * vec4(layer.xyz, 0.0)).xyz);
    float roughness = roughnessOf(layer.w);
    float alpha = roughness * roughness;
    vec3 toEye = -normalize(origin);

    ivec2 ray = ivec2(uv * RayCastSize.xy);
    bool flip = ((p.x + p.y) & 1) == 1;
    vec4 sum = vec4(0.0);
    float weights = 0.0;
    float hits = 0.0;
    for (int i = 0; i < 4; i++)
    {
        ivec2 offset = flip ? NEIGHBOURS[i].yx : NEIGHBOURS[i];
        ivec2 at = clamp(ray + offset, ivec2(0), ivec2(RayCastSize.xy) - 1);
        vec4 landing = texelFetch(RaycastInput, at, 0);
        float mask = texelFetch(MaskInput, at, 0).r;
        if (landing.w <= 0.0)
            continue;
        hits += 1.0;
        vec3 hit = viewAt(landing.xy, texture(CameraDepthTexture, landing.xy).r);
        vec3 toHit = hit - origin;
        float distance = length(toHit);
        vec3 light = toHit / max(distance, 1e-4);
        vec3 half_ = normalize(light + toEye);
        float facing = max(dot(normal, light), 0.0);
        float weight = ggx(max(dot(normal, half_), 0.0), alpha) * facing / max(landing.w, 1e-4);

        // The cone of the gloss lobe, this wide where the ray lands, in texels of the pyramid's first level.
        float spread = roughness * distance / max(landing.z, 0.1) * ProjectionMatrix[1][1] * 0.5 * ScreenSize.y;
        float level = clamp(log2(max(spread, 1.0)), 0.0, float(MaxMipMap));
        vec3 color = textureLod(ScreenInput, landing.xy, level).rgb;
        sum += vec4(color, 1.0) * (weight * mask);
        weights += weight;
    }
    // A ray that found nothing has no colour to give, but leaves less of the pixel covered. Its weight is not
    // known, and any guess would darken a glancing reflection, whose rays all weigh little.
    vec4 resolved = sum * 0.25;
    if (Normalization != 0)
        resolved = hits > 0.0 ? sum / max(weights, 1e-5) * vec4(1.0, 1.0, 1.0, hits * 0.25) : vec4(0.0);
    imageStore(ResolveResult, p, resolved);
}
#endif

#ifdef CSTemporal
uniform sampler2D ScreenInput;            // this frame's reflection
uniform sampler2D PreviousTemporalInput;  // the history
uniform sampler2D CameraMotionVectorsTexture;
uniform sampler2D RaycastInput;
uniform sampler2D MaskInput;
uniform float TResponseMin;
uniform float TResponseMax;
layout(rgba16f) uniform writeonly image2D TemporalResult;

// However still the view, some of each frame comes through, or the history would never lose its first noise.
const float MOST_HISTORY = 0.95;

void main()
{
    ivec2 p = ivec2(gl_GlobalInvocationID.xy);
    if (any(greaterThanEqual(p, ivec2(ResolveSize.xy))))
        return;
    vec2 uv = (vec2(p) + 0.5) * ResolveSize.zw;
    vec4 now = texelFetch(ScreenInput, p, 0);
    vec4 low = now, high = now;
    for (int i = 0; i < 9; i++)
    {
        vec4 near = texelFetch(ScreenInput, clamp(p + ivec2(i % 3 - 1, i / 3 - 1), ivec2(0), ivec2(ResolveSize.xy) - 1), 0);
        low = min(low, near);
        high = max(high, near);
    }
    vec2 motion = texture(CameraMotionVectorsTexture, uv).xy;
    vec2 before = uv - motion;
    if (any(lessThan(before, vec2(0.0))) || any(greaterThan(before, vec2(1.0))))
    {
        imageStore(TemporalResult, p, now);
        return;
    }
    vec4 past = clamp(texture(PreviousTemporalInput, before), low, high);
    float moved = length(motion * ScreenSize.xy);
    float response = min(mix(TResponseMax, TResponseMin, clamp(moved * 0.5, 0.0, 1.0)), MOST_HISTORY);
    imageStore(TemporalResult, p, mix(now, past, response));
}
#endif

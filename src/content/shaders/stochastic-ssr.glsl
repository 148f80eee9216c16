// The reflections' full-screen passes. The camera's layers are read by name: _CameraGBufferTexture1 holds the
// outward normal and smoothness, _CameraDepthTexture the depth. What the sky mirrors ("the cubemap" of the debug
// views) is worked out as the lighting does, so the composite can swap it for what the rays found.
#include frame

#ifdef VERTEX
#include screen

varying vec2 uv;

void main() { uv = coverScreen(); }

#else
#include lighting

varying vec2 uv;

uniform sampler2D sourceTexture;
uniform sampler2D _CameraGBufferTexture1;
uniform sampler2D _CameraDepthTexture;
uniform sampler2D _CameraMotionVectorsTexture;
uniform sampler2D _ReflectionBuffer;
uniform sampler2D _RayCast;
uniform sampler2D _RayCastMask;
uniform sampler2D _CostMap;
uniform sampler2D _MinDepth;
uniform mat4 _InverseViewProjectionMatrix;
uniform mat4 _WorldToCameraMatrix;
uniform vec4 _ScreenSize;
uniform int _UseFresnel;
uniform int _MaskBlur;
uniform int _DebugPass;
uniform float _Intensity;

out vec4 pixel;

// Below this smoothness a surface mirrors too faintly to be worth a ray.
const float LEAST_SMOOTHNESS = 0.2;
const float SKY_DISTANCE = 60000.0;

vec3 worldAt(vec2 at, float depth)
{
    vec4 world = _InverseViewProjectionMatrix * vec4(vec3(at, depth) * 2.0 - 1.0, 1.0);
    return world.xyz / world.w;
}

// The surface at this pixel: its normal and smoothness, and how it mirrors what is round it. False for the sky.
bool surfaceHere(out vec3 normal, out float smoothness, out float mirror, out vec3 mirrored)
{
    float depth = texture(_CameraDepthTexture, uv).r;
    vec4 layer = texture(_CameraGBufferTexture1, uv);
    normal = layer.xyz;
    smoothness = layer.w;
    mirror = 0.0;
    mirrored = vec3(0.0);
    if (depth >= 1.0 || dot(normal, normal) < 0.25)
        return false;
    normal = normalize(normal);
    vec3 view = normalize(worldAt(uv, depth) - eye.xyz);
    mirror = _UseFresnel != 0 ? mirroring(normal, view, smoothness) : smoothness * smoothness;
    mirrored = reflect(view, normal);
    return true;
}

#ifdef COST_MAP
// Red: whether the pixel is to have rays at all; green: how smooth it is.
void main()
{
    vec3 normal, mirrored;
    float smoothness, mirror;
    bool isSurface = surfaceHere(normal, smoothness, mirror, mirrored);
    pixel = vec4(isSurface && smoothness >= LEAST_SMOOTHNESS ? 1.0 : 0.0, isSurface ? smoothness : 0.0, 0.0, 1.0);
}
#endif

#ifdef COPY_DEPTH
// Distance ahead of the camera, which a half float holds closely at any range, unlike the depth itself.
void main()
{
    float depth = texture(_CameraDepthTexture, uv).r;
    float ahead = SKY_DISTANCE;
    if (depth < 1.0)
        ahead = (_WorldToCameraMatrix * vec4(worldAt(uv, depth), 1.0)).z;
    pixel = vec4(ahead, 0.0, 0.0, 1.0);
}
#endif

#ifdef REMOVE_CUBEMAP
void main()
{
    vec3 color = texture(sourceTexture, uv).rgb;
    vec3 normal, mirrored;
    float smoothness, mirror;
    if (surfaceHere(normal, smoothness, mirror, mirrored))
        color = max(color - surroundings(mirrored, normal) * mirror, 0.0);
    pixel = vec4(color, 1.0);
}
#endif

#ifdef RECURSIVE
// The last composite, carried to where its pixels are now.
void main()
{
    vec2 motion = texture(_CameraMotionVectorsTexture, uv).xy;
    pixel = vec4(texture(sourceTexture, uv - motion).rgb, 1.0);
}
#endif

#ifdef BLIT
void main() { pixel = vec4(texture(sourceTexture, uv).rgb, 1.0); }
#endif

#ifdef COMBINE
vec4 reflection()
{
    vec4 found = texture(_ReflectionBuffer, uv);
    if (_MaskBlur != 0)
    {
        // The mask's edge is softened over the neighbours, so that reflections end without a seam.
        vec2 step = _ScreenSize.zw * 1.5;
        float mask = found.a * 4.0;
        mask += texture(_ReflectionBuffer, uv + vec2(step.x, 0)).a + texture(_ReflectionBuffer, uv - vec2(step.x, 0)).a;
        mask += texture(_ReflectionBuffer, uv + vec2(0, step.y)).a + texture(_ReflectionBuffer, uv - vec2(0, step.y)).a;
        found.a = mask / 8.0;
    }
    return found;
}

void main()
{
    vec3 source = texture(sourceTexture, uv).rgb;
    vec3 normal, mirrored;
    float smoothness, mirror;
    bool isSurface = surfaceHere(normal, smoothness, mirror, mirrored);
    vec3 sky = isSurface ? surroundings(mirrored, normal) : vec3(0.0);
    vec4 found = reflection();
    float mask = isSurface ? clamp(found.a, 0.0, 1.0) : 0.0;
    vec3 color;
    switch (_DebugPass)
    {
    case 1: color = found.rgb * mask; break;
    case 2: color = sky * mirror; break;
    case 3: color = mix(sky, found.rgb, mask) * mirror; break;
    case 4: color = vec3(mask); break;
    case 5: color = max(source - sky * mirror, 0.0) + found.rgb * (mask * mirror * _Intensity); break;
    case 6: color = vec3(texture(_RayCast, uv).xy, texture(_RayCastMask, uv).r); break;
    case 7: color = vec3(texture(_CostMap, uv).rg, 0.0); break;
    case 8: color = vec3(1.0 / (1.0 + textureLod(_MinDepth, uv, 2.0).r * 0.05)); break;
    case 9: color = found.rgb; break;
    default: color = source + (found.rgb - sky) * (mask * mirror * _Intensity); break;
    }
    pixel = vec4(max(color, 0.0), 1.0);
}
#endif
#endif

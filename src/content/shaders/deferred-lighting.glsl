// Lights the surfaces that surface-layers.glsl kept, as surface.glsl would have lit them, and hazes them.
#include frame

varying vec2 onScreen;

#ifdef VERTEX
#include screen

void main() { onScreen = coverScreen(); }

#else
#include lighting

uniform sampler2D layerAlbedo;
uniform sampler2D layerNormals;
uniform sampler2D layerGlow;
uniform sampler2D sceneDepth;
uniform mat4 inverseViewProjection;

out vec4 pixel;

void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(sceneDepth, texel, 0).r;
    if (depth >= 1.0)
        discard;
    vec4 world = inverseViewProjection * vec4(vec3(onScreen, depth) * 2.0 - 1.0, 1.0);
    vec3 position = world.xyz / world.w;
    vec4 albedo = texelFetch(layerAlbedo, texel, 0);
    vec4 normalSmoothness = texelFetch(layerNormals, texel, 0);
    vec3 glow = texelFetch(layerGlow, texel, 0).rgb;

    vec3 view = position - eye.xyz;
    float distance = length(view);
    view /= max(distance, 1e-6);

    vec3 color = glow;
    if (dot(normalSmoothness.xyz, normalSmoothness.xyz) > 0.25)
    {
        vec3 outward = normalize(normalSmoothness.xyz);
        Point point = Point(position, outward, albedo.rgb, glow, normalSmoothness.w, albedo.a > 0.5);
        vec3 shine;
        float mirror;
        color = shade(point, view, shine, mirror) + shine;
    }
    pixel = vec4(mix(color, skyGradient(view), hazeAt(distance)), 1.0);
}
#endif

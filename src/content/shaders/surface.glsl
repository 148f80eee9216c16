// A material, lit and hazed in one go. Colours leave multiplied by their alpha.
#include frame
#include material

varying vec3 position;
varying vec4 color;
#ifdef LIT
varying vec3 normal;
varying vec2 glossGlow;
#endif
#ifdef TEXTURED
varying vec2 uv;
#endif

#ifdef VERTEX
#include mesh

void main()
{
    mat4 placement = placements[gl_InstanceID];
    vec4 world = placement * vec4(inPosition, 1.0);
    gl_Position = viewProjection * world;
    position = world.xyz;
    color = inColor * materialColor;
#ifdef LIT
    // Dividing by the squared scale keeps normals true on a stretched mesh.
    mat3 axes = mat3(placement);
    vec3 stretch = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    normal = axes * (inNormal / max(stretch, 1e-12));
    glossGlow = vec2(min(inGlossGlow.x + smoothnessAndGlow.x, 1.0), inGlossGlow.y * smoothnessAndGlow.y);
#endif
#ifdef TEXTURED
    uv = inUv * textureTiling.xy + textureTiling.zw;
#endif
}

#else
#include lighting

out vec4 pixel;

void main()
{
    vec4 base = color;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    base *= vec4(texel.rgb / max(texel.a, 1e-3), texel.a);
#endif
#ifdef CUTOUT
    if (base.a <= 0.5)
        discard;
#endif
#ifndef BLENDED
    base.a = 1.0;
#endif

    vec3 view = position - eye.xyz;
    float nearness = inversesqrt(dot(view, view));
    view *= nearness;

#ifdef LIT
    vec3 outward = normal * inversesqrt(max(dot(normal, normal), 1e-20));
    vec3 glow = emission + base.rgb * glossGlow.y;
    Point point = Point(position, gl_FrontFacing ? outward : -outward, base.rgb, glow, glossGlow.x, receivesShadows);
    vec3 shine;
    float mirror;
    vec3 own = shade(point, view, shine, mirror);

    // Glass mirrors in full however clear it is, but what has faded right out must not.
    float present = saturate(base.a * 5.0);
    pixel = vec4(own * base.a + shine * present, mix(base.a, 1.0, mirror * present));
#else
    pixel = vec4((base.rgb + emission) * base.a, base.a);
#endif

#ifdef BLENDED
    pixel.a *= float(!isAdditive);
#endif
    pixel.rgb = mix(pixel.rgb, skyGradient(view) * pixel.a, hazeAt(1.0 / nearness));
}
#endif

// A material, lit and hazed in one go. Colours leave multiplied by their alpha.
#include frame
#include material

varying vec3 position;
#include surface-parts

#ifdef VERTEX
void main()
{
    mat4 placement = placements[gl_InstanceID];
    vec4 world = placement * vec4(inPosition, 1.0);
    gl_Position = viewProjection * world;
    position = world.xyz;
    passSurface(placement);
}

#else
#include lighting

out vec4 pixel;

void main()
{
    vec4 base = surfaceColor();
#ifndef BLENDED
    base.a = 1.0;
#endif

    vec3 view = position - eye.xyz;
    float nearness = inversesqrt(dot(view, view));
    view *= nearness;

#ifdef LIT
    vec3 glow = emission + base.rgb * glossGlow.y;
    Point point = Point(position, facingNormal(), base.rgb, glow, glossGlow.x, receivesShadows);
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

// What the two ways of drawing a material share: surface.glsl lights it at once, surface-layers.glsl keeps its
// attributes for the lighting later. Each declares its own further varyings before including this.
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

// Hands on this corner's colour, and its normal, gloss, glow and place on the picture where the material has them.
void passSurface(mat4 placement)
{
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

// The material's colour here, its picture's included, with the alpha as it stands; a cut-out pixel is thrown away.
vec4 surfaceColor()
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
    return base;
}

// The normal made whole again, turned to face the viewer on a face seen from behind.
#ifdef LIT
vec3 facingNormal()
{
    vec3 outward = normal * inversesqrt(max(dot(normal, normal), 1e-20));
    return gl_FrontFacing ? outward : -outward;
}
#endif
#endif

// Depth alone, as the sun sees it.
#include frame
#include material

#ifdef CUTOUT
varying vec2 uv;
varying float alpha;
#endif

#ifdef VERTEX
#include mesh

void main()
{
    gl_Position = shadowProjection * (placements[gl_InstanceID] * vec4(inPosition, 1.0));
#ifdef CUTOUT
    uv = inUv * textureTiling.xy + textureTiling.zw;
    alpha = inColor.a * materialColor.a;
#endif
}

#else

void main()
{
#ifdef CUTOUT
    float solid = alpha;
#ifdef TEXTURED
    solid *= texture(picture, uv).a;
#endif
    if (solid <= 0.5)
        discard;
#endif
}
#endif

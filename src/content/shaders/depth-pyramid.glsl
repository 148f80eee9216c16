// One level of the minimum-depth pyramid: each texel keeps the nearest distance of the texels under it, taking in
// the odd row and column that halving an odd size leaves over.
layout(local_size_x = 8, local_size_y = 8) in;

uniform sampler2D _Source;
layout(r16f) uniform writeonly image2D _Result;
uniform vec4 _Size;  // 1 / the result's size, 1 / the source's

void main()
{
    ivec2 at = ivec2(gl_GlobalInvocationID.xy);
    ivec2 size = imageSize(_Result);
    if (any(greaterThanEqual(at, size)))
        return;
    ivec2 source = textureSize(_Source, 0);
    ivec2 first = at * 2;
    ivec2 last = min(first + 1 + ivec2(at.x == size.x - 1 ? source.x & 1 : 0, at.y == size.y - 1 ? source.y & 1 : 0), source - 1);
    float nearest = 1e30;
    for (int y = first.y; y <= last.y; y++)
    {
        for (int x = first.x; x <= last.x; x++)
            nearest = min(nearest, texelFetch(_Source, ivec2(x, y), 0).r);
    }
    imageStore(_Result, at, vec4(nearest));
}

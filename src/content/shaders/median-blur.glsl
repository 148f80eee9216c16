// Median blurs of the reflection, which take out lone bright and dark specks without smearing edges. The cross
// takes the median of five texels, the square of nine. They read a copy and write the reflection itself.
layout(local_size_x = 16, local_size_y = 16) in;

uniform sampler2D BlurInput;
layout(rgba16f) uniform image2D Result;

vec4 at(ivec2 p) { return texelFetch(BlurInput, clamp(p, ivec2(0), textureSize(BlurInput, 0) - 1), 0); }

void order(inout vec4 a, inout vec4 b)
{
    vec4 low = min(a, b);
    b = max(a, b);
    a = low;
}

void main()
{
    ivec2 p = ivec2(gl_GlobalInvocationID.xy);
    if (any(greaterThanEqual(p, imageSize(Result))))
        return;
#ifdef CSMedianCross
    const int COUNT = 5;
    vec4 v[COUNT] = vec4[](at(p), at(p + ivec2(1, 0)), at(p - ivec2(1, 0)), at(p + ivec2(0, 1)), at(p - ivec2(0, 1)));
#else
    const int COUNT = 9;
    vec4 v[COUNT];
    for (int i = 0; i < COUNT; i++)
        v[i] = at(p + ivec2(i % 3 - 1, i / 3 - 1));
#endif
    // Selection a channel at a time, by min and max, as far as the middle: that is the median.
    for (int i = 0; i <= COUNT / 2; i++)
    {
        for (int j = i + 1; j < COUNT; j++)
            order(v[i], v[j]);
    }
    imageStore(Result, p, v[COUNT / 2]);
}

// Median blurs of the reflection, which take out lone bright and dark specks without smearing edges. The cross
// takes the median of five texels, the square of nine. They read a copy and write the reflection itself.
layout(local_size_x = 16, local_size_y = 16) in;

uniform sampler2D BlurInput;
layout(rgba16f) uniform image2D Result;

vec4 at(ivec2 p) { return texelFetch(BlurInput, clamp(p, ivec2(0), textureSize(BlurInput, 0) - 1), 0); }

// Leaves the lesser of two in the first, channel by channel. Named values, not an array, keep it in registers.
#define ORDER(a, b) { vec4 low = min(a, b); b = max(a, b); a = low; }

void main()
{
    ivec2 p = ivec2(gl_GlobalInvocationID.xy);
    if (any(greaterThanEqual(p, imageSize(Result))))
        return;
#ifdef CSMedianCross
    // The fewest exchanges that leave the median of five in the middle one.
    vec4 a = at(p - ivec2(0, 1)), b = at(p - ivec2(1, 0)), c = at(p), d = at(p + ivec2(1, 0)), e = at(p + ivec2(0, 1));
    ORDER(a, b) ORDER(d, e) ORDER(a, d) ORDER(b, e) ORDER(b, c) ORDER(c, d) ORDER(b, c)
    imageStore(Result, p, c);
#else
    // And of nine, in the fifth.
    vec4 v0 = at(p + ivec2(-1, -1)), v1 = at(p + ivec2(0, -1)), v2 = at(p + ivec2(1, -1));
    vec4 v3 = at(p + ivec2(-1, 0)), v4 = at(p), v5 = at(p + ivec2(1, 0));
    vec4 v6 = at(p + ivec2(-1, 1)), v7 = at(p + ivec2(0, 1)), v8 = at(p + ivec2(1, 1));
    ORDER(v1, v2) ORDER(v4, v5) ORDER(v7, v8) ORDER(v0, v1) ORDER(v3, v4) ORDER(v6, v7)
    ORDER(v1, v2) ORDER(v4, v5) ORDER(v7, v8) ORDER(v0, v3) ORDER(v5, v8) ORDER(v4, v7)
    ORDER(v3, v6) ORDER(v1, v4) ORDER(v2, v5) ORDER(v4, v7) ORDER(v4, v2) ORDER(v6, v4)
    ORDER(v4, v2)
    imageStore(Result, p, v4);
#endif
}

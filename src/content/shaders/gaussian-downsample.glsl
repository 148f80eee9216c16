// Halves a picture with a Gaussian filter: four by four texels of the source, weighted 1, 3, 3, 1 each way.
layout(local_size_x = 8, local_size_y = 8) in;

uniform sampler2D _Source;
layout(rgba8) uniform writeonly image2D _Result;
uniform vec4 _Size;  // the result's size and its inverse

const float WEIGHTS[4] = float[](0.125, 0.375, 0.375, 0.125);

void main()
{
    ivec2 at = ivec2(gl_GlobalInvocationID.xy);
    if (any(greaterThanEqual(at, ivec2(_Size.xy))))
        return;
    ivec2 last = textureSize(_Source, 0) - 1;
    vec4 sum = vec4(0.0);
    for (int y = 0; y < 4; y++)
    {
        for (int x = 0; x < 4; x++)
            sum += texelFetch(_Source, clamp(at * 2 + ivec2(x - 1, y - 1), ivec2(0), last), 0) * (WEIGHTS[x] * WEIGHTS[y]);
    }
    imageStore(_Result, at, sum);
}

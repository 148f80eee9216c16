// Halves a picture with a Gaussian filter: four by four texels of the source, weighted 1, 3, 3, 1 each way.
layout(local_size_x = 8, local_size_y = 8) in;

uniform sampler2D _Source;
layout(rgba8) uniform writeonly image2D _Result;
uniform vec4 _Size;  // the result's size and its inverse

void main()
{
    ivec2 at = ivec2(gl_GlobalInvocationID.xy);
    if (any(greaterThanEqual(at, ivec2(_Size.xy))))
        return;
    // Four filtered taps, each a quarter of the way into a pair of texels, weigh the four by four as 1, 3, 3, 1.
    vec2 texel = 1.0 / vec2(textureSize(_Source, 0));
    vec2 middle = (vec2(at) * 2.0 + 1.0) * texel;
    vec4 sum = textureLod(_Source, middle + vec2(-0.75, -0.75) * texel, 0.0);
    sum += textureLod(_Source, middle + vec2(0.75, -0.75) * texel, 0.0);
    sum += textureLod(_Source, middle + vec2(-0.75, 0.75) * texel, 0.0);
    sum += textureLod(_Source, middle + vec2(0.75, 0.75) * texel, 0.0);
    imageStore(_Result, at, sum * 0.25);
}

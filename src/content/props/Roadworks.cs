using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>What runs along a road. Offsets are metres to the right of its middle line.</summary>
public static class Roadworks
{
    extension(MeshBuilder b)
    {
        /// <summary>A strip in the current paint between two offsets: the road's surface, a verge or a line.</summary>
        public MeshBuilder Ribbon(ReadOnlySpan<Milepost> posts, float left, float right, float height = 0)
        {
            for (int i = 1; i < posts.Length; i++)
            {
                var (from, to) = (posts[i - 1], posts[i]);
                b.FaceTowards(
                    Vector3.Up,
                    from.Beside(left, height),
                    to.Beside(left, height),
                    to.Beside(right, height),
                    from.Beside(right, height)
                );
            }
            return b;
        }
    }
}

/*
 * Bake cuts each facet into triangles and shares vertices between knots that come out alike. Each
 * new vertex is moved from rest into the bind pose, and its skin weights and girth offset are
 * stored beside it. Lit works shade into the vertex colour.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.People;

/// <summary>Turns facets modelled at rest into a skinned mesh.</summary>
internal static class SkinBaker
{
    public static Mesh Bake(string name, IReadOnlyList<Facet> facets, Avatar avatar, BindPose bindPose)
    {
        List<Vertex> vertices = [];
        List<BoneWeights> skin = [];
        List<Vector3> girth = [];
        List<int> indices = [];
        Dictionary<Corner, int> known = [];
        foreach (var (paint, corners) in facets)
        {
            // Fans out from the first corner, which suits convex facets only: corners 0 to 3 give
            // triangles 0, 1, 2 and 0, 2, 3.
            int first = IndexOf(corners[0], paint);
            int previous = IndexOf(corners[1], paint);
            for (int i = 2; i < corners.Length; i++)
            {
                int next = IndexOf(corners[i], paint);
                indices.AddRange(first, previous, next);
                previous = next;
            }
        }
        return new Mesh(name, [.. vertices], [.. indices])
        {
            Skin = [.. skin],
            BlendShapes = [new(Girth.ShapeName, [.. girth])],
        };

        int IndexOf(in Knot knot, Paint paint)
        {
            var corner = new Corner(knot.Position, knot.Normal, Lit(paint.Color * knot.Tint, knot.Shade), knot.Uv);
            // The count is the index the new vertex is about to get, so vertices, skin and girth
            // must each grow by exactly one below.
            if (!known.TryAdd(corner, vertices.Count))
                return known[corner];

            var weights = knot.Binding.Weights;
            var fromRest = bindPose.FromRest(weights);
            var normal = Vector3.TransformNormal(knot.Normal, fromRest).Normalized;
            vertices.Add(
                new(Vector3.Transform(knot.Position, fromRest), normal, knot.Uv, corner.Color)
                {
                    Gloss = (byte)(paint.Gloss * 255),
                    Glow = (byte)(paint.Glow * 255),
                }
            );
            skin.Add(weights);
            // An offset has no place of its own, so it is turned by the same matrix as the
            // position but not translated.
            girth.Add(Vector3.TransformNormal(Girth.At(knot.Position, weights, avatar), fromRest));
            return vertices.Count - 1;
        }
    }

    // Shade deepens a colour's strongest channel least, which keeps creases rich instead of grey.
    internal static Color32 Lit(Color color, float shade)
    {
        // The floor keeps black from dividing by zero.
        float strongest = MathF.Max(MathF.Max(color.R, color.G), MathF.Max(color.B, 0.01f));
        return new Color(Channel(color.R), Channel(color.G), Channel(color.B));

        // At shade 0.8 the strongest channel keeps 0.83 of its value, and one half as strong keeps
        // 0.765. Shade 1 changes nothing.
        float Channel(float value) => value * (1 - (1 - shade) * (1.5f - 0.65f * value / strongest));
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Color32 Color, Vector2 Uv);
}

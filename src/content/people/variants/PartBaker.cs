/*
 * Bakes facets into indexed triangles, sharing a vertex where position, normal, colour and texture
 * coordinates all agree. Bake fans out each facet, and IndexOf appends the vertex, its bone
 * weights and its blend-shape offsets when a corner is first met. Those lists grow in step, so one
 * index serves them all.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.People;

/// <summary>A change of shape, as how far a point of the skin at rest moves at full weight.</summary>
internal sealed record Shape(string Name, Func<Vector3, BoneWeights, Vector3> Offset);

/// <summary>Turns facets modelled at rest into a skinned mesh in sections, with blend shapes.</summary>
internal static class PartBaker
{
    public static Mesh Bake(
        string name,
        IReadOnlyList<Facet>[] sections,
        BindPose bindPose,
        IReadOnlyList<Shape> shapes
    )
    {
        List<Vertex> vertices = [];
        List<BoneWeights> skin = [];
        var offsets = Array.ConvertAll(shapes.ToArray(), _ => new List<Vector3>());
        List<int> indices = [];
        List<int> ends = [];
        Dictionary<(Vector3, Vector3, Color32, Vector2), int> known = [];
        foreach (var section in sections)
        {
            foreach (var (paint, corners) in section)
            {
                // Five corners give the triangles 0-1-2, 0-2-3 and 0-3-4, which suits convex
                // facets. Fewer than two corners would throw here.
                int first = IndexOf(corners[0], paint);
                int previous = IndexOf(corners[1], paint);
                for (int i = 2; i < corners.Length; i++)
                {
                    int next = IndexOf(corners[i], paint);
                    indices.AddRange(first, previous, next);
                    previous = next;
                }
            }
            // Ends are running totals: sections of 6 and 9 indices give 6 and 15. An empty section
            // repeats the last end, so later sections keep their numbers.
            ends.Add(indices.Count);
        }
        return new Mesh(name, [.. vertices], [.. indices], [.. ends])
        {
            Skin = [.. skin],
            BlendShapes = [.. shapes.Select((shape, i) => new BlendShape(shape.Name, [.. offsets[i]]))],
        };

        int IndexOf(in Knot knot, Paint paint)
        {
            var color = SkinBaker.Lit(paint.Color * knot.Tint, knot.Shade);
            var key = (knot.Position, knot.Normal, color, knot.Uv);
            // The index stored is the one the vertex is about to get, so it must be appended
            // before the next lookup.
            if (!known.TryAdd(key, vertices.Count))
                return known[key];

            var weights = knot.Binding.Weights;
            var fromRest = bindPose.FromRest(weights);
            vertices.Add(
                new(
                    Vector3.Transform(knot.Position, fromRest),
                    Vector3.TransformNormal(knot.Normal, fromRest).Normalized,
                    knot.Uv,
                    color
                )
                {
                    Gloss = (byte)(paint.Gloss * 255),
                    Glow = (byte)(paint.Glow * 255),
                }
            );
            skin.Add(weights);
            // Offsets are directions, so they are turned without being shifted, and not
            // normalised, as their length is the distance moved.
            for (int i = 0; i < offsets.Length; i++)
                offsets[i].Add(Vector3.TransformNormal(shapes[i].Offset(knot.Position, weights), fromRest));
            return vertices.Count - 1;
        }
    }
}

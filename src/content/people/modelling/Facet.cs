using Bayside.Content.Kit;

namespace Bayside.Content.People;

/// <summary>A convex polygon of the skin, whose corners go clockwise seen from outside.</summary>
internal sealed record Facet(Paint Paint, Knot[] Corners)
{
    /// <summary>Its normal, as long as twice its area.</summary>
    public Vector3 Facing
    {
        get
        {
            var sum = Vector3.Zero;
            var first = Corners[0].Position;
            for (int i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1].Position - first, Corners[i].Position - first);
            return sum;
        }
    }

    /// <summary>Square metres are too small for <c>Normalized</c>.</summary>
    public Vector3 Normal => (Facing * 1e6f).Normalized;

    public Facet Mirrored
    {
        get
        {
            // The first corner stays first, so that both sides are cut into triangles the same way.
            var corners = new Knot[Corners.Length];
            for (int i = 0; i < corners.Length; i++)
                corners[i] = Corners[(corners.Length - i) % corners.Length].Mirrored;
            return new(Paint, corners);
        }
    }

    /// <summary>Itself if it is flat to the eye, or else its triangles.</summary>
    public IEnumerable<Knot[]> FlatPieces()
    {
        const float Tolerance = 0.0006f;
        var normal = Normal;
        return Corners.All(corner => MathF.Abs(Vector3.Dot(corner.Position - Corners[0].Position, normal)) < Tolerance)
            ? [Corners]
            : Enumerable.Range(2, Corners.Length - 2).Select(i => new[] { Corners[0], Corners[i - 1], Corners[i] });
    }
}

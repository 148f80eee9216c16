/*
 * Holds a stretch of facets from SkinBuilder so that details can be fitted to it. Find follows a
 * line outward from inside the body and returns a knot where it leaves, to which a feature can be
 * anchored. Cut flattens the facets along an Aspect and trims them to an outline, with Overlaps to
 * skip the distant ones and Trim to handle one edge at a time. Both make new knots by blending the
 * skin's own.
 */
namespace Bayside.Content.People;

/// <summary>A finished stretch of skin or cloth, on which details are placed and whose movement they then share.</summary>
internal sealed class Surface(Facet[] facets)
{
    public IReadOnlyList<Facet> Facets => facets;

    /// <summary>The part of it that lies wholly to the right of some x.</summary>
    public Surface RightOf(float x) =>
        new(Array.FindAll(facets, facet => facet.Corners.All(knot => knot.Position.X > x)));

    /// <summary>The outermost point in a direction from somewhere inside.</summary>
    public Knot Find(Vector3 inside, Vector3 direction)
    {
        Knot? found = null;
        float farthest = float.MinValue;
        foreach (var facet in facets)
        {
            var corners = facet.Corners;
            for (int i = 2; i < corners.Length; i++)
            {
                var (ab, ac) = (
                    corners[i - 1].Position - corners[0].Position,
                    corners[i].Position - corners[0].Position
                );
                var normal = Vector3.Cross(ab, ac);
                float facing = Vector3.Dot(normal, direction);
                // Skips triangles seen from behind or edge-on, which also keeps the divisions
                // below away from zero.
                if (facing < 1e-9f)
                    continue;
                var toCorner = corners[0].Position - inside;
                var across = Vector3.Cross(direction, toCorner);
                float b = -Vector3.Dot(ac, across) / facing;
                float c = Vector3.Dot(ab, across) / facing;
                float distance = Vector3.Dot(toCorner, normal) / facing;
                // b and c are the weights of corners i - 1 and i. The tolerance lets a line
                // through the seam between two triangles still hit one, and of several hits the
                // farthest wins.
                if (b < -1e-4f || c < -1e-4f || b + c > 1.0001f || distance < farthest)
                    continue;
                farthest = distance;
                // With b = 0.3 and c = 0.4 the two blends are 0.5 and 0.4, which leaves the
                // corners weights of 0.3, 0.3 and 0.4. The floor of 1e-6 prevents a division by
                // zero at corner i.
                found = Knot.Lerp(Knot.Lerp(corners[0], corners[i - 1], b / MathF.Max(1 - c, 1e-6f)), corners[i], c);
            }
        }
        return found ?? throw new ArgumentException($"There is no skin toward {direction} from {inside}.");
    }

    /// <summary>The pieces of it that lie inside a convex outline drawn on one side of the person.</summary>
    public IEnumerable<Knot[]> Cut(Aspect aspect, Vector2[] outline)
    {
        var (least, most) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        // 1 for an anticlockwise outline and -1 for a clockwise one, so that the inside comes to
        // lie left of each edge. The first three points must make a turn, since a winding of 0
        // would trim nothing.
        float winding = MathF.Sign(Vector2.Cross(outline[1] - outline[0], outline[2] - outline[1]));
        foreach (var facet in facets)
        {
            if (!Overlaps(facet, aspect, least, most) || Vector3.Dot(facet.Normal, aspect.Outward) < 0.1f)
                continue;
            foreach (var whole in facet.FlatPieces())
            {
                var piece = whole;
                for (int edge = 0; edge < outline.Length && piece.Length > 0; edge++)
                    piece = Trim(
                        piece,
                        aspect,
                        outline[edge],
                        (outline[(edge + 1) % outline.Length] - outline[edge]) * winding
                    );
                if (piece.Length >= 3 && new Facet(default, piece).Facing.Length() > 1e-6f)
                    yield return piece;
            }
        }
    }

    private static bool Overlaps(Facet facet, Aspect aspect, Vector2 least, Vector2 most)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in facet.Corners.AsSpan())
        {
            var point = aspect.Flatten(corner.Position);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }
        return low.X < most.X && high.X > least.X && low.Y < most.Y && high.Y > least.Y;
    }

    // Keeps what is to the left of a line.
    private static Knot[] Trim(Knot[] piece, Aspect aspect, Vector2 start, Vector2 along)
    {
        List<Knot> kept = [];
        for (int i = 0; i < piece.Length; i++)
        {
            var (from, to) = (piece[i], piece[(i + 1) % piece.Length]);
            float before = Vector2.Cross(along, aspect.Flatten(from.Position) - start);
            float after = Vector2.Cross(along, aspect.Flatten(to.Position) - start);
            if (before >= 0)
                kept.Add(from);
            // A corner on the line gives 0 here and is kept once, by the test above. With 3 before
            // and -1 after, the cut is 3 / 4 of the way along.
            if (before * after < 0)
                kept.Add(Knot.Lerp(from, to, before / (before - after)));
        }
        return [.. kept];
    }
}

namespace Bayside.Engine.Physics;

internal ref partial struct Stride
{
    /// <summary>What holds him highest at a place, if anything does above the lowest that he may sink to.</summary>
    private readonly Support FindSupport(Vector3 feet, float lowest)
    {
        float highest = feet.Y + stepHeight;
        var best = GroundUnder(feet, highest, lowest);
        foreach (ref readonly var piece in obstacles)
        {
            float atBest = piece.Bounds.Max.Y - best.Height;
            if (
                atBest <= Clear
                || piece.Collider == best.Collider
                    && piece.Shape.Kind != ConvexKind.Triangle
                    && best.Point.Flat == feet.Flat
            )
                continue;
            if (piece.Bounds.Min.Y > highest || !IsWithin(MathF.Min(atBest, radius), feet, piece.Bounds))
                continue;

            // Measuring again from the height found brings the point along a sloping edge to beside his feet.
            var edge = piece.Shape.ClosestPoint(feet with { Y = highest });
            if (edge.Y > highest - Clear)
                continue;
            edge = piece.Shape.ClosestPoint(feet with { Y = edge.Y });
            edge = piece.Shape.ClosestPoint(feet with { Y = edge.Y });
            float distance = (edge - feet).Flat.Length();
            if (
                distance < radius
                && edge.Y - distance > best.Height + Clear
                && Holds(piece, edge, piece.Shape.TopFaceAt(edge))
            )
                best = new(piece.Collider, edge.Y - distance, edge);
        }
        return best;
    }

    /// <summary>The highest ground straight under his middle between two heights; with none, the lower height.</summary>
    private readonly Support GroundUnder(Vector3 feet, float highest, float lowest)
    {
        var best = new Support(null, lowest, feet);
        var from = feet with { Y = highest };
        foreach (ref readonly var piece in obstacles)
        {
            if (
                IsWithin(Snug, feet, piece.Bounds)
                && piece.Shape.Raycast(from, Vector3.Down, highest - best.Height + Clear, out var hit)
                && Holds(piece, hit.Point, hit.Normal)
            )
                best = new(piece.Collider, hit.Point.Y, hit.Point);
        }
        return best;
    }

    // He never stands on people, and he can land on a loose thing but kicks it sooner than step onto it.
    private readonly bool Holds(in Piece piece, Vector3 point, Vector3 normal) =>
        normal.Y >= levelEnough
        && piece.Collider.Character is null
        && (!CharacterCapsule.CanShove(piece.Collider.Body) || piece.Collider == Floor || point.Y < Feet.Y + Snug);

    private static bool IsWithin(float distance, Vector3 feet, in Bounds bounds) =>
        (Vector3.ClampNative(feet, bounds.Min, bounds.Max) - feet).Flat.LengthSquared() <= distance * distance;

    /// <param name="Height">Of his feet, which hang below an edge by as much as they are away from it.</param>
    private readonly record struct Support(Collider? Collider, float Height, Vector3 Point);
}

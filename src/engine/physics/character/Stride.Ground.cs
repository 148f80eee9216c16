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
                || piece.Bounds.Min.Y > highest
                || !IsWithin(MathF.Min(atBest, radius), feet, piece.Bounds)
            )
                continue;

            // What comes no nearer below step height than at it is a wall.
            if (piece.Bounds.Max.Y > highest && piece.Shape.ClosestPoint(feet with { Y = highest }).Y > highest - Clear)
                continue;

            // His taper first meets the point that is as far below a point of his axis as it is to the side.
            var edge = piece.Shape.ClosestPoint(feet with { Y = highest + radius });
            for (int i = 0; i < 2; i++)
                edge = piece.Shape.ClosestPoint(feet with { Y = edge.Y + (edge - feet).Flat.Length() });
            float distance = (edge - feet).Flat.Length();
            float held = edge.Y - distance;
            bool inReach = distance < radius && held <= highest;
            if (inReach && held > best.Height + Clear && Holds(piece, edge, piece.Shape.TopFaceAt(edge)))
                best = new(piece.Collider, held, edge);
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

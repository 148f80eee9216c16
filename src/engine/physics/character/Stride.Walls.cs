namespace Bayside.Engine.Physics;

internal ref partial struct Stride
{
    // Metres that are lost in rounding.
    private const float Clear = 2e-4f;

    // Bodies and people push only in the first of these, so that they cannot squeeze him into scenery.
    private const int Pushes = 6;
    private const int PushesByAnything = 3;

    /// <returns>The overlap that is left.</returns>
    private readonly float LeaveWalls(ref Vector3 feet)
    {
        var lastAway = Vector3.Zero;
        for (int i = 0; i < Pushes; i++)
        {
            var wall = DeepestWall(feet, sceneryFirst: true);
            if (wall.Depth <= Clear)
                return wall.Depth;
            if (wall.Away == Vector3.Zero || (!wall.IsScenery && i >= PushesByAnything))
                break;

            // In a sharp corner he leaves the second wall along the first, or the two would hand him back and forth.
            var along = wall.Away - lastAway * MathF.Min(Vector3.Dot(wall.Away, lastAway), 0);
            var push = along.LengthSquared() > 0.01f ? along / along.LengthSquared() : wall.Away;
            feet += (push * wall.Depth).Limited(longestStep * 1.5f);
            lastAway = wall.Away;
        }
        return DeepestWall(feet, sceneryFirst: false).Depth;
    }

    // Leaving the deepest first also leaves the ends of its neighbours, so seams in a wall do not catch.
    private readonly Wall DeepestWall(Vector3 feet, bool sceneryFirst)
    {
        var post = Convex.Capsule(feet + Vector3.Up * stepHeight, feet + Vector3.Up * (height - radius), radius);
        Wall deepest = default;
        foreach (ref readonly var piece in obstacles)
        {
            if (piece.Bounds.Max.Y <= post.A.Y || !IsWithin(radius, feet, piece.Bounds))
                continue;
            var wall = Measure(post, piece);
            if (wall.Depth <= Clear)
                continue;
            bool outranks =
                sceneryFirst && deepest.Depth > 0 && wall.IsScenery != deepest.IsScenery
                    ? wall.IsScenery
                    : wall.Depth > deepest.Depth;
            if (outranks)
                deepest = wall;
        }
        return deepest;
    }

    private readonly Wall Measure(in Convex post, in Piece piece)
    {
        const float Upright = 0.01f,
            Overhead = 0.25f;
        bool isScenery = piece.Collider.Carrier is null;
        var gap = post.GapFrom(piece.Shape);
        if (gap.Distance >= 0)
            return default;
        if (gap.IsDeep)
        {
            gap = post.WayOutOf(piece.Shape);
            var way = gap.Normal.Flat.Length() > Overhead ? gap.Normal : post.A - piece.Shape.Center;
            return new(
                MathF.Max(-gap.Distance, radius),
                way.Flat.IsNearZero ? Vector3.Right : way.Flat.Normalized,
                isScenery
            );
        }

        var away = gap.Normal.Flat.Normalized;
        if (gap.Normal.Y > Upright)
        {
            if (
                piece.Shape.TopFaceAt(gap.Point).Y >= levelEnough
                || NearestAtLevel(post.A, piece.Shape, gap.Point) is not { } rim
            )
                return default;
            return new(radius - (post.A - rim).Flat.Length(), (post.A - rim).Flat.Normalized, isScenery);
        }
        float sideways = gap.Normal.Flat.Length();
        return sideways > Overhead
            ? new(-gap.Distance / sideways, away, isScenery)
            : new(-gap.Distance, default, isScenery);
    }

    /// <summary>The nearest point of a shape at the height of the post's flat foot, given the nearest of all, which is lower.</summary>
    private static Vector3? NearestAtLevel(Vector3 foot, in Convex shape, Vector3 nearest)
    {
        // It is the nearest to some point above the foot, and the higher that point, the higher its nearest.
        const float Highest = 4;
        (float Lift, float Error) low = (0, nearest.Y - foot.Y);
        (float Lift, float Error) high = (Highest, shape.ClosestPoint(foot + Vector3.Up * Highest).Y - foot.Y);
        if (high.Error <= 0)
            return null;
        for (int i = 0; i < 16 && MathF.Abs(nearest.Y - foot.Y) > Clear; i++)
        {
            float lift = float.Lerp(low.Lift, high.Lift, i % 2 == 0 ? 0.5f : low.Error / (low.Error - high.Error));
            nearest = shape.ClosestPoint(foot + Vector3.Up * lift);
            (nearest.Y < foot.Y ? ref low : ref high) = (lift, nearest.Y - foot.Y);
        }
        return nearest;
    }

    /// <param name="Away">The level way out; zero from under a ceiling.</param>
    private readonly record struct Wall(float Depth, Vector3 Away, bool IsScenery);
}

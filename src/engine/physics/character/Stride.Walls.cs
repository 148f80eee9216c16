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
            var rim = NearestAtFootOf(post, piece.Shape, -away);
            return rim is { } point
                ? new(radius - (post.A - point).Length(), (post.A - point).Normalized, isScenery)
                : default;
        }
        float sideways = gap.Normal.Flat.Length();
        return sideways > Overhead
            ? new(-gap.Distance / sideways, away, isScenery)
            : new(-gap.Distance, default, isScenery);
    }

    /// <summary>Where something that comes closest below the post rises past its flat foot, unless as walkable ground.</summary>
    private readonly Vector3? NearestAtFootOf(in Convex post, in Convex shape, Vector3 towards)
    {
        if (shape.Kind != ConvexKind.Triangle)
        {
            if (towards == Vector3.Zero)
                return null;
            return shape.Raycast(post.A, towards, radius, out var hit) && hit.Normal.Y < levelEnough ? hit.Point : null;
        }
        if (shape.TriangleNormal.Y >= levelEnough)
            return null;

        float level = post.A.Y;
        var (ab, bc, ca) = (Crossing(shape.A, shape.B), Crossing(shape.B, shape.C), Crossing(shape.C, shape.A));
        return (ab ?? bc, ca ?? bc) is ({ } from, { } to) ? Nearest.OnSegment(post.A, from, to) : null;

        Vector3? Crossing(Vector3 a, Vector3 b) =>
            a.Y > level == b.Y > level ? null : a + (b - a) * ((level - a.Y) / (b.Y - a.Y));
    }

    /// <param name="Away">The level way out; zero from under a ceiling.</param>
    private readonly record struct Wall(float Depth, Vector3 Away, bool IsScenery);
}

using Jitter2.Collision;

namespace Bayside.Engine.Physics;

// Directions have length 1. A hit's distance is how far the cast got. Whatever a cast starts inside is missed.
internal readonly partial record struct Convex
{
    private const int MostAdvances = 32;
    private const float Arrived = 5e-4f;

    /// <summary>Moves this shape until it meets an obstacle.</summary>
    public bool Sweep(Vector3 direction, float reach, in Convex obstacle, out Gap hit)
    {
        hit = GapFrom(obstacle);
        if (hit.IsDeep || hit.Distance < -Touching)
            return false;

        // Neither shape crosses the plane between them, so advancing as far as that plane never overshoots.
        float travelled = 0;
        for (int i = 0; i < MostAdvances; i++)
        {
            float closing = -Vector3.Dot(direction, hit.Normal);
            if (closing < Touching)
                return false;
            travelled += MathF.Max(hit.Distance, 0) / closing;
            if (travelled > reach)
                return false;
            var next = Moved(direction * travelled).GapFrom(obstacle);
            if (next.IsDeep || next.Distance < Arrived)
            {
                hit = (next.IsDeep ? hit : next) with { Distance = travelled };
                return true;
            }
            hit = next;
        }
        return false;
    }

    /// <summary>Casts a ray at this shape. The back of a triangle lets it through.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float reach, out Gap hit)
    {
        if (Kind == ConvexKind.Segment)
            return Sphere(origin, 0).Sweep(direction, reach, this, out hit);
        var (distance, normal) = Kind switch
        {
            ConvexKind.Box => EnterBox(origin, direction),
            ConvexKind.Triangle => EnterTriangle(origin, direction),
            _ => EnterHull(origin, direction),
        };
        hit = new(distance, origin + direction * distance, normal);
        return !hit.IsDeep && distance >= 0 && distance <= reach;
    }

    private (float, Vector3) EnterBox(Vector3 origin, Vector3 direction)
    {
        var start = ToLocal(origin);
        var slowness = Passage.Reciprocal(Rotation.Inverted * direction);
        var farCorner = Vector3.CopySign(HalfSize, slowness);
        var enter = (-farCorner - start) * slowness;
        var leave = (farCorner - start) * slowness;
        int axis = enter.Y > enter.X ? 1 : 0;
        axis = enter.Z > enter[axis] ? 2 : axis;
        if (enter[axis] > leave.X || enter[axis] > leave.Y || enter[axis] > leave.Z)
            return default;
        return (enter[axis], Rotation * Vector3.Zero.WithElement(axis, MathF.CopySign(1, -slowness[axis])));
    }

    private (float, Vector3) EnterTriangle(Vector3 origin, Vector3 direction)
    {
        // A little too large, so that no ray slips through the seam between two triangles.
        const float Lap = 1e-5f;
        Vector3 ab = B - A,
            ac = C - A,
            fromA = origin - A;
        var normal = Vector3.Cross(ab, ac);
        float facing = -Vector3.Dot(direction, normal);
        if (facing <= 0)
            return default;
        var across = Vector3.Cross(fromA, direction);
        float u = Vector3.Dot(ac, across) / facing;
        float v = -Vector3.Dot(ab, across) / facing;
        if (u < -Lap || v < -Lap || u + v > 1 + Lap)
            return default;
        return (Vector3.Dot(fromA, normal) / facing, Vector3.Normalize(normal));
    }

    private (float, Vector3) EnterHull(Vector3 origin, Vector3 direction) =>
        NarrowPhase.RayCast(Moved(-A), origin - A, direction, out float distance, out var normal)
            ? (distance, normal)
            : default((float, Vector3));
}

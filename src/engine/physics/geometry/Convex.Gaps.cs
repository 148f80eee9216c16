using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Bayside.Engine.Physics;

// Spheres and capsules, which nearly every query uses, are measured in closed form: exact, and several times faster.
internal readonly partial record struct Convex
{
    private const float Touching = 1e-4f;

    public bool Overlaps(in Convex other) => GapFrom(other) is { IsDeep: true } or { Distance: <= 0 };

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        Sphere(point, 0).GapFrom(this) is { IsDeep: false, Distance: > 0 } gap ? gap.Point : point;

    public Gap GapFrom(in Convex obstacle)
    {
        var (here, there) = NearestOfCores(obstacle);
        float distance = Vector3.Distance(here, there);
        if (distance < Touching)
            return new(-Radius - obstacle.Radius, there, Vector3.Zero);
        var normal = (here - there) / distance;
        return new(distance - Radius - obstacle.Radius, there + normal * obstacle.Radius, normal);
    }

    /// <summary>As <see cref="GapFrom"/>, but finds the way out of the deepest overlap too.</summary>
    public Gap WayOutOf(in Convex obstacle)
    {
        var gap = GapFrom(obstacle);
        if (!gap.IsDeep)
            return gap;
        return NarrowPhase.MprEpa(
            obstacle.Moved(-A),
            Moved(-A),
            JQuaternion.Identity,
            JVector.Zero,
            out var point,
            out _,
            out var normal,
            out float depth
        )
            ? new(-depth, A + (Vector3)point, normal)
            : gap with
            {
                Normal = Vector3.Up,
            };
    }

    /// <summary>The normal of the most level face that a point of the surface lies on: an edge lies on two.</summary>
    public Vector3 TopFaceAt(Vector3 point)
    {
        const float Near = 0.002f;
        switch (Kind)
        {
            case ConvexKind.Triangle:
                return TriangleNormal;
            case ConvexKind.Segment:
                return (point - Nearest.OnSegment(point, A, B)).Normalized;
            case ConvexKind.Box:
                var local = ToLocal(point);
                var top = Vector3.Down;
                for (int axis = 0; axis < 3; axis++)
                {
                    var face = Rotation * Vector3.Zero.WithElement(axis, MathF.CopySign(1, local[axis]));
                    if (MathF.Abs(local[axis]) > HalfSize[axis] - Near && face.Y > top.Y)
                        top = face;
                }
                return top;
            default:
                var above = Vector3.MoveTowards(point, A, 10 * Near) + Vector3.Up * (25 * Near);
                return Raycast(above, Vector3.Down, 50 * Near, out var hit) ? hit.Normal : Vector3.Down;
        }
    }

    private (Vector3 Here, Vector3 There) NearestOfCores(in Convex other)
    {
        switch (Kind, other.Kind)
        {
            case (ConvexKind.Segment, ConvexKind.Segment):
                return Nearest.OfSegments(A, B, other.A, other.B);
            case (ConvexKind.Segment, ConvexKind.Triangle):
                return Nearest.OfSegmentAndTriangle(A, B, other.A, other.B, other.C);
            case (ConvexKind.Segment, ConvexKind.Box):
                var (along, outside) = Nearest.OfSegmentAndBox(other.ToLocal(A), other.ToLocal(B), other.HalfSize);
                var onSegment = A + (B - A) * along;
                return (onSegment, onSegment - other.Rotation * outside);
            case (ConvexKind.Box, ConvexKind.Segment):
                var (there, here) = other.NearestOfCores(this);
                return (here, there);
            default:
                bool apart = NarrowPhase.Distance(
                    Core.Moved(-A),
                    other.Core.Moved(-A),
                    JQuaternion.Identity,
                    JVector.Zero,
                    out var point,
                    out _,
                    out var toOther,
                    out float distance
                );
                return apart ? (A + (Vector3)point, A + (Vector3)(point + toOther * distance)) : (A, A);
        }
    }
}

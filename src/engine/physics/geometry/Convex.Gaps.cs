using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Bayside.Engine.Physics;

// Spheres and capsules, which nearly every query uses, are measured in closed form: exact, and several times faster.
internal readonly partial record struct Convex
{
    private const float Touching = 1e-4f;

    // Beyond any rounding of the general search, which finds the same wherever two boxes are this plainly in or apart.
    private const float Plainly = 0.01f;

    public bool Overlaps(in Convex other) =>
        Kind == ConvexKind.Box && other.Kind == ConvexKind.Box && BoxesPlainly(other) is { } plain
            ? plain
            : GapFrom(other) is { IsDeep: true } or { Distance: <= 0 };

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

    /// <summary>
    /// Whether two boxes overlap, when the middle of one lies well inside the other or a face of either holds them well
    /// apart, as a car in a zone or beside it nearly always is; null when it is closer than that to call.
    /// </summary>
    private bool? BoxesPlainly(in Convex other)
    {
        if (HoldsWell(other.A) || other.HoldsWell(A))
            return true;
        float apart = Radius + other.Radius + Plainly;
        return HoldsApart(other, apart) || other.HoldsApart(this, apart) ? false : null;
    }

    private bool HoldsWell(Vector3 point) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(ToLocal(point)), HalfSize - new Vector3(Plainly));

    /// <summary>Whether one of this box's faces has the other box's core wholly beyond it, by more than a distance.</summary>
    private bool HoldsApart(in Convex other, float distance)
    {
        var (x, y, z) = (
            other.Rotation * Vector3.UnitX,
            other.Rotation * Vector3.UnitY,
            other.Rotation * Vector3.UnitZ
        );
        var between = other.A - A;
        for (int i = 0; i < 3; i++)
        {
            var axis =
                Rotation
                * (
                    i == 0 ? Vector3.UnitX
                    : i == 1 ? Vector3.UnitY
                    : Vector3.UnitZ
                );
            float reach =
                HalfSize[i]
                + MathF.Abs(Vector3.Dot(axis, x)) * other.HalfSize.X
                + MathF.Abs(Vector3.Dot(axis, y)) * other.HalfSize.Y
                + MathF.Abs(Vector3.Dot(axis, z)) * other.HalfSize.Z;
            if (MathF.Abs(Vector3.Dot(axis, between)) - reach > distance)
                return true;
        }
        return false;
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

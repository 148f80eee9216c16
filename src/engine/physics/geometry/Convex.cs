/*
 * Describes a convex solid as an immutable value that the engine's queries and Jitter's narrow
 * phase can measure. A factory sets the kind and the fields which that kind reads, then Moved and
 * Placed return shifted or turned copies. Jitter asks SupportMap for the farthest point in a
 * direction, which is that of the core pushed out by the radius. GapFrom instead measures between
 * cores and takes both radii off afterwards.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Bayside.Engine.Physics;

internal enum ConvexKind
{
    Segment,
    Box,
    Triangle,
    Hull,
}

/// <summary>A convex solid: a core, grown all round by a radius. Spheres and capsules are grown segments.</summary>
internal readonly partial record struct Convex : ISupportMappable
{
    public ConvexKind Kind { get; private init; }
    public float Radius { get; private init; }

    /// <summary>A segment's end, a triangle's corner, or the middle of a box or a hull.</summary>
    public Vector3 A { get; private init; }

    public Vector3 B { get; private init; }
    public Vector3 C { get; private init; }

    /// <summary>Of a box, or of the box around a hull, along its own axes.</summary>
    public Vector3 HalfSize { get; private init; }

    public Quaternion Rotation { get; private init; }

    /// <summary>
    /// Relative to A and before Rotation, so moved and turned copies can share one array.
    /// </summary>
    private Vector3[]? HullPoints { get; init; }

    public Convex Core => this with { Radius = 0 };

    public Vector3 Center =>
        Kind switch
        {
            ConvexKind.Segment => (A + B) / 2,
            ConvexKind.Triangle => (A + B + C) / 3,
            _ => A,
        };

    /// <summary>
    /// The winding picks the side: corners (0,0,0), (1,0,0), (0,1,0) face +Z.
    /// </summary>
    public Vector3 TriangleNormal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Bounds Bounds
    {
        get
        {
            if (Kind == ConvexKind.Triangle)
                return new(
                    Vector3.MinNative(Vector3.MinNative(A, B), C),
                    Vector3.MaxNative(Vector3.MaxNative(A, B), C)
                );
            // A hull is bounded by its turned box, which can be looser than its points.
            var core =
                Kind == ConvexKind.Segment
                    ? new Bounds(Vector3.MinNative(A, B), Vector3.MaxNative(A, B))
                    : new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.Placement(A, Rotation, Vector3.One));
            return core.Grown(Radius);
        }
    }

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static Convex Capsule(Vector3 a, Vector3 b, float radius) =>
        new()
        {
            Kind = ConvexKind.Segment,
            A = a,
            B = b,
            Radius = radius,
        };

    /// <summary>
    /// The rounding comes off the core and returns as radius, so the outer size stays: half size 1
    /// with rounding 0.1 gives a core of 0.9. It must not exceed the smallest half size.
    /// </summary>
    public static Convex Box(Vector3 center, Vector3 halfSize, Quaternion rotation, float rounding = 0) =>
        new()
        {
            Kind = ConvexKind.Box,
            A = center,
            HalfSize = halfSize - new Vector3(rounding),
            Rotation = rotation,
            Radius = rounding,
        };

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) =>
        new()
        {
            Kind = ConvexKind.Triangle,
            A = a,
            B = b,
            C = c,
        };

    /// <summary>
    /// Needs at least one point, as the support search starts from the first. Points spanning 2 to
    /// 6 on an axis get centre 4 and are stored as -2 to 2.
    /// </summary>
    public static Convex Hull(Vector3[] points)
    {
        var bounds = points.Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        return Box(bounds.Center, bounds.Size / 2, Quaternion.Identity) with
        {
            Kind = ConvexKind.Hull,
            HullPoints = Array.ConvertAll(points, point => point - bounds.Center),
        };
    }

    public Convex Moved(Vector3 offset) => this with { A = A + offset, B = B + offset, C = C + offset };

    public Convex Placed(Vector3 position, Quaternion rotation) =>
        this with
        {
            A = position + rotation * A,
            B = position + rotation * B,
            C = position + rotation * C,
            Rotation = rotation * Rotation,
        };

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Radius > 0 ? FarthestOfCore(direction) + Unit(direction) * Radius : FarthestOfCore(direction);

    public void GetCenter(out JVector point) => point = Center;

    // The solver asks along directions far shorter than the rest of the engine counts as one.
    private static Vector3 Unit(Vector3 direction) => direction / MathF.Max(direction.Length(), 1e-20f);

    /// <summary>
    /// The direction may have any length, since only signs and comparisons matter here.
    /// </summary>
    private Vector3 FarthestOfCore(Vector3 direction)
    {
        switch (Kind)
        {
            case ConvexKind.Segment:
                return Farther(A, B, direction);
            case ConvexKind.Triangle:
                return Farther(Farther(A, B, direction), C, direction);
            case ConvexKind.Box:
                // The corner whose signs match the local direction: half size (1, 2, 3) towards
                // (-0.2, 0.5, 0.1) gives (-1, 2, 3).
                return A + Rotation * Vector3.CopySign(HalfSize, Rotation.Inverted * direction);
            default:
                // Turning the direction once into the hull's space saves turning every point; only
                // the winner is turned back.
                var local = Rotation.Inverted * direction;
                var farthest = HullPoints![0];
                foreach (var point in HullPoints)
                    farthest = Farther(farthest, point, local);
                return A + Rotation * farthest;
        }
    }

    /// <summary>
    /// On a tie the first point stays.
    /// </summary>
    private static Vector3 Farther(Vector3 a, Vector3 b, Vector3 direction) =>
        Vector3.Dot(b - a, direction) > 0 ? b : a;

    private Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - A);
}

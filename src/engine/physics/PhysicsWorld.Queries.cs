using System.Runtime.InteropServices;

namespace Bayside.Engine.Physics;

// Queries see colliders where their transforms are now, and allocate nothing. A cast ignores what it overlaps at its
// start, and its direction may have any length. Zones are left out unless they are asked for.
public sealed partial class PhysicsWorld
{
    private const float LongestCast = 10_000;

    // The corners of a box that is cast are rounded this much, which keeps the normals of its hits steady.
    private const float BoxRounding = 0.01f;

    private readonly List<Collider> nearby = new(64);
    private readonly List<int> nearbyTriangles = new(256);
    private readonly List<Piece> pieces = new(256);

    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float distance,
        LayerMask mask,
        out Hit hit,
        bool includeZones = false
    ) => Cast(Convex.Sphere(origin, 0), direction, distance, mask, includeZones, out hit);

    public bool Linecast(Vector3 from, Vector3 to, LayerMask mask, out Hit hit, bool includeZones = false) =>
        Raycast(from, to - from, Vector3.Distance(from, to), mask, out hit, includeZones);

    public bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance,
        LayerMask mask,
        out Hit hit,
        bool includeZones = false
    ) => Cast(Convex.Sphere(origin, radius), direction, distance, mask, includeZones, out hit);

    /// <summary>The two points are the centres of the capsule's round ends.</summary>
    public bool CapsuleCast(
        Vector3 a,
        Vector3 b,
        float radius,
        Vector3 direction,
        float distance,
        LayerMask mask,
        out Hit hit,
        bool includeZones = false
    ) => Cast(Convex.Capsule(a, b, radius), direction, distance, mask, includeZones, out hit);

    public bool BoxCast(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        float distance,
        LayerMask mask,
        out Hit hit,
        bool includeZones = false
    )
    {
        float rounding = MathF.Min(BoxRounding, MathF.Min(halfSize.X, MathF.Min(halfSize.Y, halfSize.Z)));
        return Cast(Convex.Box(center, halfSize, rotation, rounding), direction, distance, mask, includeZones, out hit);
    }

    public bool CheckSphere(Vector3 center, float radius, LayerMask mask, bool includeZones = false) =>
        Overlap(Convex.Sphere(center, radius), mask, includeZones, null);

    /// <inheritdoc cref="CapsuleCast"/>
    public bool CheckCapsule(Vector3 a, Vector3 b, float radius, LayerMask mask, bool includeZones = false) =>
        Overlap(Convex.Capsule(a, b, radius), mask, includeZones, null);

    public bool CheckBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        LayerMask mask,
        bool includeZones = false
    ) => Overlap(Convex.Box(center, halfSize, rotation), mask, includeZones, null);

    /// <summary>Replaces the list's contents with the colliders that the sphere touches, and says if there are any.</summary>
    public bool OverlapSphere(
        Vector3 center,
        float radius,
        LayerMask mask,
        List<Collider> into,
        bool includeZones = false
    ) => Overlap(Convex.Sphere(center, radius), mask, includeZones, into);

    /// <summary>Replaces the list's contents with the colliders that the box touches, and says if there are any.</summary>
    public bool OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        LayerMask mask,
        List<Collider> into,
        bool includeZones = false
    ) => Overlap(Convex.Box(center, halfSize, rotation), mask, includeZones, into);

    /// <summary>A ray that looks past bodies and people, and past what does not collide with a layer.</summary>
    internal bool RaycastScenery(Vector3 origin, Vector3 direction, float distance, Layer layer, out Hit hit) =>
        Cast(Convex.Sphere(origin, 0), direction, distance, Switches.MaskOf(layer), false, out hit, sceneryOnly: true);

    /// <summary>What a collider could bump into within some bounds. Good until the next query.</summary>
    internal ReadOnlySpan<Piece> ObstaclesOf(Collider collider, Bounds bounds)
    {
        var passage = new Passage(bounds);
        pieces.Clear();
        foreach (var other in Find(passage, Switches.MaskOf(collider), includeZones: false))
        {
            if (Switches.Allow(collider, other))
                AddPieces(other, passage);
        }
        return CollectionsMarshal.AsSpan(pieces);
    }

    /// <summary>The colliders whose bounds lie in a passage. Good until the next query.</summary>
    internal ReadOnlySpan<Collider> Find(in Passage passage, LayerMask mask, bool includeZones)
    {
        nearby.Clear();
        Solids.Find(passage, mask, nearby);
        if (includeZones)
            Zones.Find(passage, mask, nearby);
        return CollectionsMarshal.AsSpan(nearby);
    }

    internal bool Overlaps(in Convex shape, in Passage around, Collider collider)
    {
        if (!collider.IsSurface)
            return shape.Overlaps(collider.Shape);
        foreach (ref readonly var piece in PiecesOf(collider, around))
        {
            if (shape.Overlaps(piece.Shape))
                return true;
        }
        return false;
    }

    private bool Overlap(in Convex shape, LayerMask mask, bool includeZones, List<Collider>? into)
    {
        into?.Clear();
        var around = new Passage(shape.Bounds);
        foreach (var collider in Find(around, mask, includeZones))
        {
            if (!Overlaps(shape, around, collider))
                continue;
            if (into is null)
                return true;
            into.Add(collider);
        }
        return into?.Count > 0;
    }

    private bool Cast(
        in Convex shape,
        Vector3 direction,
        float reach,
        LayerMask mask,
        bool includeZones,
        out Hit hit,
        bool sceneryOnly = false
    )
    {
        hit = default;
        direction = direction.Normalized;
        reach = MathF.Min(reach, LongestCast);
        if (direction == Vector3.Zero || !(reach >= 0))
            return false;

        bool isRay = shape.Kind == ConvexKind.Segment && shape.Radius == 0 && shape.A == shape.B;
        var passage = new Passage(shape.Bounds, direction * reach);
        foreach (var collider in Find(passage, mask, includeZones))
        {
            if (sceneryOnly && collider.Carrier is not null)
                continue;
            if (collider.Triangles is not { } triangles)
            {
                Meet(shape, isRay, direction, collider.Shape, collider, ref reach, ref hit);
                continue;
            }

            // As the pieces of a surface, but with no list of them to fill, nor boxes round them that a cast never reads.
            var (position, rotation) = (collider.Transform.Position, collider.Transform.Rotation);
            triangles.Find(passage.SeenFrom(position, rotation), nearbyTriangles);
            foreach (int index in nearbyTriangles)
            {
                var triangle = rotation.IsIdentity
                    ? triangles[index].Moved(position)
                    : triangles[index].Placed(position, rotation);
                Meet(shape, isRay, direction, triangle, collider, ref reach, ref hit);
            }
        }
        return hit.Collider is not null;
    }

    private static void Meet(
        in Convex shape,
        bool isRay,
        Vector3 direction,
        in Convex piece,
        Collider collider,
        ref float reach,
        ref Hit hit
    )
    {
        Gap met;
        if (isRay ? piece.Raycast(shape.A, direction, reach, out met) : shape.Sweep(direction, reach, piece, out met))
        {
            hit = new(met.Point, met.Normal, met.Distance, collider);
            reach = met.Distance;
        }
    }

    /// <summary>Good until the next query.</summary>
    internal ReadOnlySpan<Piece> PiecesOf(Collider collider, in Passage passage)
    {
        pieces.Clear();
        AddPieces(collider, passage);
        return CollectionsMarshal.AsSpan(pieces);
    }

    private void AddPieces(Collider collider, in Passage passage)
    {
        if (collider.Triangles is not { } triangles)
        {
            pieces.Add(new(collider, collider.Shape, collider.Bounds));
            return;
        }
        var (position, rotation) = (collider.Transform.Position, collider.Transform.Rotation);
        triangles.Find(passage.SeenFrom(position, rotation), nearbyTriangles);
        foreach (int index in nearbyTriangles)
        {
            var triangle = rotation.IsIdentity
                ? triangles[index].Moved(position)
                : triangles[index].Placed(position, rotation);
            pieces.Add(new(collider, triangle, triangle.Bounds));
        }
    }
}

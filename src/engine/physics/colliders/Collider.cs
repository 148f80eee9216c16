namespace Bayside.Engine.Physics;

/// <summary>
/// The shape by which an entity is bumped into and found by queries. It belongs to the nearest <see cref="Body"/> at
/// or above its entity; with none, it is scenery. Sizes are in the entity's own space and follow its scale.
/// </summary>
public abstract partial class Collider : Component
{
    private protected Collider() { }

    /// <summary>A zone stops nothing; it tells <see cref="IZoneListener"/>s what is inside it.</summary>
    public bool IsZone
    {
        get;
        set
        {
            if (field == value)
                return;
            var world = physics;
            world?.Remove(this);
            field = value;
            world?.Add(this);
        }
    }

    /// <summary>Two surfaces grip by the geometric mean of their frictions, so a slick one slides on anything.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its speed that a blow gives back, 0 to 1. The bounciest collider of either side decides.</summary>
    public float Bounce { get; init; }

    /// <summary>In the world.</summary>
    public Bounds Bounds => Placed().bounds;

    public Body? Body => Placed().body;

    /// <summary>The nearest point of it, enabled or not. A point inside a solid shape is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (Triangles is not { } triangles)
            return Shape.ClosestPoint(point);

        var local = Transform.Rotation.Inverted * (point - Transform.Position);
        var nearest = new Vector3(float.PositiveInfinity);
        for (int i = 0; i < triangles.Count; i++)
        {
            var candidate = triangles[i].ClosestPoint(local);
            if (Vector3.DistanceSquared(candidate, local) < Vector3.DistanceSquared(nearest, local))
                nearest = candidate;
        }
        return triangles.Count == 0 ? Transform.Position : Transform.Position + Transform.Rotation * nearest;
    }
}

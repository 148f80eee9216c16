namespace Bayside.Engine.Physics;

/// <summary>A solid collider, or one triangle of a surface, as it lies in the world.</summary>
internal readonly struct Piece(Collider collider, in Convex shape, in Bounds bounds)
{
    public readonly Collider Collider = collider;
    public readonly Convex Shape = shape;
    public readonly Bounds Bounds = bounds;
}

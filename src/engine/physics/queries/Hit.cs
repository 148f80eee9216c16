namespace Bayside.Engine.Physics;

/// <summary>What a cast met first.</summary>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Normal">Out of that surface.</param>
/// <param name="Distance">How far the ray or the shape had travelled.</param>
public readonly record struct Hit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);

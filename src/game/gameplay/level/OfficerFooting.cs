/// <summary>Finds where the officer can stand up straight near a vehicle that he leaves, clear of it and of walls.</summary>
public static class OfficerFooting
{
    /// <summary>Metres from the given spot to the rings of places that are tried when it is taken.</summary>
    private static readonly float[] Rings = [0.8f, 1.6f, 2.6f];

    private const int PlacesInARing = 8;

    // His capsule: 0.28 m wide, from his knees to the top of his head.
    private const float Radius = 0.28f;
    private const float Knees = 0.6f;
    private const float Head = 1.5f;

    /// <summary>Metres above a spot from which the ground under it is looked for.</summary>
    private const float Reach = 1.5f;

    private static readonly LayerMask Ground = Layers.Default | Layers.Ledge;

    private static readonly LayerMask InTheWay =
        Layers.Default | Layers.Ledge | Layers.Slender | Layers.Barrier | Layers.Obstacle | Layers.Enemy;

    /// <summary>
    /// The nearest free ground to a spot, turned to face the way of a rotation but upright. With no free ground in
    /// reach the spot itself is kept.
    /// </summary>
    public static (Vector3 Position, Quaternion Rotation) Find(PhysicsWorld physics, Vector3 spot, Quaternion rotation)
    {
        var forward = (rotation * Vector3.Forward).Flat;
        var heading = forward.IsNearZero ? Quaternion.Identity : Quaternion.LookAlong(forward);
        if (FreeGroundAt(physics, spot, spot) is { } here)
            return (here, heading);
        foreach (float ring in Rings)
        {
            for (int i = 0; i < PlacesInARing; i++)
            {
                var place = spot + Quaternion.Yaw(i * 360f / PlacesInARing) * heading * Vector3.Right * ring;
                if (FreeGroundAt(physics, spot, place) is { } found)
                    return (found, heading);
            }
        }
        return (spot, heading);
    }

    private static Vector3? FreeGroundAt(PhysicsWorld physics, Vector3 spot, Vector3 place)
    {
        var above = place + Vector3.Up * Reach;
        if (place != spot && physics.Linecast(spot + Vector3.Up * Reach, above, InTheWay, out _))
            return null;
        if (!physics.Raycast(above, Vector3.Down, 30, Ground, out var ground))
            return null;
        var feet = ground.Point;
        return physics.CheckCapsule(feet + Vector3.Up * Knees, feet + Vector3.Up * Head, Radius, InTheWay)
            ? null
            : feet;
    }
}

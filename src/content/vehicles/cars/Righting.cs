/*
 * Tries the car's own spot first, then rings of spots around it, and takes the first that Footing
 * accepts. The search is lazy, so no casts are made beyond that spot. If all fail, the car is
 * levelled a metre above its centre of mass.
 */
namespace Bayside.Content.Vehicles;

/// <summary>Puts a car back on its wheels, facing the same way, on the nearest ground that has room for it.</summary>
internal static class Righting
{
    private const int Rings = 5;
    private const int Bearings = 8;

    // Metres.
    private const float RingSpacing = 2;
    /// <summary>
    /// Must exceed the 0.2 margin round the hull in Footing, or a low hull's box would meet the
    /// ground itself.
    /// </summary>
    private const float Drop = 0.3f;

    /// <summary>
    /// Leaves out obstacles, so the roof of another car is no footing.
    /// </summary>
    private static readonly LayerMask Ground = Layers.Default | Layers.Ledge;

    public static void SetUpright(Car car)
    {
        var transform = car.Entity.Transform;
        var heading = Quaternion.LookAlong(transform.Forward.Flat);
        var from = car.Body.WorldCenterOfMass;
        var spot = Offsets()
            .Select(offset => Footing(car, from, heading, offset))
            .FirstOrDefault(found => found is not null);
        var (position, rotation) = spot ?? (from + Vector3.Up, heading);
        transform.SetPose(position, rotation);
        (car.Body.Velocity, car.Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>
    /// Whole division gives the ring and the remainder the bearing: 8 is 2 m straight back, 12 is 2
    /// m ahead, 20 is 4 m ahead.
    /// </summary>
    private static IEnumerable<Vector3> Offsets() =>
        Enumerable
            .Range(Bearings, Rings * Bearings)
            .Select(i => Quaternion.Yaw(360f * i / Bearings) * Vector3.Back * (i / Bearings * RingSpacing))
            .Prepend(Vector3.Zero);

    private static (Vector3, Quaternion)? Footing(Car car, Vector3 from, Quaternion heading, Vector3 offset)
    {
        var physics = car.Entity.World.Physics;
        var over = from + heading * offset + Vector3.Up;
        // Keeps the car from being moved through a wall or barrier.
        if (physics.Linecast(from + Vector3.Up, over, Ground | Layers.Barrier, out _))
            return null;
        if (!physics.Raycast(over, Vector3.Down, 30, Ground, out var ground))
            return null;

        // All four wheels must reach the ground, or it would be left perched on whatever it was stuck on.
        var rotation = Quaternion.FromTo(Vector3.Up, ground.Normal) * heading;
        for (int wheel = 0; wheel < 4; wheel++)
        {
            var hub = ground.Point + rotation * car.Design.WheelCenter(wheel);
            if (!physics.Raycast(hub, -ground.Normal, car.Design.WheelRadius + 0.2f, Ground, out _))
                return null;
        }

        var position = ground.Point + ground.Normal * Drop;
        var hull = car.Design.Hull[0];
        List<Collider> met = [];
        physics.OverlapBox(
            position + rotation * hull.Center,
            hull.Size / 2 + new Vector3(0.2f),
            rotation,
            CarTemplate.Solid,
            met
        );
        // The car's own colliders may still be there, so they don't count.
        return met.TrueForAll(collider => collider.Body == car.Body) ? (position, rotation) : null;
    }
}

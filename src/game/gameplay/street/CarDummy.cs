/// <summary>On a traffic car: swaps it for a loose copy of itself when it is rammed, and throws that aside.</summary>
public sealed class CarDummy : Component
{
    /// <summary>The most impulse, in newton seconds, that a ram passes on.</summary>
    private const float MostForce = 25;

    /// <summary>Impulse along the car's up axis that lifts it off its wheels.</summary>
    private const float Lift = 2;

    private const float Spin = 100;

    /// <summary>Seconds for which the copy is left to tumble.</summary>
    private const float DummyFor = 3;

    /// <summary>A loose copy of this car, with a body.</summary>
    public required Template Dummycar;

    /// <summary>Takes the car out of the traffic and throws its copy along a direction, never downward.</summary>
    public void Pushdummy(Vector3 direction, float force)
    {
        var dummy = World.Spawn(Dummycar, Transform.Position, Transform.Rotation);
        Log.Info($"{direction}");
        var up = Transform.Up;
        if (Entity.FindAbove<TrafficVehicle>() is { } vehicle)
        {
            World.Find<TrafficSystem>()?.Remove(vehicle);

            // One that the traffic never drove is gone all the same.
            if (vehicle.Entity.Exists())
                vehicle.Entity.Destroy();
        }
        dummy.Shown = true;
        if (dummy.Find<Body>() is { } body)
        {
            float f = MathF.Min(force, MostForce);
            body.AddImpulse(new Vector3(direction.X * f, MathF.Abs(direction.Y) * f, direction.Z * f) + up * Lift);
            var axis = new Vector3(World.Random.Range(-1f, 1), World.Random.Range(-1f, 1), World.Random.Range(-1f, 1));
            body.AddAngularImpulse(axis.Normalized * Spin);
        }
        dummy.DestroyAfter(DummyFor);
    }
}

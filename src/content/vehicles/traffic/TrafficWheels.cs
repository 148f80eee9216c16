namespace Bayside.Content.Vehicles;

/// <summary>
/// The wheels and lamps of a traffic car, for whatever drives it: it rolls the wheels by the distance covered and
/// turns the front pair to the steering angle.
/// </summary>
public sealed class TrafficWheels : Component
{
    /// <summary>Front right, front left, rear right, rear left. Each turns about its own x axis.</summary>
    public required Transform[] Wheels { get; init; }

    public required float Radius { get; init; }

    /// <summary>The glow of the headlamps, hidden until they are switched on.</summary>
    public required Entity Headlights { get; init; }

    /// <summary>0 is a running light and 1 full braking.</summary>
    public required Light BrakeLight { get; init; }

    /// <summary>Degrees that the wheels have rolled through.</summary>
    public float Roll { get; private set; }

    /// <param name="metres">Along the car's heading since the last call; negative when reversing.</param>
    /// <param name="steer">Degrees to the right.</param>
    public void Turn(float metres, float steer)
    {
        Roll = (Roll + metres / Radius * Scalar.RadiansToDegrees) % 360;
        for (int i = 0; i < Wheels.Length; i++)
            Wheels[i].LocalRotation = Quaternion.Euler(Roll, i < 2 ? steer : 0, 0);
    }
}

using Brenlow;
using DriveType = Brenlow.DriveType;

namespace Bayside.Content.Vehicles;

/// <summary>How a make of car goes and handles. As it stands, it is the police saloon's.</summary>
public sealed record CarTuning
{
    /// <summary>Kilograms.</summary>
    public float Mass { get; init; } = 1500;

    public DriveType Drive { get; init; } = DriveType.Rear;

    /// <summary>Metres a second squared at full throttle, before drag.</summary>
    public float Thrust { get; init; } = 6.3f;

    /// <summary>Miles an hour.</summary>
    public float TopSpeed { get; init; } = 85;

    public NitroBoostPower Nitro { get; init; } = NitroBoostPower.X2;

    /// <summary>Degrees. With the wheelbase it decides how hard the car can be asked to turn at speed.</summary>
    public float Lock { get; init; } = 44;

    /// <summary>Sideways, of the front tyres, in g.</summary>
    public float Grip { get; init; } = 1.95f;

    /// <summary>The rear tyres' grip over the front's. The farther above 1, the sooner a slide straightens itself.</summary>
    public float Stability { get; init; } = 1.22f;

    /// <summary>The same under the handbrake.</summary>
    public float HandBrakeStability { get; init; } = 0.33f;

    /// <summary>Bounces a second on the springs.</summary>
    public float Springs { get; init; } = 1.35f;

    /// <summary>Metres from where the tyres pull up to the centre of mass: how much the body leans and dives.</summary>
    public float Sway { get; init; } = 0.18f;

    public static CarTuning Of(CarDesign design)
    {
        if (design == CarDesigns.Patrol)
            return new()
            {
                Mass = 1900,
                Drive = DriveType.AllWheels,
                Thrust = 5.7f,
                TopSpeed = 78,
                Grip = 1.8f,
                Springs = 1.2f,
            };
        if (design == CarDesigns.Interceptor)
            return new()
            {
                Mass = 1300,
                Thrust = 7.2f,
                TopSpeed = 96,
                Nitro = NitroBoostPower.X3,
                Grip = 2.15f,
                Springs = 1.5f,
            };
        if (design == CarDesigns.Getaway)
            return new()
            {
                Mass = 1400,
                Thrust = 5.6f,
                TopSpeed = 58,
            };
        return new();
    }
}

using Bayside.Content.People;

namespace Bayside.Content.Vehicles;

/// <summary>The visible parts of one car. Points are measured from <see cref="Root"/>.</summary>
public sealed class CarModel
{
    /// <summary>Stands for the ground midway between the wheels, and carries the body, the wheels and the shadow.</summary>
    public required Entity Root { get; init; }

    /// <summary>Everything that rides on the springs. At rest it lies exactly on the root.</summary>
    public required Entity Body { get; init; }

    /// <summary>Front right, front left, rear right, rear left. Each turns about its own x axis.</summary>
    public required Entity[] Wheels { get; init; }

    /// <summary>Turns about its own z axis, which points down the column.</summary>
    public required Entity SteeringWheel { get; init; }

    /// <summary>
    /// The front right door, shut when it is not turned. Its <see cref="Animator"/> is switched off, and has the one
    /// state <see cref="CarDoor.Swing"/>.
    /// </summary>
    public required Entity Door { get; init; }

    /// <summary>This car's own. A red emission of 0.15 is a running light, and of 1 a brake light.</summary>
    public required Material TailLamps { get; init; }

    /// <summary>The lenses glow by its intensity, 0 to 1. Switch it on where it should light the road as well.</summary>
    public required Light BrakeLight { get; init; }

    /// <inheritdoc cref="BrakeLight"/>
    public required Light ReverseLight { get; init; }

    /// <summary>The glow of the headlamps, hidden until they are switched on.</summary>
    public required Entity Headlights { get; init; }

    /// <summary>Only police cars have one.</summary>
    public required LightBar? LightBar { get; init; }

    /// <summary>The mouths of the pipes, which blow along -z.</summary>
    public required Vector3[] Exhausts { get; init; }

    /// <summary>Where a camera sees the road over the bonnet.</summary>
    public required Vector3 BonnetView { get; init; }

    /// <summary>The ground beside the driver's door, clear of its swing.</summary>
    public required Vector3 Doorstep { get; init; }

    /// <summary>Where the driver's hips are.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>Puts somebody in the driver's seat, hands on the wheel.</summary>
    public Entity AddDriver(Look look) => Body.AddChild(SeatedDriver.Build(look, Seat));
}

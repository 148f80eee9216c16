using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>A make of car. Metres from the ground midway between its wheels, with +z forward.</summary>
public sealed class CarDesign
{
    private readonly Lazy<CarMeshes> meshes;
    private readonly Lazy<(Model Near, Mesh Far)> wheel;

    /// <param name="model">Runs once, when the first car of the make is built.</param>
    internal CarDesign(WheelStyle wheels, Func<CarDesign, Coachwork> model)
    {
        meshes = new(() => model(this).Complete());
        wheel = new(() =>
            (
                wheels.Model(WheelRadius, WheelWidth, isFar: false),
                wheels.Model(WheelRadius, WheelWidth, isFar: true).Mesh
            )
        );
    }

    public required string Name { get; init; }
    public required float WheelRadius { get; init; }
    public required float WheelWidth { get; init; }

    /// <summary>Between the middles of the left and right tyres.</summary>
    public required float Track { get; init; }

    public required float Wheelbase { get; init; }

    /// <summary>The boxes that it collides as: the body, then the cabin.</summary>
    public required Bounds[] Hull { get; init; }

    /// <summary>With the car at rest on its springs. 0 is front right, then front left, rear right, rear left.</summary>
    public Vector3 WheelCenter(int wheel) =>
        new(wheel % 2 == 0 ? Track / 2 : -Track / 2, WheelRadius, wheel < 2 ? Wheelbase / 2 : -Wheelbase / 2);

    public CarModel Build() => meshes.Value.Assemble(this, wheel.Value);
}

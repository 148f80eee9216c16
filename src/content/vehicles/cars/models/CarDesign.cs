using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>A make of car. Metres from the ground midway between its wheels, with +z forward.</summary>
public sealed class CarDesign
{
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

    public CarModel Build()
    {
        var root = new Entity(Name);
        var body = root.AddChild("Body");
        var b = new MeshBuilder(Name).With(Palette.White);
        foreach (var box in Hull)
            b.Box(box.Center, box.Size, 0.1f);
        body.Add(b.ToModel().Renderer());
        var across = Vector3.Right * WheelWidth / 2;
        var wheel = new MeshBuilder("Wheel").With(Palette.Rubber).Cylinder(-across, across, WheelRadius).ToModel();
        Entity[] wheels = [.. Enumerable.Range(0, 4).Select(i => root.AddChild("Wheel", WheelCenter(i)))];
        foreach (var each in wheels)
            each.Add(wheel.Renderer());
        var door = body.AddChild("Door");
        door.Add(new Animator(CarDoor.Controller) { Enabled = false });
        return new()
        {
            Root = root,
            Body = body,
            Wheels = wheels,
            SteeringWheel = body.AddChild("Steering wheel"),
            Door = door,
            TailLamps = new("Tail lamps"),
            BrakeLight = body.Add(new Light(LightKind.Point) { Enabled = false, Intensity = 0 }),
            ReverseLight = body.Add(new Light(LightKind.Point) { Enabled = false, Intensity = 0 }),
            Headlights = body.AddChild("Headlights"),
            LightBar = null,
            Exhausts = [new(0.55f, 0.3f, Hull[0].Min.Z), new(-0.55f, 0.3f, Hull[0].Min.Z)],
            BonnetView = new(0, Hull[0].Max.Y + 0.3f, Hull[1].Max.Z + 0.4f),
            Doorstep = new(Hull[0].Max.X + 1, 0, 0),
        };
    }
}

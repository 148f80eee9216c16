using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>The visible parts of one traffic car. Points are measured from <see cref="Root"/>.</summary>
public sealed class TrafficCarModel
{
    /// <summary>Metres from the camera at which the cheap meshes take over.</summary>
    private const float FarDistance = 24;

    /// <summary>Stands for the ground midway between the wheels.</summary>
    public required Entity Root { get; init; }

    public required Entity Body { get; init; }

    /// <summary>Front right, front left, rear right, rear left. Each turns about its own x axis.</summary>
    public required Entity[] Wheels { get; init; }

    /// <summary>The glow of the headlamps, hidden until they are switched on.</summary>
    public required Entity Headlights { get; init; }

    /// <summary>The lenses glow by its intensity, 0 to 1.</summary>
    public required Light BrakeLight { get; init; }

    /// <summary>This car's own. A red emission of 0.15 is a running light, and of 1 a brake light.</summary>
    public required Material TailLamps { get; init; }

    internal static TrafficCarModel Assemble(
        CarDesign design,
        (Coachwork Work, Model Near, Mesh Far) body,
        (Mesh Near, Mesh Far) wheel
    )
    {
        var root = new Entity(design.Name);
        var hull = design.Hull[0];
        root.AddChild("Shadow", hull.Center.Flat).Add(VehicleShadow.Under(hull.Size.X, hull.Size.Z));

        var shell = root.AddChild("Body");
        var (coat, tail) = (Materials.Plain.Copy(), Finish.TailLamps.Copy());
        tail.Emission = new(0.15f, 0, 0);
        Material[] materials = [coat, tail, Finish.ReverseLamps, .. body.Near.Materials[3..]];
        shell.Add(new MeshRenderer(body.Near.Mesh, materials) { FarMesh = body.Far, FarDistance = FarDistance });

        var work = body.Work;
        var headlights = Lamps.AddTo(shell, "Headlights", coat, Halo.White, work.Headlamps, Vector3.Forward);
        headlights.Intensity = 1;
        headlights.Entity.Shown = false;
        return new()
        {
            Root = root,
            Body = shell,
            Wheels = [.. Enumerable.Range(0, 4).Select(AddWheel)],
            Headlights = headlights.Entity,
            BrakeLight = Lamps.AddTo(shell, "Brake lights", tail, Halo.Red, work.TailLamps, Vector3.Back),
            TailLamps = tail,
        };

        Entity AddWheel(int index)
        {
            var hub = root.AddChild("Wheel", design.WheelCenter(index));
            hub.AddChild("Tyre", rotation: Quaternion.Yaw(180 * (index % 2)))
                .Add(new MeshRenderer(wheel.Near, Materials.Plain) { FarMesh = wheel.Far, FarDistance = FarDistance });
            return hub;
        }
    }
}

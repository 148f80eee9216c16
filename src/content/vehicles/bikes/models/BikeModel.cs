namespace Bayside.Content.Vehicles;

/// <summary>The entities of one motorbike, joined as they move. All hang from <see cref="Frame"/>.</summary>
public sealed class BikeModel
{
    internal BikeModel(BikeDesign design, float sag)
    {
        Design = design;
        Frame = new Entity(design.Name);
        Steering = Frame.AddChild("Steering Head", design.FrontAxle, design.ForkRotation).AddChild("Steering");
        FrontMount = Steering.AddChild("Front Mount", Vector3.Down * sag);
        FrontWheel = FrontMount.AddChild("Front Wheel", Vector3.Up * sag);
        RearMount = Frame.AddChild("Rear Mount", design.RearAxle + Vector3.Down * sag);
        RearWheel = RearMount.AddChild("Rear Wheel", Vector3.Up * sag);
        var sliders = FrontMount.AddChild("Sliders", Vector3.Up * sag);
        var swingarm = Frame.AddChild("Swingarm", design.SwingarmPivot);
        Frame.Add(new BikeLinkage(this, sliders.Transform, swingarm.Transform));

        var meshes = design.Meshes;
        Frame.Add(meshes.Frame.Renderer());
        Steering.Add(meshes.Steering.Renderer());
        sliders.Add(meshes.Sliders.Renderer());
        swingarm.Add(meshes.Swingarm.Renderer());
        FrontWheel.Add(meshes.FrontWheel.Renderer());
        RearWheel.Add(meshes.RearWheel.Renderer());
        LightBar = meshes.AddBeacons(Frame);
        BrakeGlare = Frame.AddChild(new Entity("Brake Glare") { Shown = false });
        Halo.AddTo(BrakeGlare, design.BrakeLamp, Halo.Red, size: 0.6f, beam: Vector3.Back);
    }

    public BikeDesign Design { get; }

    /// <summary>Stands on the ground midway between the tyres.</summary>
    public Entity Frame { get; }

    /// <summary>Forks and handlebar. Turn it about its own y axis.</summary>
    public Entity Steering { get; }

    public Entity FrontMount { get; }
    public Entity RearMount { get; }

    /// <summary>Slide it along its mount's y axis and spin it about x: the suspension follows.</summary>
    public Entity FrontWheel { get; }

    /// <inheritdoc cref="FrontWheel"/>
    public Entity RearWheel { get; }

    public LightBar LightBar { get; }

    /// <summary>Hidden until the brake is on.</summary>
    public Entity BrakeGlare { get; }
}

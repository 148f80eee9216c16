namespace Bayside.Content.Vehicles;

/// <summary>
/// The measurements and the looks of a motorbike. Points count from the ground midway between its tyres as it stands
/// upright under a rider; of a pair, the right-hand one is given.
/// </summary>
public abstract class BikeDesign
{
    /// <summary>Degrees to the left.</summary>
    internal const float ParkedLean = 9;

    private readonly Lazy<BikeMeshes> meshes;

    private protected BikeDesign() => meshes = new(() => new(this));

    public static BikeDesign Tourer { get; } = new TourerDesign();
    public static BikeDesign Sport { get; } = new SportDesign();
    public static BikeDesign Trail { get; } = new TrailDesign();
    public static IReadOnlyList<BikeDesign> All { get; } = [Tourer, Sport, Trail];

    public abstract string Name { get; }
    public abstract float Wheelbase { get; }
    public abstract (float Radius, float Width) FrontTyre { get; }
    public abstract (float Radius, float Width) RearTyre { get; }

    /// <summary>Degrees by which the steering axis, which runs through the front axle, leans back.</summary>
    public abstract float ForkAngle { get; }

    /// <summary>The top of the saddle, under the rider's hips.</summary>
    public abstract Vector3 Seat { get; }

    public abstract Vector3 Grip { get; }
    public abstract Vector3 Peg { get; }

    public Vector3 FrontAxle => new(0, FrontTyre.Radius, Wheelbase / 2);
    public Vector3 RearAxle => new(0, RearTyre.Radius, -Wheelbase / 2);
    public Quaternion ForkRotation => Quaternion.Euler(-ForkAngle, 0, 0);

    /// <summary>The right grip lies along this rotation's x axis.</summary>
    internal Quaternion GripRotation => Quaternion.Euler(0, 16, -4);

    /// <summary>Degrees by which a rider leans forward.</summary>
    internal abstract (float Cruising, float Tucked) Crouch { get; }

    internal abstract Vector3 SwingarmPivot { get; }
    internal abstract Vector3 BrakeLamp { get; }

    /// <summary>The blue ones. Each has a red twin on the left.</summary>
    internal abstract BikeLamp[] Beacons { get; }

    /// <summary>A blue one that has no twin.</summary>
    internal virtual BikeLamp? MastLamp => null;

    internal BikeMeshes Meshes => meshes.Value;

    /// <param name="sag">Metres by which the wheels, at rest, stand above their mounts.</param>
    public BikeModel Build(float sag = 0) => new(this, sag);

    /// <summary>All in one piece and leaning on its side stand, with nothing to collide with.</summary>
    public Entity BuildParked()
    {
        var parked = new Entity(Name);
        var frame = parked.AddChild("Frame", rotation: Quaternion.Euler(0, 0, ParkedLean));
        frame.Add(Meshes.Parked.Renderer());
        Meshes.AddBeacons(frame);
        parked.Add(Shadow());
        return parked;
    }

    public Projector Shadow() => VehicleShadow.Under(0.6f, Wheelbase + 0.4f);

    /// <summary>The point at a height on the steering axis, or so far to the right of it.</summary>
    internal Vector3 OnFork(float y, float x = 0) =>
        new(x, y, FrontAxle.Z - (y - FrontAxle.Y) * Scalar.Sin(ForkAngle) / Scalar.Cos(ForkAngle));

    internal abstract void ModelFrame(BikeShop s);

    /// <summary>What turns with the handlebar, but does not ride up and down with the wheel.</summary>
    internal abstract void ModelSteering(BikeShop s);

    /// <summary>What rides up and down with the front wheel.</summary>
    internal abstract void ModelSliders(BikeShop s);

    internal abstract void ModelSwingarm(BikeShop s);

    /// <summary>About its own axle.</summary>
    internal abstract void ModelWheel(BikeShop s, (float Radius, float Width) tyre);
}

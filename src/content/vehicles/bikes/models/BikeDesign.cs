using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>
/// The measurements and the looks of a motorbike. Points count from the ground midway between its tyres as it stands
/// upright under a rider; of a pair, the right-hand one is given.
/// </summary>
public abstract class BikeDesign
{
    private readonly Lazy<Model[]> models;

    private protected BikeDesign() => models = new(Make);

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

    /// <param name="sag">Metres by which the wheels, at rest, stand above their mounts.</param>
    public BikeModel Build(float sag = 0)
    {
        var model = new BikeModel(this, sag);
        model.Frame.Add(models.Value[0].Renderer());
        model.FrontWheel.Add(models.Value[1].Renderer());
        model.RearWheel.Add(models.Value[2].Renderer());
        return model;
    }

    /// <summary>Leaning on its side stand, with nothing to collide with.</summary>
    public Entity BuildParked()
    {
        var parked = new Entity(Name);
        parked.AddChild(Build().Frame).Transform.LocalRotation = Quaternion.Euler(0, 0, 9);
        return parked;
    }

    private Model[] Make()
    {
        var frame = new MeshBuilder(Name)
            .With(Palette.White)
            .Box(Seat + new Vector3(0, -0.2f, 0.2f), new(0.3f, 0.4f, 1.2f), 0.05f);
        return [frame.ToModel(), Wheel(FrontTyre), Wheel(RearTyre)];

        static Model Wheel((float Radius, float Width) tyre) =>
            new MeshBuilder("Wheel")
                .With(Palette.Rubber)
                .Cylinder(new(-tyre.Width / 2, 0, 0), new(tyre.Width / 2, 0, 0), tyre.Radius, 14)
                .ToModel();
    }
}

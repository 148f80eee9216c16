/*
 * Turns a design's Model methods into the meshes that its ridden and parked bikes render. The
 * constructor builds the two beacon lens meshes at once, but only notes how each Part is made; a
 * Part's geometry comes with its first Renderer call, which builds the near and far models
 * together and keeps them. BikeModel hangs the separate parts on entities that move, so their
 * vertices must be relative to those entities, while BuildParked takes the single Parked part.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>The meshes that all motorbikes of one design share. Each is modelled when it is first wanted.</summary>
internal sealed class BikeMeshes
{
    private const float ParkedSteering = -18;

    private readonly BeaconLenses red = new(BeaconLenses.Red);
    private readonly BeaconLenses blue = new(BeaconLenses.Blue);
    private readonly (Mesh Red, Mesh Blue) lenses;

    public BikeMeshes(BikeDesign design)
    {
        var (fork, hub) = (design.ForkRotation, design.FrontAxle);
        Frame = new(design, (_, s) => design.ModelFrame(s));
        Steering = About(hub, fork, design.ModelSteering);
        Sliders = About(hub, fork, design.ModelSliders);
        Swingarm = About(design.SwingarmPivot, Quaternion.Identity, design.ModelSwingarm);
        FrontWheel = new(design, (_, s) => design.ModelWheel(s, design.FrontTyre));
        RearWheel = new(design, (_, s) => design.ModelWheel(s, design.RearTyre));
        Parked = new(design, (b, s) => ModelParked(design, b, s));

        // A design lists its right-hand lamps, so a red twin needs only its x negated: a centre at
        // x 0.2 gets a twin at -0.2. The lenses must all be in before ToMesh.
        foreach (var lamp in design.Beacons)
        {
            AddLens(blue, lamp);
            AddLens(red, lamp with { Center = lamp.Center * new Vector3(-1, 1, 1) });
        }
        if (design.MastLamp is { } mast)
            AddLens(blue, mast);
        lenses = (red.ToMesh(), blue.ToMesh());

        // Designs draw in bike coordinates; this maps a point p to axes.Inverted * (p - origin),
        // the space of the entity that BikeModel places with the same origin and rotation. A
        // vertex on the front axle thus lands at zero. If only one side is changed, the part
        // shifts.
        Part About(Vector3 origin, Quaternion axes, Action<BikeShop> model) => new(design, (b, s) =>
            {
                using (b.At(axes.Inverted * -origin, axes.Inverted))
                    model(s);
            });
    }

    public Part Frame { get; }
    public Part Steering { get; }
    public Part Sliders { get; }
    public Part Swingarm { get; }
    public Part FrontWheel { get; }
    public Part RearWheel { get; }

    /// <summary>All the others in one, with the side stand down and the handlebar turned.</summary>
    public Part Parked { get; }

    public LightBar AddBeacons(Entity frame) => new(red.AddTo(frame, lenses.Red), blue.AddTo(frame, lenses.Blue));

    private static void AddLens(BeaconLenses lenses, BikeLamp lamp)
    {
        var (plan, half) = (Outline.Rectangle(lamp.Size.X, lamp.Size.Z, bevel: 0.02f), lamp.Size.Y / 2);
        var top = Array.ConvertAll(plan, point => point * 0.85f);
        lenses.Add(lamp.Center, b => b.Loft([plan.AtY(-half), top.AtY(half)]), halo: 0.42f);
    }

    private static void ModelParked(BikeDesign design, MeshBuilder b, BikeShop s)
    {
        design.ModelFrame(s);
        design.ModelSwingarm(s);
        s.SideStand(BikeDesign.ParkedLean);
        using (b.At(design.RearAxle))
            design.ModelWheel(s, design.RearTyre);
        // The wheel is drawn about its axle, and the shift back by the axle lets the steering and
        // sliders keep bike coordinates. Their points p end at axle + turn * (p - axle), so all
        // three turn together about the steering axis.
        using (b.At(design.FrontAxle, Quaternion.About(design.ForkRotation * Vector3.Up, ParkedSteering)))
        {
            design.ModelWheel(s, design.FrontTyre);
            using (b.At(-design.FrontAxle))
            {
                design.ModelSteering(s);
                design.ModelSliders(s);
            }
        }
    }

    /// <summary>Something that moves as one. Its far mesh has no glass or lettering, and so needs only the first material.</summary>
    public sealed class Part(BikeDesign design, Action<MeshBuilder, BikeShop> model)
    {
        private const float FarDistance = 22;

        private readonly Lazy<Model> near = new(() => Make(design, model, isFar: false));
        private readonly Lazy<Model> far = new(() => Make(design, model, isFar: true));

        public MeshRenderer Renderer() =>
            new(near.Value.Mesh, [.. near.Value.Materials]) { FarMesh = far.Value.Mesh, FarDistance = FarDistance };

        private static Model Make(BikeDesign design, Action<MeshBuilder, BikeShop> model, bool isFar)
        {
            var builder = new MeshBuilder(design.Name);
            model(builder, new(builder, design, isFar));
            return builder.ToModel();
        }
    }
}

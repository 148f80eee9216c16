/*
 * Turns four car designs into garage offers and builds the dressed car when an offer's Build is
 * called. Offer pairs the names of the choices with a closure over the design; Build makes the
 * player's car, adds the optional parts as child entities and lets a CarWardrobe dress it. The
 * names in Offer and the parts in Build are matched by position, so a choice must be added to
 * both, at the same index.
 */
using Bayside.Content.Kit;
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Content.Scenes;

/// <summary>
/// The garage's cars while the race mode has none of its own: the police cars and the getaway car, each with a roof box,
/// a wing, a push bar, a glow and a tint to show what the garage can do.
/// </summary>
internal static class StandInCars
{
    /// <summary>
    /// Must stay above All: static fields are initialised in the order they are written, and All
    /// reads Tints while it is being set. Below it, every offer would get null colours.
    /// </summary>
    private static readonly (string, Color)[] Tints =
    [
        ("Factory", Color.White),
        ("Rose", Color.Hex(0xFF9C9C)),
        ("Mint", Color.Hex(0xA8F0C0)),
        ("Sky", Color.Hex(0x9CC8FF)),
        ("Sun", Color.Hex(0xFFE08A)),
    ];

    public static IReadOnlyList<GarageCar> All { get; } =
    [
        Offer(CarDesigns.Cruiser, "Steady saloon", 0),
        Offer(CarDesigns.Patrol, "Quick hatch", 4500),
        Offer(CarDesigns.Interceptor, "Pursuit coupé", 9000),
        Offer(CarDesigns.Getaway, "Stolen muscle", 13500),
    ];

    private static GarageCar Offer(CarDesign design, string line, int price)
    {
        // The Build lambda needs the offer it belongs to, so the variable is declared first and
        // captured. It is null only until the next statement ends, and the lambda does not run
        // before then.
        GarageCar offer = null!;
        offer = new GarageCar
        {
            Name = design.Name,
            Line = line,
            Price = price,
            Colours = Tints,
            Rims = ["Own"],
            Roofs = ["Bare roof", "Roof box"],
            Spoilers = ["Bare boot", "Wing"],
            Items = ["None", "Push bar"],
            Build = id => Build(design, id, offer),
        };
        return offer;
    }

    private static Entity Build(CarDesign design, int id, GarageCar offer)
    {
        var car = CarTemplate.ForPlayer(design);
        // ShowroomTurntable finds the car to turn by this tag.
        car.Entity.Tag = Tags.Player;
        car.Entity.Get<Car_Position>().RacerName = "Player";
        var model = car.Model;
        // Takes the renderer with the longest bounds diagonal as the paintwork. This runs before
        // the parts are added, so a roof box or wing cannot be chosen; a body without renderers
        // would fail on the next line.
        var paintwork = model.Body.FindAllBelow<MeshRenderer>().MaxBy(renderer => renderer.Mesh.Bounds.Size.Length())!;
        // The car gets its own materials, so tinting it does not recolour others that share them.
        paintwork.Materials = [.. paintwork.Materials.Select(material => material.Copy())];

        var glow = model.Body.AddChild("Neon", Vector3.Up * 0.3f);
        // The design must list the lower hull first and the cabin second; the parts below are
        // placed from these two boxes.
        var (lower, cabin) = (design.Hull[0], design.Hull[1]);
        // Additive black adds no light, so the glow is invisible until it is given a colour. It
        // spreads 0.45 m past each side of the hull and 0.4 m past each end.
        glow.Add(
            new Projector(Projector.Spot(Color.Black, Blending.Additive))
            {
                Size = new(lower.Size.X + 0.9f, lower.Size.Z + 0.8f),
                Depth = 1.2f,
            }
        );
        // Index 0 of roofs, spoilers and items is an empty child, so "nothing fitted" is a choice
        // like any other. Rims hold one array per wheel, with one entry for the single name "Own".
        var wardrobe = new CarWardrobe
        {
            Paintwork = paintwork,
            PaintSlot = 0,
            Underglow = glow,
            Rims = [.. model.Wheels.Select(wheel => new[] { wheel.Children[0] })],
            Roofs = [model.Body.AddChild("Bare Roof"), Part(model.Body, "Roof Box", b => RoofBox(b, cabin))],
            Spoilers = [model.Body.AddChild("Bare Boot"), Part(model.Body, "Wing", b => Wing(b, lower))],
            Items = [model.Body.AddChild("No Item"), Part(model.Body, "Push Bar", b => PushBar(b, lower))],
            Body = model.Body,
        };
        wardrobe.Dress(car.Entity, id, offer);
        return car.Entity;
    }

    /// <summary>
    /// Each part gets its own mesh and entity, so it can be shown or hidden apart from the body.
    /// </summary>
    private static Entity Part(Entity body, string name, Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder(name) { Smoothing = 35 };
        build(builder);
        var model = builder.ToModel();
        var part = body.AddChild(name);
        part.Add(new MeshRenderer(model.Mesh, model.Materials));
        return part;
    }

    private static void RoofBox(MeshBuilder b, Bounds cabin)
    {
        var top = new Vector3(0, cabin.Max.Y, cabin.Center.Z);
        b.With(Paints.Black).Box(top + new Vector3(0, 0.14f, -0.05f), new(1.0f, 0.24f, 1.35f), bevel: 0.08f);
        b.Mirrored(() =>
            b.With(Paints.Chrome)
                .Beam(top + new Vector3(0.48f, 0.01f, -0.75f), top + new Vector3(0.48f, 0.01f, 0.65f), 0.05f, 0.04f)
        );
    }

    private static void Wing(MeshBuilder b, Bounds lower)
    {
        // The car points along +z, so the smallest z is its tail. The struts, 0.3 m tall about a
        // middle at 0.15, fill the space between the boot and the blade.
        var deck = new Vector3(0, lower.Max.Y, lower.Min.Z + 0.28f);
        b.With(Paints.Black).Box(deck + new Vector3(0, 0.3f, 0), new(lower.Size.X - 0.2f, 0.05f, 0.32f), bevel: 0.02f);
        b.Mirrored(() => b.With(Paints.Black).Box(deck + new Vector3(0.5f, 0.15f, 0), new(0.05f, 0.3f, 0.16f)));
    }

    private static void PushBar(MeshBuilder b, Bounds lower)
    {
        // The bar stands 0.12 m ahead of the hull, at a fixed height of 0.5 m that does not follow
        // the design.
        var nose = new Vector3(0, 0.5f, lower.Max.Z + 0.12f);
        b.With(Paints.Black)
            .Beam(nose + new Vector3(-0.62f, 0.2f, 0), nose + new Vector3(0.62f, 0.2f, 0), 0.07f, 0.07f);
        b.With(Paints.Black)
            .Beam(nose + new Vector3(-0.62f, -0.12f, 0), nose + new Vector3(0.62f, -0.12f, 0), 0.07f, 0.07f);
        b.Mirrored(() =>
            b.With(Paints.Black)
                .Beam(nose + new Vector3(0.42f, -0.2f, 0), nose + new Vector3(0.42f, 0.3f, 0), 0.07f, 0.07f)
        );
    }
}

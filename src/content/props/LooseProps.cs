/*
 * Makes the loose objects that can be knocked over: crate, cone, barrel and ball. Models and hulls
 * are built once in static fields, and each factory method passes them to Prop, which assembles a
 * new entity from renderer, optional body, collider and knock sounds. The Model methods draw the
 * detailed shapes, while the colliders are simpler ones that must be kept in step with them by
 * hand.
 */
using Bayside.Content.Kit;
using Bayside.Content.Sounds;

namespace Bayside.Content.Props;

/// <summary>Templates of things that get knocked about. Each stands on its origin.</summary>
public static class LooseProps
{
    private const float CrateSide = 0.7f;
    private const float BallRadius = 0.3f;

    private static readonly Model CrateModel = ModelCrate();
    private static readonly Model ConeModel = ModelCone();
    private static readonly Model BarrelModel = ModelBarrel();
    private static readonly Model BallModel = ModelBall();
    /// <summary>
    /// A plain taper as tall as the drawn cone, with the base plate taken into its slope.
    /// </summary>
    private static readonly Mesh ConeHull = Hull([(0.27f, 0), (0.04f, 0.7f)], sides: 4);
    /// <summary>
    /// Straight sides at 0.3, between the drawn wall at 0.285 and its ribs at 0.305, so the barrel
    /// rolls without bumping over the ribs.
    /// </summary>
    private static readonly Mesh BarrelHull = Hull([(0.3f, 0), (0.3f, 0.9f)], sides: 12);

    /// <summary>
    /// Holds the methods, not finished entities, so each use makes a fresh prop. StillCrate is left
    /// out, since it has no body.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } = [Crate, Cone, Barrel, Ball];

    /// <summary>
    /// The origin is at the foot, so the box is raised by half a side to match the model.
    /// </summary>
    public static Entity Crate() =>
        Prop(
            CrateModel,
            ImpactSounds.Wood,
            new BoxCollider { Size = new(CrateSide), Center = Vector3.Up * CrateSide / 2 },
            new() { Mass = 12 }
        );

    /// <summary>A crate that stays where it stands until it is given a body of its own.</summary>
    public static Entity StillCrate() =>
        Prop(
            CrateModel,
            ImpactSounds.Wood,
            new BoxCollider { Size = new(CrateSide), Center = Vector3.Up * CrateSide / 2 },
            body: null
        );

    // The slender and the round ones are thrown fast enough by cars to pass through a surface, which has no depth to
    // stop them once they are through it; so they look ahead for collisions.
    public static Entity Cone() =>
        Prop(
            ConeModel,
            ImpactSounds.Plastic,
            new MeshCollider(ConeHull) { IsConvex = true },
            new() { Mass = 3, IsContinuous = true }
        );

    public static Entity Barrel() =>
        Prop(
            BarrelModel,
            ImpactSounds.Metal,
            new MeshCollider(BarrelHull) { IsConvex = true },
            new()
            {
                Mass = 18,
                AngularDrag = 1,
                IsContinuous = true,
            }
        );

    /// <summary>
    /// Little mass makes it fly when hit; the two drags bring it to rest again.
    /// </summary>
    public static Entity Ball() =>
        Prop(
            BallModel,
            ImpactSounds.Plastic,
            new SphereCollider { Radius = BallRadius, Center = Vector3.Up * BallRadius },
            new()
            {
                Mass = 1,
                Drag = 0.3f,
                AngularDrag = 1.5f,
                IsContinuous = true,
            }
        );

    /// <summary>
    /// Every prop goes through here, so layer, cull distance and sounds are the same for them all.
    /// Knocks adds its own audio source when it wakes.
    /// </summary>
    private static Entity Prop(Model model, IReadOnlyList<AudioClip> knocks, Collider collider, Body? body)
    {
        var prop = new Entity(model.Mesh.Name) { Layer = Layers.Prop };
        prop.Add(model.Renderer()).CullDistance = Scenery.DetailDistance;
        // Without a body the prop still has its collider and sounds, which is what StillCrate
        // relies on.
        if (body is not null)
            prop.Add(body);
        prop.Add(collider);
        prop.Add(new Knocks(knocks));
        return prop;
    }

    /// <summary>
    /// Just the shape matters here, so no paint is set.
    /// </summary>
    private static Mesh Hull(ReadOnlySpan<(float, float)> profile, int sides) =>
        new MeshBuilder("Hull").Lathe(Vector3.Zero, profile, sides).ToModel().Mesh;

    private static Model ModelCrate()
    {
        const float Batten = 0.09f;
        // Puts the outer face of a batten exactly at half the crate's side: 0.305 + 0.045 = 0.35.
        const float Edge = (CrateSide - Batten) / 2;
        var b = new MeshBuilder("Crate");
        // The core is 0.65 wide and starts 2 cm up, so it stays behind the battens on all sides.
        b.With(Palette.Wood, Materials.Wood).Block(Vector3.Up * 0.02f, new(CrateSide - 0.05f));
        b.With(Palette.Wood * 0.82f, Materials.Wood);
        // Each turn draws one upright, at one corner, so four turns give each corner a single one.
        // The level battens are shortened by two thicknesses to fit between uprights.
        for (int side = 0; side < 360; side += 90)
        {
            using (b.At(new(0, CrateSide / 2, 0), side))
            {
                b.Box(new(Edge, 0, Edge), new(Batten, CrateSide, Batten));
                b.Box(new(0, Edge, Edge), new(CrateSide - 2 * Batten, Batten, Batten));
                b.Box(new(0, -Edge, Edge), new(CrateSide - 2 * Batten, Batten, Batten));
                b.Beam(new(-Edge, -Edge, Edge), new(Edge, Edge, Edge), Batten - 0.02f, Batten - 0.01f);
            }
        }
        return b.ToModel();
    }

    private static Model ModelCone()
    {
        var b = new MeshBuilder("Cone");
        var plate = Outline.Rectangle(0.4f, 0.4f, bevel: 0.05f);
        b.With(Palette.Orange * 0.85f).Loft([plate.AtY(0), plate.AtY(0.04f)]);
        // Set after the plate, so that just the cone is shaded as round and the plate keeps its
        // hard edges.
        b.Smoothing = 50;
        b.With(new Paint(Palette.Orange, Gloss: 0.3f));
        // Bands lie between neighbouring profile points, so band 1 is the white collar from 0.32
        // to 0.49. Null keeps the current orange. Adding a point below it shifts the number.
        b.Lathe(Vector3.Zero, [(0.15f, 0.04f), (0.1f, 0.32f), (0.07f, 0.49f), (0.032f, 0.7f)], sides: 8, band =>
            band == 1 ? new Paint(Palette.White) : null
        );
        return b.ToModel();
    }

    private static Model ModelBarrel()
    {
        var b = new MeshBuilder("Barrel") { Smoothing = 32 };
        b.With(new Paint(Palette.PoliceBlue, Gloss: 0.4f));
        // Band 3 is the white stretch between the two ribs, from 0.32 to 0.58. The last points
        // turn in at the rim and drop 3 cm to a sunken lid.
        b.Lathe(
            Vector3.Zero,
            [
                (0.285f, 0),
                (0.285f, 0.28f),
                (0.305f, 0.3f),
                (0.285f, 0.32f),
                (0.285f, 0.58f),
                (0.305f, 0.6f),
                (0.285f, 0.62f),
                (0.295f, 0.9f),
                (0.27f, 0.9f),
                (0.27f, 0.87f),
            ],
            sides: 12,
            band => band == 3 ? new Paint(Palette.White, Gloss: 0.4f) : null
        );
        // The cap on the lid ends 5 mm below the rim, within the height of the hull.
        return b.With(Palette.Steel).Cylinder(new(0.15f, 0.87f, 0), new(0.15f, 0.895f, 0), 0.04f, sides: 6).ToModel();
    }

    private static Model ModelBall()
    {
        Color[] gores = [Palette.Red, Palette.White, Palette.Amber, Palette.White, Palette.Blue, Palette.White];
        var rings = new Vector3[9][];
        // Rings from pole to pole in steps of 22.5 degrees: ring 0 is a point at the ground, ring
        // 4 has the full radius at height 0.3, and ring 8 is a point at 0.6.
        for (int i = 0; i < rings.Length; i++)
            rings[i] = Outline
                .Circle(BallRadius * Scalar.Sin(i * 22.5f), 12)
                .AtY(BallRadius * (1 - Scalar.Cos(i * 22.5f)));
        var b = new MeshBuilder("Ball") { Smoothing = 60 };
        // Twelve sides share six colours, two neighbours each: sides 0 and 1 are red, 2 and 3
        // white.
        return b.Loft(rings, (_, side) => new Paint(gores[side / 2], Gloss: 0.5f)).ToModel();
    }
}

using Bayside.Content.Kit;
using Bayside.Content.Sounds;

namespace Bayside.Content.Props;

/// <summary>
/// The town's street lamps, each an entity of its own so that a car can knock it down, and the wreck of one. They
/// share one mesh, which the renderer draws in a single call however many stand. A lamp's arm reaches along +z.
/// </summary>
public static class StreetLamps
{
    public const string Tag = "Lamppost";

    /// <summary>Metres from the post to the edge of the zone in which a vehicle meets it.</summary>
    public const float Reach = 0.6f;

    private const float Height = 6.2f;
    private const float Arm = 1.5f;

    /// <summary>What a lamp's glass gives off by day, so that it reads as glass and not paint.</summary>
    private const float DayGlow = 0.3f;

    /// <summary>The glass of every street lamp: it glows as the night comes down.</summary>
    public static Material Glass { get; } = new("Lamp glass") { GlowStrength = DayGlow };

    /// <summary>Metres from which a lamppost is drawn as its plainer likeness.</summary>
    private const float FarDistance = 45;

    private static readonly Lazy<Model> standing = new(() => Model("Lamppost", BuildStanding));
    private static readonly Lazy<Model> far = new(() => Model("Lamppost", BuildFar));
    private static readonly Lazy<Model> broken = new(() => Model("Broken lamppost", BuildBroken));

    /// <summary>A lamppost standing on its origin, tagged so that a vehicle that meets it can knock it down.</summary>
    public static Entity Standing()
    {
        var post = new Entity("Lamppost") { Tag = Tag, Layer = Layers.Slender };
        var (near, plain) = (standing.Value, far.Value);
        post.Add(
            new MeshRenderer(near.Mesh, [.. near.Materials])
            {
                FarMesh = plain.Mesh,
                FarDistance = FarDistance,
                CullDistance = Scenery.DetailDistance,
            }
        );
        post.Add(new BoxCollider { Center = new(0, Height / 2, 0), Size = new(0.26f, Height, 0.26f) });
        var reach = post.AddChild(new Entity("Reach") { Tag = Tag, Layer = Layers.Zone });
        reach.Add(
            new BoxCollider
            {
                Center = new(0, 1.2f, 0),
                Size = new(2 * Reach, 2.4f, 2 * Reach),
                IsZone = true,
            }
        );
        return post;
    }

    /// <summary>Stands a lamppost at the top level of a scene, so that it can be hidden on its own.</summary>
    public static Entity AddLamppost(this Scene scene, Vector3 foot, Quaternion turn)
    {
        var post = scene.Add(Standing());
        post.Transform.SetPose(foot, turn);
        return post;
    }

    /// <summary>What is left of a lamppost that a vehicle has run down: its post bent over and its head on the ground.</summary>
    public static Entity Broken()
    {
        var wreck = new Entity("Broken lamppost") { Layer = Layers.Prop };
        wreck.Add(broken.Value.Renderer()).CullDistance = Scenery.DetailDistance;
        wreck.Add(
            new Body
            {
                Mass = 60,
                AngularDrag = 2,
                Drag = 0.5f,
            }
        );
        wreck.Add(new BoxCollider { Center = new(0, 0.5f, 0), Size = new(0.3f, 1, 0.3f) });
        var shaft = wreck.AddChild("Shaft", new(0, 0.55f, 2.56f), Quaternion.Euler(10, 0, 0));
        shaft.Add(new BoxCollider { Size = new(0.24f, 0.24f, 5) });
        wreck.Add(new Knocks(ImpactSounds.Metal));
        return wreck;
    }

    /// <summary>Keeps the glass of the lamps as bright as the sky is dark.</summary>
    public static Entity Lamplighter()
    {
        var lamplighter = new Entity("Lamplighter");
        lamplighter.Add(new NightGlow());
        return lamplighter;
    }

    private static Model Model(string name, Action<MeshBuilder> build)
    {
        var b = new MeshBuilder(name).Sections(Materials.Plain, Glass);
        build(b);
        return b.ToModel();
    }

    private static void BuildStanding(MeshBuilder b)
    {
        Post(b, Vector3.Zero, Quaternion.Identity, Height);
        using (b.At(new(0, Height, 0)))
            Head(b);
    }

    private static void BuildFar(MeshBuilder b)
    {
        b.With(Palette.Navy).Cone(Vector3.Zero, new(0, Height, 0), 0.12f, 0.06f, sides: 3);
        b.Beam(new(0, Height + 0.15f, 0), new(0, Height + 0.2f, Arm), 0.1f, 0.1f);
        b.With(new Paint(Palette.Lamplight, Glow: 1), Glass)
            .Block(new(0, Height - 0.15f, Arm), new(0.45f, 0.3f, 0.45f));
    }

    // The post breaks a metre up and lies along +z, its arm twisted round so that the head rests on the ground.
    private static void BuildBroken(MeshBuilder b)
    {
        b.GroundShade(new(0, 0, 2.8f), 0.4f, 5.6f, reach: 0.4f);
        b.With(Palette.Navy).Lathe(Vector3.Zero, [(0.17f, 0), (0.15f, 0.5f), (0.09f, 0.62f), (0.075f, 1)], sides: 6);
        using (b.At(new(0, 1, 0), Quaternion.Euler(100, 0, 0)))
            b.With(Palette.Navy).Cone(Vector3.Zero, new(0, Height - 1, 0), 0.075f, 0.06f, sides: 6);
        using (b.At(new(0, 0.42f, 5.15f), Quaternion.Euler(0, 90, 25)))
            Head(b, droops: true);
        b.With(Palette.Steel).Tube([new(0, 0.95f, 0), new(0.05f, 1.05f, 0.1f)], 0.05f, sides: 4);
        b.With(Palette.Lamplight * 0.9f).Ellipsoid(new(0.5f, 0.03f, 5.9f), new(0.25f, 0.05f, 0.2f), sides: 5);
    }

    private static void Post(MeshBuilder b, Vector3 foot, Quaternion turn, float height)
    {
        using (b.At(foot, turn))
        {
            b.Smoothing = 65;
            b.With(Palette.Navy)
                .Lathe(
                    Vector3.Zero,
                    [(0.17f, 0), (0.15f, 0.5f), (0.09f, 0.62f), (0.075f, 1), (0.06f, height)],
                    sides: 6,
                    band => band == 1 ? new Paint(Palette.Gold * 0.8f) : null
                );
            b.Smoothing = 0;
        }
    }

    // From the top of the post.
    private static void Head(MeshBuilder b, bool droops = false)
    {
        b.With(Palette.Navy)
            .Tube([new(0, -0.1f, 0), new(0, 0.15f, 0.25f), new(0, 0.2f, Arm)], 0.045f, sides: 4, capped: false);
        var hood = new Vector3(0, 0.15f, Arm);
        b.With(new Paint(Palette.Navy, Gloss: 0.3f))
            .Lathe(hood, [(0.34f, -0.12f), (0.3f, 0), (0.08f, 0.12f)], sides: 6);
        b.With(new Paint(Palette.Lamplight, Glow: droops ? 0.1f : 1), Glass)
            .Cone(hood + Vector3.Down * 0.12f, hood + Vector3.Down * 0.3f, 0.26f, 0.1f, sides: 6);
    }

    private sealed class NightGlow : Component
    {
        protected override void OnFrame() =>
            Glass.GlowStrength = Scalar.Lerp(DayGlow, 1, Scalar.Clamp01(World.Scenes.Current.Atmosphere.Stars));

        protected override void OnDestroy() => Glass.GlowStrength = DayGlow;
    }
}

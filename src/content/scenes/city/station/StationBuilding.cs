using Bayside.Content.Kit;
using Bayside.Content.Props;

namespace Bayside.Content.Scenes;

/// <summary>
/// The station house: three storeys of brick with a stone front bay, steps up to its doors, the blue lamp over them
/// and its name across the front. It faces the yard, to the south.
/// </summary>
internal static class StationBuilding
{
    /// <summary>The middle of the foot of its front wall.</summary>
    public static readonly Vector3 Front = new(-152, 0, -60);

    public const float Width = 54;
    public const float Depth = 22;

    /// <summary>The ground floor stands this high, at the top of the steps.</summary>
    public const float Floor = 5 * Groundworks.StepRise;

    private const float Storey = 3.4f;
    private const float Eaves = Floor + 3 * Storey + 0.4f;
    private const float BayWidth = 14;
    private const float BayOut = 1.6f;

    /// <summary>The glass of the blue lamps, which glows day and night.</summary>
    private static readonly Paint BlueLamp = new(Color.Lerp(Palette.Blue, Palette.White, 0.25f), Glow: 1);

    /// <summary>The rooms seen through its lit windows, which are drawn only at night.</summary>
    private static readonly Lazy<Material> Rooms = new(() =>
        new Material("Station rooms") { Texture = RoomLights.Texture, GlowStrength = 1.25f }
    );

    public static void AddTo(Scene scene)
    {
        scene.AddScenery("Station house", b =>
        {
            using (b.At(Front, yaw: 180))
            {
                Walls(b);
                FrontBay(b);
                Windows(b, litOnly: false);
            }
        });
        var lit = new MeshBuilder("Lit windows");
        using (lit.At(Front, yaw: 180))
            Windows(lit, litOnly: true);
        var windows = scene.Add("Station windows at night");
        windows.Add(lit.ToModel().Renderer()).CastsShadows = false;
        windows.Shown = false;
        scene.Add("Station night lights").Add(new ShownAtNight { Lights = windows });

        scene.AddDetail("Station front", b =>
        {
            using (b.At(Front, yaw: 180))
            {
                Entrance(b);
                Lanterns(b);
            }
        });
    }

    // Turned to face -z, so that its front is along +z as every facade is built.
    private static void Walls(MeshBuilder b)
    {
        var middle = new Vector3(0, 0, -Depth / 2);
        b.GroundShade(middle, Width, Depth, reach: 1.4f, strength: 0.35f);
        b.Collide(middle with { Y = Eaves / 2 }, new(Width, Eaves, Depth));
        using (b.Group())
            b.DarkenFoot(4, 0.2f).With(Palette.Brick, Materials.Brick).Block(middle, new(Width, Eaves, Depth));
        b.With(Palette.Cream).Block(middle, new(Width + 0.3f, Floor + 0.15f, Depth + 0.3f));
        foreach (float y in (float[])[Floor + Storey - 0.1f, Eaves - 0.1f])
            b.Block(middle with { Y = y }, new(Width + 0.25f, 0.3f, Depth + 0.25f));
        b.With(Palette.Slate).Roof(middle with { Y = Eaves + 0.2f }, Width + 0.6f, Depth + 0.6f, 4.5f, hip: 4);
        b.With(Palette.Brick, Materials.Brick)
            .Block(new(-Width * 0.3f, Eaves + 2, -Depth * 0.3f), new(1.4f, 4.2f, 0.9f))
            .Block(new(Width * 0.3f, Eaves + 2, -Depth * 0.3f), new(1.4f, 4.2f, 0.9f));
        b.With(Palette.Steel)
            .Cone(
                new(Width * 0.35f, Eaves + 3, -Depth * 0.6f),
                new(Width * 0.35f, Eaves + 10, -Depth * 0.6f),
                0.1f,
                0.04f,
                sides: 4
            );
    }

    private static void FrontBay(MeshBuilder b)
    {
        b.With(Palette.Cream).Block(new(0, 0, BayOut / 2 - 0.05f), new(BayWidth, Eaves + 1.6f, BayOut + 0.1f));
        var gable = Outline.Symmetric((BayWidth / 2 + 0.3f, 0), (0, 3));
        b.With(Palette.Cream * 0.94f).Extrude(gable, -0.5f, BayOut + 0.2f, y: Eaves + 1.6f);
        b.With(Palette.Navy).Block(new(0, Floor + Storey + 1.25f, BayOut + 0.02f), new(6.6f, 1.1f, 0.1f));
        b.With(new Paint(Palette.White, Glow: 0.6f))
            .Text("Police", new(0, Floor + Storey + 1.8f, BayOut + 0.1f), 0.85f, maxWidth: 6);
        b.With(Palette.Navy).Crest(new(0, Eaves + 1.9f, BayOut + 0.22f), 1.5f);
    }

    // Some rooms are lit at night, and those have their panes drawn again in light, with offices behind them.
    private static void Windows(MeshBuilder b, bool litOnly)
    {
        var lamplight = new Paint(Color.White, Glow: 1);
        const int Bays = 8;
        for (int storey = 0; storey < 3; storey++)
        {
            float y = Floor + storey * Storey + 1.7f;
            for (int bay = 0; bay < Bays; bay++)
            {
                float x = (bay + 0.5f) / Bays * Width - Width / 2;
                if (MathF.Abs(x) < BayWidth / 2)
                    continue;
                Pane(new(x, y, 0), 1.5f, 1.9f, isFlat: false);
                using (b.At(new(0, 0, -Depth), yaw: 180))
                    Pane(new(x, y, 0), 1.5f, 1.9f, isFlat: true);
            }
            if (storey > 0)
                b.Mirrored(() => Pane(new(BayWidth * 0.3f, y, BayOut), 1.4f, 1.9f, isFlat: false));
            b.Mirrored(() =>
            {
                for (int bay = 0; bay < 3; bay++)
                {
                    using (b.At(new(Width / 2, 0, -Depth * (bay + 0.5f) / 3), yaw: 90))
                        Pane(new(0, y, 0), 1.5f, 1.9f, isFlat: true);
                }
            });
        }

        void Pane(Vector3 center, float width, float height, bool isFlat)
        {
            if (!litOnly)
            {
                if (isFlat)
                    b.FlatWindow(center, width, height);
                else
                    b.Window(center, width, height);
                return;
            }
            if ((int)MathF.Abs(center.X * 7 + center.Y * 13 + center.Z * 5) % 5 < 2)
                return;
            var (from, to) = RoomLights.For(
                Room.Office,
                width,
                MathF.Abs(center.X * 0.37f + center.Y * 0.53f + center.Z * 0.11f) % 1
            );
            b.With(lamplight, Rooms.Value)
                .Panel(center + Vector3.Forward * (isFlat ? 0.085f : 0.045f), width, height, from, to);
        }
    }

    private static void Entrance(MeshBuilder b)
    {
        const float Landing = 2.4f;
        var stepsFoot = new Vector3(0, 0, BayOut + Landing + 5 * Groundworks.StepTread);
        b.With(Palette.Concrete * 1.05f, Materials.Concrete).Stairs(stepsFoot, yaw: 180, steps: 5, width: 7);
        b.With(Palette.Concrete * 1.05f, Materials.Concrete)
            .SolidBlock(new(0, 0, BayOut + Landing / 2), new(7, Floor, Landing));
        b.With(Palette.White)
            .Mirrored(() =>
            {
                b.Railing([
                    new(3.4f, Floor, BayOut + 0.1f),
                    new(3.4f, Floor, BayOut + Landing),
                    stepsFoot with
                    {
                        X = 3.4f,
                    },
                ]);
                b.With(Palette.Cream).SolidBlock(new(2.6f, Floor, BayOut + 0.5f), new(0.7f, Storey - 0.2f, 0.7f));
            });
        b.With(Palette.Cream).Block(new(0, Floor + Storey - 0.2f, BayOut + 0.7f), new(6.2f, 0.35f, 1.6f));
        b.Door(new(-0.65f, Floor, BayOut), 1.25f, Palette.Navy).Door(new(0.65f, Floor, BayOut), 1.25f, Palette.Navy);
        b.With(new Paint(Palette.Lamplight, Glow: 0.5f)).Panel(new(0, Floor + 2.78f, BayOut + 0.03f), 2.6f, 0.5f);
    }

    // The blue lamp on its bracket over the doors, and one on a post at either side of the steps.
    private static void Lanterns(MeshBuilder b)
    {
        Lantern(b, new(0, Floor + Storey + 0.2f, BayOut + 1.1f), 0.6f);
        // Placed on each side rather than mirrored, which would turn the lettering back to front.
        foreach (float x in (float[])[-3.9f, 3.9f])
        {
            var post = new Vector3(x, 0, BayOut + 2.6f + 5 * Groundworks.StepTread);
            b.Collide(post + Vector3.Up, new(0.25f, 2, 0.25f), slender: true);
            b.With(Palette.Iron).Lathe(post, [(0.16f, 0), (0.1f, 0.4f), (0.06f, 2.2f)], sides: 6);
            Lantern(b, post + Vector3.Up * 2.2f, 0.36f);
        }
    }

    /// <summary>A square blue lamp with the word on each side, standing on a point.</summary>
    public static void Lantern(MeshBuilder b, Vector3 foot, float size)
    {
        using (b.At(foot, scale: size))
        {
            b.With(Palette.Iron).Block(Vector3.Zero, new(0.9f, 0.12f, 0.9f));
            b.With(BlueLamp).Block(new(0, 0.12f, 0), new(0.8f, 0.9f, 0.8f));
            b.With(Palette.Iron).Lathe(new(0, 1.02f, 0), [(0.62f, 0), (0.05f, 0.42f)], sides: 4);
            for (int side = 0; side < 360; side += 90)
            {
                using (b.At(Vector3.Zero, side))
                    b.With(new Paint(Palette.White, Glow: 0.8f))
                        .Text("Police", new(0, 0.6f, 0.41f), 0.16f, maxWidth: 0.7f);
            }
        }
    }
}

/// <summary>Shows some lights only while the sky is dark.</summary>
internal sealed class ShownAtNight : Component
{
    public required Entity Lights { get; init; }

    protected override void OnFrame() => Lights.Shown = World.Scenes.Current.Atmosphere.Stars > 0.5f;
}

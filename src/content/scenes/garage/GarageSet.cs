/*
 * Builds the garage's fixed surroundings and their lights around the world origin, where the
 * turntable stands. AddTo is the way in: it sets the atmosphere, adds the lights, then hands one
 * mesh-building method to the scene for each group of objects. The wall constants fix the room,
 * and the racks, door, bench and sign are placed from them, so moving a wall takes them along. The
 * MeshBuilder keeps the last paint given to With, so the order of calls inside a builder matters.
 */
using Bayside.Content.Kit;
using Bayside.Content.Screens;
using Bayside.Content.Vehicles;

namespace Bayside.Content.Scenes;

/// <summary>
/// The race garage: a tall workshop under a glass roof, lamps hung from its trusses, tyres and tools along the walls,
/// and a turntable in the middle of a painted bay, on which the chosen car is shown.
/// </summary>
internal static class GarageSet
{
    /// <summary>The middle of the turntable's top.</summary>
    public static readonly Vector3 Turntable = new(0, TurntableHeight, 0);

    /// <summary>
    /// Shared by the drum, its collider and the Turntable point, so the top the car stands on is
    /// the same height in all three.
    /// </summary>
    public const float TurntableHeight = 0.12f;
    public const float TurntableRadius = 3.1f;

    // Metres: the inside of the walls.
    private const float West = -11;
    /// <summary>
    /// The room is 22 m wide and 30 m long, with its middle at z = -7. The turntable at z = 0 is
    /// therefore nearer the north wall, which leaves the length to the south for the camera, up to
    /// 11.5 m away.
    /// </summary>
    private const float East = 11;
    private const float South = -22;
    private const float North = 8;
    private const float Height = 7.5f;

    /// <summary>
    /// Haze starts at 200, the garage camera's far clip and far beyond the room's 30 m, so it does
    /// not veil the walls.
    /// </summary>
    private static readonly Atmosphere Inside = new()
    {
        Zenith = Color.Hex(0x3C6FB8),
        Horizon = Color.Hex(0xC9D6E0),
        SkyLight = new(0.5f, 0.55f, 0.66f),
        GroundLight = new(0.42f, 0.38f, 0.34f),
        HazeStart = 200,
        HazeEnd = 900,
    };

    public static void AddTo(Scene scene)
    {
        scene.Atmosphere = Inside;
        scene
            .Add("Sun", rotation: Quaternion.Euler(62, 150, 0))
            .Add(new Light(LightKind.Sun) { Color = new(1, 0.93f, 0.8f), Intensity = 0.85f });
        // Lights the sides the sun leaves dark. It casts no shadows, so the car does not get a
        // second set from another direction.
        scene
            .Add("Fill light", rotation: Quaternion.Euler(30, -30, 0))
            .Add(
                new Light(LightKind.Sun)
                {
                    Color = new(0.6f, 0.68f, 0.9f),
                    Intensity = 0.3f,
                    CastsShadows = false,
                }
            );
        foreach (var (at, colour, range) in Lamps)
            scene
                .Add("Lamp", at)
                .Add(
                    new Light(LightKind.Point)
                    {
                        Color = colour,
                        Intensity = 1.3f,
                        Range = range,
                    }
                );

        scene.AddSurface("Workshop floor", "Concrete", Floor);
        scene.AddScenery("Workshop walls", Walls);
        scene.AddDetail("Roof trusses", Trusses);
        scene.AddDetail("Tyre racks", Racks);
        scene.AddDetail("Workbench", Bench);
        var table = scene.AddDetail("Turntable", Platform);
        // The box is 6.2 m square and 0.12 m high; raising its centre by half the height puts its
        // underside on the floor and its top at Turntable. Being square, it reaches past the round
        // drum at the corners, but stays inside the 9 m bay.
        table.Add(
            new BoxCollider
            {
                Size = new(2 * TurntableRadius, TurntableHeight, 2 * TurntableRadius),
                Center = new(0, TurntableHeight / 2, 0),
            }
        );
        scene.Add(Sign());
    }

    /// <summary>
    /// Read twice: AddTo makes a light of every entry, and Trusses hangs a shade over the first
    /// three. The amber one near the north wall stays last so that it gets no shade; a new hanging
    /// lamp must go before it, and the count in Trusses must grow.
    /// </summary>
    private static readonly (Vector3 At, Color Colour, float Range)[] Lamps =
    [
        (new(0, 6.2f, -2), Palette.Lamplight, 14),
        (new(-6, 6, 3), Palette.Lamplight, 12),
        (new(6, 6, 3), Palette.Lamplight, 12),
        (new(0, 4, 6.5f), Palette.Amber, 9),
    ];

    /// <summary>
    /// The layers lie at 0, 0.004 and 0.008 m: concrete, navy bay, painted lines. Without these
    /// small steps the surfaces would share a plane and flicker.
    /// </summary>
    private static void Floor(MeshBuilder b)
    {
        b.With(new Paint(Color.Hex(0x5C6470), Gloss: 0.35f), Materials.Concrete)
            .Floor(new((West + East) / 2, 0, (South + North) / 2), East - West, North - South);
        // The bay round the turntable, edged in amber, and the lane out to the door.
        b.With(new Paint(Palette.Navy * 0.8f, Gloss: 0.3f)).Floor(new(0, 0.004f, 0), 9, 9);
        b.With(new Paint(Palette.Amber, Glow: 0.2f));
        // Square returns its edges at floor level, so both ends are lifted to the height of the
        // lines. Its half size of 4.5 must stay half the bay's 9 m.
        foreach (var (start, end) in Square(4.5f))
            b.Stripe(start with { Y = 0.008f }, end with { Y = 0.008f }, 0.14f);
        // Dashes 0.8 m long with gaps as long, on both sides of the lane. They start at z = -12,
        // -10.4, -8.8, -7.2 and -5.6, so the last ends at -4.8, just short of the bay's edge at
        // -4.5.
        for (float z = -12; z < -5; z += 1.6f)
            b.Stripe(new(-1.6f, 0.008f, z), new(-1.6f, 0.008f, z + 0.8f), 0.1f)
                .Stripe(new(1.6f, 0.008f, z), new(1.6f, 0.008f, z + 0.8f), 0.1f);
        b.GroundShade(new(0, 0, 0), 2 * TurntableRadius, 2 * TurntableRadius, reach: 0.5f, strength: 0.35f);
    }

    /// <summary>
    /// The four edges of a square about the origin, each starting where the one before ended, so
    /// that the outline closes.
    /// </summary>
    private static (Vector3, Vector3)[] Square(float half) =>
        [
            (new(-half, 0, -half), new(half, 0, -half)),
            (new(half, 0, -half), new(half, 0, half)),
            (new(half, 0, half), new(-half, 0, half)),
            (new(-half, 0, half), new(-half, 0, -half)),
        ];

    /// <summary>
    /// The constants mark the inner faces, so each wall is centred half its thickness outside them.
    /// The north and south walls are two thicknesses longer than the room, 22.6 m, to fill the
    /// corners.
    /// </summary>
    private static void Walls(MeshBuilder b)
    {
        const float Thick = 0.3f;
        var cream = new Paint(Palette.Cream * 0.92f);
        var lower = new Paint(Palette.Slate, Gloss: 0.2f);
        // Dark skirting to 1.2 m, cream above, on all four walls.
        Wall(new(0, 0, North + Thick / 2), new(East - West + 2 * Thick, 0, Thick));
        Wall(new(0, 0, South - Thick / 2), new(East - West + 2 * Thick, 0, Thick));
        Wall(new(West - Thick / 2, 0, (South + North) / 2), new(Thick, 0, North - South));
        Wall(new(East + Thick / 2, 0, (South + North) / 2), new(Thick, 0, North - South));

        // A roller door in the east wall, and its frame.
        b.With(new Paint(Palette.Steel * 0.8f, Gloss: 0.3f), Materials.Ribbed)
            .Block(new(East - 0.02f, 0, -3), new(0.08f, 4.6f, 5.6f));
        // The wall has no opening: the door is a thin block that stands 6 cm proud of it, and the
        // frame stands 11 cm proud so that it covers the door's face at the edges.
        b.With(Palette.Amber).Block(new(East - 0.06f, 4.6f, -3), new(0.1f, 0.25f, 6));
        foreach (float z in (float[])[-6, 0])
            b.With(Palette.Amber).Block(new(East - 0.06f, 0, z), new(0.1f, 4.6f, 0.2f));
        b.DarkenFoot(0.6f, 0.3f);

        // Windows high in the west wall.
        for (float z = -10; z <= 5; z += 5)
            b.With(new Paint(Palette.Glass * 1.3f, Gloss: 0.9f, Glow: 0.25f))
                .Block(new(West + 0.02f, 4.4f, z), new(0.06f, 1.8f, 3.4f));

        // Takes the middle of the wall's foot and its footprint; the Y of size is replaced in each
        // block, so callers pass 0. The lower 1.2 m and the 6.3 m above make up Height, and the
        // amber band is 2 cm larger than the wall both ways so that it shows over the joint.
        void Wall(Vector3 foot, Vector3 size)
        {
            b.With(lower).Block(foot, size with { Y = 1.2f });
            b.With(cream).Block(foot + new Vector3(0, 1.2f, 0), size with { Y = Height - 1.2f });
            b.With(Palette.Amber)
                .Block(foot + new Vector3(0, 1.2f, 0), size with { Y = 0.06f } + new Vector3(0.02f, 0, 0.02f));
        }
    }

    private static void Trusses(MeshBuilder b)
    {
        b.With(new Paint(Palette.Iron, Gloss: 0.3f), Materials.Metal);
        // One truss every 4 m from z = -20 to z = 4, seven in all.
        for (float z = South + 2; z < North; z += 4)
        {
            b.Beam(new(West, Height, z), new(East, Height, z), 0.22f, 0.3f);
            b.Beam(new(West, Height - 1.2f, z), new(East, Height - 1.2f, z), 0.12f, 0.14f);
            // Each step fills one 2.2 m panel with a diagonal up to the top beam and another back
            // down to the lower one.
            for (float x = West; x < East; x += 2.2f)
                b.Beam(new(x, Height - 1.2f, z), new(x + 1.1f, Height, z), 0.08f, 0.08f)
                    .Beam(new(x + 1.1f, Height, z), new(x + 2.2f, Height - 1.2f, z), 0.08f, 0.08f);
        }
        // Lamp shades over the bay, glowing underneath.
        foreach (var (at, _, _) in Lamps.Take(3))
        {
            // The rod runs from the top of the shade to the roof: adding Height - at.Y to the
            // lamp's own height gives Height, whatever height the lamp hangs at.
            b.With(new Paint(Palette.Iron))
                .Cylinder(at + new Vector3(0, 0.35f, 0), at + new Vector3(0, Height - at.Y, 0), 0.02f);
            b.With(new Paint(Palette.Navy, Gloss: 0.4f))
                .Cone(at + new Vector3(0, 0.35f, 0), at, 0.12f, 0.55f, sides: 16);
            // A thin glowing disc, a little narrower than the shade's 0.55 m mouth, closes it from
            // below.
            b.With(new Paint(Palette.Lamplight, Glow: 1)).Cylinder(at - new Vector3(0, 0.01f, 0), at, 0.5f, sides: 16);
        }
    }

    private static void Racks(MeshBuilder b)
    {
        // Shelves of tyres along the west wall.
        foreach (float z0 in (float[])[-9, 1])
        {
            // Set again for each rack, because the tyres of the one before leave their own paint
            // in the builder.
            b.With(new Paint(Palette.PoliceBlue, Gloss: 0.3f), Materials.Metal);
            foreach (float z in (float[])[z0, z0 + 5])
                b.Block(new(West + 0.5f, 0, z), new(0.8f, 3.2f, 0.08f));
            foreach (float y in (float[])[0.2f, 1.2f, 2.2f])
                b.Block(new(West + 0.5f, y, z0 + 2.5f), new(0.8f, 0.06f, 5.1f));
            // These are the tops of the shelves: the heights above plus the board's 0.06 m. Change
            // both lists together, or the tyres sink into the boards or float.
            foreach (float y in (float[])[0.26f, 1.26f, 2.26f])
                for (float z = z0 + 0.45f; z < z0 + 4.8f; z += 0.72f)
                {
                    // Raised by the tyre's radius so that it rests on the shelf. The seven tyres
                    // of a shelf run from 0.45 to 4.77 m along the rack, inside the uprights at 0
                    // and 5.
                    var centre = new Vector3(West + 0.5f, y + 0.33f, z);
                    b.With(Paints.Tyre, Materials.Tyres)
                        .Cylinder(
                            centre - new Vector3(0, 0, 0.13f),
                            centre + new Vector3(0, 0, 0.13f),
                            0.33f,
                            sides: 14
                        );
                    // The rim is 5 mm longer than the tyre at both ends; at equal length its faces
                    // would lie in the tyre's and flicker.
                    b.With(Paints.Chrome)
                        .Cylinder(
                            centre - new Vector3(0, 0, 0.135f),
                            centre + new Vector3(0, 0, 0.135f),
                            0.18f,
                            sides: 10
                        );
                }
        }
        // A stack by the door, and cones.
        for (int i = 0; i < 4; i++)
            b.With(Paints.Tyre, Materials.Tyres)
                .Cylinder(
                    new(East - 1.5f, 0.26f * i, 3.5f),
                    new(East - 1.5f, 0.26f * i + 0.25f, 3.5f),
                    0.34f,
                    sides: 14
                );
        foreach (var at in (Vector3[])[new(East - 1.3f, 0, -7), new(East - 2, 0, -7.8f)])
        {
            b.With(Palette.Orange).Cone(at, at + new Vector3(0, 0.7f, 0), 0.2f, 0.03f, sides: 10);
            b.With(Palette.White)
                .Cylinder(at + new Vector3(0, 0.32f, 0), at + new Vector3(0, 0.42f, 0), 0.12f, sides: 10);
        }
    }

    private static void Bench(MeshBuilder b)
    {
        // A workbench and a tool board on the north wall, to the left of the sign.
        var foot = new Vector3(-6.5f, 0, North - 0.45f);
        b.With(new Paint(Palette.Red * 0.8f, Gloss: 0.3f), Materials.Metal)
            .Block(foot, new(3.4f, 0.9f, 0.8f), bevel: 0.02f);
        b.With(Palette.Wood, Materials.Wood).Block(foot + new Vector3(0, 0.9f, 0), new(3.5f, 0.06f, 0.85f));
        // The handles sit at -1.1, 0 and 1.1 m, on the bench's south face, which looks into the
        // room.
        for (int drawer = 0; drawer < 3; drawer++)
            b.With(Palette.Iron)
                .Block(foot + new Vector3(-1.1f + 1.1f * drawer, 0.55f, -0.41f), new(0.9f, 0.04f, 0.02f));
        b.With(new Paint(Palette.Iron * 1.2f)).Block(new(-6.5f, 1.5f, North - 0.04f), new(3.4f, 1.6f, 0.04f));
        // The remainders vary the row without random numbers: every second tool hangs 0.15 m
        // higher, and lengths cycle through 0.8, 0.72 and 0.64 m. Tool 3 reaches highest, to 2.75
        // m, still below the board's top at 3.1 m.
        for (int tool = 0; tool < 7; tool++)
            b.With(Paints.Chrome)
                .Block(
                    new(-7.9f + 0.45f * tool, 1.8f + 0.15f * (tool % 2), North - 0.08f),
                    new(0.07f, 0.8f - 0.08f * (tool % 3), 0.03f)
                );
        // A tool trolley by the east door.
        b.With(new Paint(Palette.Red * 0.8f, Gloss: 0.3f), Materials.Metal)
            .Block(new(East - 2.5f, 0.1f, 6.4f), new(1.1f, 1, 0.6f), bevel: 0.02f);
    }

    private static void Platform(MeshBuilder b) => TurntableDrum.Build(b, Turntable, TurntableRadius);

    // The garage's name over the bench and the trolley, in lit letters on a navy board.
    private static Entity Sign()
    {
        var sign = new Entity("Garage Sign", new(1.5f, 4.6f, North - 0.05f));
        // Sizes inside the panel are in its own units of 1 cm, so 820 by 170 makes a board 8.2 m
        // by 1.7 m, and the text sizes scale with MetresPerUnit too.
        var panel = sign.AddChild("Board")
            .With(new WorldPanel { Size = new(820, 170), MetresPerUnit = 0.01f })
            .Holding(
                Widgets.Picture(Rect.Fill(), new(Plates.Panel) { Color = Palette.Navy }),
                Widgets.Picture(Rect.Fill(6), new(Plates.PanelEdge) { Color = Palette.Amber }),
                Widgets
                    .Box("Name", Rect.Fill(20, 50, 20, 14))
                    .With(new Label("BAYSIDE RACE GARAGE") { Size = 78, Tracking = 0.04f }),
                Widgets
                    .Box("Line", Rect.At(Anchor.Bottom, 0, 16, 700, 30))
                    .With(
                        new Label("TUNING  ·  PAINT  ·  TYRES")
                        {
                            Size = 26,
                            Tracking = 0.3f,
                            Color = Palette.Amber,
                        }
                    )
            );
        panel.Transform.LocalRotation = Quaternion.Identity;
        return sign;
    }
}

/*
 * Builds the container yard round the first gang zone: four blocks of piled containers, a few
 * loose boxes, painted ground and two floodlights. AddTo hands the scene a mesh-building callback
 * for each named piece, and positions are offsets from the zone's centre, so the yard moves with
 * it. Stacks draws container by container but collides pile by pile.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>Stacks of containers round an open square where a gang hangs about, with room enough for a fight.</summary>
internal static class ContainerYard
{
    /// <summary>Metres from the middle of the gang's zone that the stacks keep clear of.</summary>
    public const float KeptClear = GangZoneRadius + 12;

    private static readonly Vector3 Middle = GangZones[0];
    /// <summary>
    /// Spacing from one container to the next: a gap of 0.3 m along x and 0.2 m along z but none in
    /// y, so that the levels of a pile rest on each other.
    /// </summary>
    private static readonly Vector3 Pitch = Dockside.ContainerSize + new Vector3(0.3f, 0, 0.2f);

    public static void AddTo(Scene scene)
    {
        // The four blocks draw on this one generator in turn, so changing the size or order of an
        // earlier block also changes the heights and colours of those after it.
        var rng = new Rng(31);
        scene.AddScenery("Container stacks", b =>
        {
            Stacks(b, Middle + new Vector3(-34, 0, 0), along: 3, rows: 6, rng);
            Stacks(b, Middle + new Vector3(35, 0, -2), along: 3, rows: 6, rng);
            Stacks(b, Middle + new Vector3(0, 0, -25), along: 4, rows: 2, rng);
            Stacks(b, Middle + new Vector3(-33, 0, -24), along: 2, rows: 2, rng);
        });
        scene.AddScenery("Containers", Strays);
        scene.AddFlooring("Yard markings", Markings);
        scene.AddScenery("Floodlights", b =>
        {
            Floodlight(b, Middle + new Vector3(-23, 0, 19));
            Floodlight(b, Middle + new Vector3(24, 0, -21));
        });
    }

    /// <summary>Rows of piles along x, each one to three high, that collide as the piles they are.</summary>
    private static void Stacks(MeshBuilder b, Vector3 middle, int along, int rows, Rng rng)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i < along; i++)
            {
                // Centres the block on middle: with along 3 the columns fall at -1, 0 and 1
                // pitches, and with rows 2 the rows fall at -0.5 and 0.5.
                var foot = middle + new Vector3((i - (along - 1) / 2f) * Pitch.X, 0, (row - (rows - 1) / 2f) * Pitch.Z);
                int high = rng.Range(1, 4);
                for (int level = 0; level < high; level++)
                {
                    using (b.At(foot + Vector3.Up * level * Pitch.Y, yaw: rng.Range(-1f, 1f)))
                        b.DarkenFoot(Pitch.Y + 0.01f, 0.3f)
                            .With(rng.Pick(Dockside.ContainerColors) * rng.Range(0.95f, 1.1f), Materials.Ribbed)
                            .Block(Vector3.Zero, Dockside.ContainerSize);
                }
                // Centred at half the pile's height and square to the axes, whatever turn of up to
                // a degree each level was drawn with.
                b.Collide(foot + Vector3.Up * high * Pitch.Y / 2, Dockside.ContainerSize with { Y = high * Pitch.Y });
            }
        }
        b.GroundShade(middle, along * Pitch.X, rows * Pitch.Z, reach: 1.6f);
    }

    // Boxes left out of line near the square, with their doors and the lines' names, for cover in a fight.
    private static void Strays(MeshBuilder b)
    {
        b.Container(Middle + new Vector3(-18, 0, 15), 28, Palette.Rust, "Sunline");
        b.Container(Middle + new Vector3(19, 0, -14), -24, Palette.DeepTeal, "Bayside");
        // Rests on the teal box above, one container's height up, so the two must move together.
        b.Container(Middle + new Vector3(19.4f, Dockside.ContainerSize.Y, -14.2f), -20, Palette.Ochre, "Kestrel");
        b.Container(Middle + new Vector3(-21, 0, -9), 96, Palette.PoliceBlue, "Kestrel");
        b.GroundShade(Middle + new Vector3(19, 0, -14), 6.5f, 3, reach: 1.2f);
        b.Skip(Middle + new Vector3(16, 0, 16), 80, Palette.Ochre).CrateStack(Middle + new Vector3(-13, 0, -18), 30);
    }

    private static void Markings(MeshBuilder b)
    {
        b.With(Palette.Amber).PaintedBorder(Plot.Around(Middle, 2 * KeptClear - 4, 2 * KeptClear - 6), 0.2f);
        for (int row = 0; row < 5; row++)
            b.With(Palette.White)
                .GroundText($"B{row + 1}", Middle + new Vector3(-14, 0, -12 + row * 6), yaw: 90, height: 0.8f);
    }

    private static void Floodlight(MeshBuilder b, Vector3 foot)
    {
        const float Height = 16;
        // Centred 2 m up and 4 m tall, so the box covers just the bottom quarter of the 16 m mast.
        b.Collide(foot + Vector3.Up * 2, new(0.6f, 4, 0.6f), slender: true);
        b.With(Palette.Steel).Cone(foot, foot + Vector3.Up * Height, 0.3f, 0.14f, sides: 6);
        b.With(Palette.Iron).Block(foot + Vector3.Up * Height, new(2.6f, 0.25f, 0.4f));
        for (int lamp = -1; lamp <= 1; lamp++)
        {
            var at = foot + new Vector3(lamp * 0.85f, Height + 0.25f, 0);
            b.With(Palette.Iron).Block(at, new(0.7f, 0.55f, 0.3f));
            b.With(new Paint(Palette.Lamplight, Glow: 1), StreetLamps.Glass)
                .Panel(at + new Vector3(0, 0.27f, 0.16f), 0.6f, 0.45f);
        }
    }
}

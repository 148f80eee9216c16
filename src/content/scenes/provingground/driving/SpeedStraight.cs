/*
 * Dresses the runway as a speed test, from the threshold to the crash wall. Along gives markings,
 * gantry and boards a shared frame that starts at Straight.From, so their z values are distances
 * driven. Wall uses a frame of its own at CrashWall.Point, turned to face back up the straight.
 * Length and Half come from the Runway plot, and whatever is placed from the far end follows them.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Props.Roadworks;
using static Bayside.Content.Scenes.DrivingMap;

namespace Bayside.Content.Scenes;

/// <summary>The old runway, with its paint, its distance boards and the wall at its end.</summary>
internal static class SpeedStraight
{
    /// <summary>
    /// Runway lies along x, so the plot's Width is the 590 m length of the straight and its Depth
    /// the 34 m from side to side.
    /// </summary>
    private static readonly float Length = Runway.Width;
    private static readonly float Half = Runway.Depth / 2;

    public static void AddTo(Scene scene)
    {
        scene.AddFlooring("Runway markings", b => Along(b, Markings));
        scene.AddScenery("Runway gantry", b =>
            Along(b, b => b.Gantry(new(0, 0, 46), 180, 2 * Half + 3, "Speed straight"))
        );
        scene.AddDetail("Runway boards", b => Along(b, Boards));
        scene.AddScenery("Crash wall", Wall);
    }

    // Here z is metres down the straight, and x is to the driver's right.
    private static void Along(MeshBuilder b, Action<MeshBuilder> build)
    {
        // Turned to the west, a point at z 100 here lands at world x -200, and x 10 lands 10 m
        // north of the middle line.
        using (b.At(Straight.From, WestYaw))
            build(b);
    }

    private static void Markings(MeshBuilder b)
    {
        var rng = new Rng(2);
        // The first seven marks begin 45 to 80 m before the wall and run for 22 to 42 m, so even
        // the latest ends 3 m short of it. The others begin anywhere from 30 to 450 m.
        for (int braking = 0; braking < 16; braking++)
        {
            // Most are left by those who saw the wall late.
            var from = new Vector3(
                rng.Range(-12f, 12),
                0,
                braking < 7 ? Length - rng.Range(45f, 80) : rng.Range(30f, 450)
            );
            b.BrakeMarks(from, from + new Vector3(rng.Range(-1.5f, 1.5f), 0, rng.Range(22f, 42)));
        }

        // Only the left edge is lined here. On the right, the outline that DrivingGround draws
        // round the southernmost strip of grass serves as the edge line beside that strip.
        b.With(RoadPaint).Marking([new(0.6f - Half, 0, 0), new(0.6f - Half, 0, Length)], 0.3f);
        b.Dashes(new(0, 0, 50), new(0, 0, Length - 50), 0.45f, dash: 6);
        b.GroundText("27", new(0, 0, 36), 0, 5);
        b.Mirrored(() =>
        {
            // With Half at 17, x takes 2, 4.5, 7, 9.5, 12 and 14.5, which makes six bars on each
            // side.
            for (float x = 2; x < Half - 2; x += 2.5f)
                b.Marking([new(x, 0, 6), new(x, 0, 24)], 1.1f);
            b.Dashes(new(Half / 2, 0, 50), new(Half / 2, 0, Length - 50), 0.16f, dash: 3);
        });
        for (int metres = 100; metres < Length - 50; metres += 100)
            b.Mirrored(() =>
                b.Marking([new(10, 0, metres), new(10, 0, metres + 12)], 1)
                    .Marking([new(12, 0, metres), new(12, 0, metres + 12)], 1)
            );

        b.With(Palette.Amber.WithAlpha(0.85f));
        // Five chevrons start at z 545 to 581 and point at the wall. The tip of each is 8 m
        // further on, so the last ends at 589, 1 m short of it.
        for (float z = Length - 45; z < Length - 8; z += 9)
            b.Mirrored(() => b.Marking([new(Half - 2, 0, z), new(0, 0, z + 8)], 0.7f));
    }

    private static void Boards(MeshBuilder b)
    {
        float side = Half + 2.5f;
        for (int metres = 100; metres <= 300; metres += 100)
            b.Placard(new(side, 0, metres), 180, $"{metres} m", Palette.White, Palette.Navy, width: 4);
        foreach (int left in (int[])[190, 100, 50])
            b.Placard(
                new(side + 1, 0, Length - left),
                180,
                left > 100 ? "Brake" : $"Wall {left}",
                Palette.Red,
                Palette.White,
                width: 6
            );
        for (int flag = 0; flag < 12; flag++)
            b.Banner(new(side + 3.5f, 0, 65 + 25 * flag), 0, flag % 2 == 0 ? Palette.Amber : Palette.PoliceBlue);
    }

    private static void Wall(MeshBuilder b)
    {
        const float Height = 4.5f;
        const float Thickness = 5;
        const int Slashes = 17;
        using (b.At(CrashWall.Point, yaw: 90))
        {
            // The block is set back by half its thickness, so its face stands exactly at the end
            // of the straight and its bulk behind.
            var middle = new Vector3(0, 0, -Thickness / 2);
            using (b.Group())
                b.DarkenFoot(2)
                    .With(Palette.Concrete, Materials.Concrete)
                    .SolidBlock(middle, new(2 * Half, Height, Thickness));
            b.GroundShade(middle, 2 * Half, Thickness, reach: 2);
            b.With(Palette.Rubber)
                .Panel(new(0, 1.5f, 0.05f), 2 * Half, 2.6f)
                .With(new Paint(Palette.Amber, Glow: 0.4f));
            // Slashes is odd so that there is a middle one to leave out: i = 8 is skipped, and
            // eight arrowheads stand on each side at 2 m steps out to 16 m, with opposite
            // directions.
            for (int i = 0; i < Slashes; i++)
            {
                if (i != Slashes / 2)
                    b.Arrowhead(new(2 * (i - Slashes / 2), 1.5f, 0.15f), 2.6f, i < Slashes / 2 ? -1 : 1);
            }
            b.TitleBoard(new(0, Height + 1.5f, -0.5f), 17, 2.6f, "Crash wall");
        }
    }
}

/*
 * Builds the motor pool piece by piece, each method filling a MeshBuilder that AddTo passes to it
 * through the scene. Bay markings and lamps are placed from the bay lists in DrivingMap and follow
 * a bay that is moved. The roof's north and south ends, its middle post, the workshop and the
 * pumps stand at fixed figures and have to be moved by hand. Most details are written in a local
 * frame opened with b.At, which holds only until its using block ends.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Props.Roadworks;
using static Bayside.Content.Scenes.DrivingMap;

namespace Bayside.Content.Scenes;

/// <summary>The bays under their canopy, the workshop and the pumps, and the way to them from the start.</summary>
internal static class MotorPoolYard
{
    // Well above a chase camera.
    private const float Headroom = 5.4f;

    /// <summary>
    /// The car bays reach from x -65.2 to -58.8, so the roof overhangs them by 1.3 m in front and
    /// 2.3 m behind, where the posts need the room.
    /// </summary>
    private static readonly Plot Roofed = new(BayX - 4.5f, -27.5f, BayX + 5.5f, 6);

    public static void AddTo(Scene scene)
    {
        scene.AddFlooring("Bay markings", Markings);
        scene.AddScenery("Canopy", Canopy).SeenWithin(Scenery.MiddleDistance);
        scene.AddScenery("Workshop", Workshop);
        scene.AddDetail("Pumps", Pumps);
        scene.AddDetail("Fingerpost", b =>
            b.Fingerpost(new(-9.4f, 0, 14.6f), yaw: 0, ("Motor pool", Palette.Amber), ("Fight yard", Palette.Orange))
        );
    }

    private static void Markings(MeshBuilder b)
    {
        // One index runs through both lists, so the cars get numbers 1 to 3 and the bikes 4 to 6.
        foreach (var (index, bay) in CarBays.Concat(BikeBays).Index())
        {
            var (width, length) = CarBays.Contains(bay) ? (3.4f, 6.4f) : (2f, 3.4f);
            // Within this frame z points the way the vehicle faces. Lines are drawn along both
            // sides and the back only, leaving the front open to drive out; the number sits 1 m
            // behind the back line and the chevrons lie ahead.
            using (b.At(bay.Position, bay.Yaw))
            {
                b.With(Palette.PoliceBlue * 0.95f, Materials.Asphalt)
                    .Floor(Vector3.Up * MeshBuilder.Lift / 2, width, length);
                b.With(RoadPaint)
                    .Mirrored(() => b.Marking([new(width / 2, 0, -length / 2), new(width / 2, 0, length / 2)], 0.14f));
                b.Marking([new(-width / 2, 0, -length / 2), new(width / 2, 0, -length / 2)], 0.14f);
                b.GroundText($"{index + 1}", new(0, 0, -length / 2 - 1), 0, 0.6f);
                b.With(Palette.Amber).Chevron(new(0, 0, 5.5f), 0, 1.6f).Chevron(new(0, 0, 6.8f), 0, 1.6f);
            }
        }

        // Any bay would do, because the first four points of the walk are the same for all of them
        // and the three legs drawn below use no others.
        var walk = WalkTo(CarBays[0]);
        b.With(Palette.Amber).GroundText("Motor pool", new(-7, 0, 25.4f), yaw: 180, height: 0.5f);
        for (int leg = 0; leg < 3; leg++)
            b.Chevrons(walk[leg], walk[leg + 1], first: leg == 0 ? 11 : 2);
    }

    // It hangs from posts at its back, so that there is nothing to hit on the way out.
    private static void Canopy(MeshBuilder b)
    {
        var roof = Roofed.Center with { Y = Headroom };
        // Three layers are stacked by hand: white from 0 to 0.5 m above the headroom, a wider blue
        // band from 0.12 to 0.67, and ribbed steel from 0.67. A change to one thickness means a
        // change to the next offset.
        b.With(new Paint(Palette.White, Glow: 0.25f)).SolidBlock(roof, Roofed.Size(0.5f));
        b.With(Palette.PoliceBlue).Block(roof + Vector3.Up * 0.12f, Roofed.Grown(0.25f).Size(0.55f));
        b.With(Palette.Steel, Materials.Ribbed).Block(roof + Vector3.Up * 0.67f, Roofed.Size(0.1f));
        // The middle post at -13.5 stands between the last car bay, which ends at -11.7, and the
        // first bike bay, which begins at -15.
        foreach (float z in (float[])[Roofed.South + 0.7f, -13.5f, Roofed.North - 0.7f])
        {
            var foot = new Vector3(Roofed.East - 1, 0, z);
            b.GroundShade(foot, 0.7f, 0.7f).With(Palette.Amber).Block(foot, new(0.7f, 1, 0.7f), bevel: 0.05f);
            b.With(Palette.Navy).SolidBlock(foot, new(0.45f, Headroom, 0.45f), slender: true);
            b.Beam(foot with { Y = 3.6f }, new(BayX - 2, Headroom, z), 0.3f, 0.3f);
        }
        foreach (var bay in CarBays.Concat(BikeBays))
            b.With(new Paint(Palette.Lamplight, Glow: 0.8f))
                .Box(bay.Position with { Y = Headroom }, new(3, 0.12f, 0.3f));

        // Turning by 90 degrees lays local z along world x, so plus and minus half the roof's
        // width, 5 m, put one board over the front edge and one over the back.
        using (b.At(roof + Vector3.Up * 1.9f, yaw: 90))
        {
            foreach (float z in (float[])[-Roofed.Width / 2, Roofed.Width / 2])
                b.TitleBoard(new(0, -0.15f, z), 15, 1.8f, "Motor pool");
        }
        using (b.At(new(BayX, Headroom + 1.5f, Roofed.North)))
            b.TitleBoard(Vector3.Zero, 8.5f, 1.4f, "Motor pool");
    }

    private static void Workshop(MeshBuilder b)
    {
        const float Width = 26;
        const float Depth = 10;
        const float Height = 6.2f;
        // The origin is the foot of the front wall at its middle. The building lies at negative z,
        // and doors, lettering and windows are set at or just in front of zero.
        using (b.At(new(-55, 0, -33)))
        {
            var middle = new Vector3(0, 0, -Depth / 2);
            b.DarkenFoot(2).With(Palette.Brick, Materials.Brick).SolidBlock(middle, new(Width, Height, Depth));
            b.GroundShade(middle, Width, Depth, reach: 1.2f);
            b.With(Palette.Cream).Block(middle with { Y = Height - 1.3f }, new(Width + 0.3f, 1.5f, Depth + 0.3f));
            b.With(Palette.Slate).Roof(middle with { Y = Height + 0.2f }, Width + 1, Depth + 1, 2.4f, hip: 3);
            b.With(Palette.Navy).Text("Police workshop", new(0, Height - 0.55f, 0.17f), 0.8f);
            foreach (float x in (float[])[-9, -3, 3])
            {
                b.With(Palette.Cream).Block(new(x, 0, 0), new(5, 4.3f, 0.2f));
                // The quarter turn swaps the panel's sides: its 4 m becomes the height, from the
                // ground up, and its 4.4 m the width, inside the 5 m surround.
                using (b.At(new(x, 2, 0.12f), Quaternion.Euler(0, 0, 90)))
                    b.With(Palette.PoliceBlue, Materials.Ribbed).Panel(Vector3.Zero, 4, 4.4f);
                for (int pane = -1; pane <= 1; pane++)
                    b.FlatWindow(new(x + 1.3f * pane, 2.7f, 0.11f), 0.8f, 0.4f);
            }
            b.Door(new(7.6f, 0, 0), 1.1f, Palette.Navy).Window(new(10.5f, 2, 0), 2.2f, 1.5f);
            // The outer mirroring makes both end walls, and the inner one sets a window on either
            // side of each crest, so one window call yields four.
            b.Mirrored(() =>
            {
                using (b.At(middle with { X = Width / 2 }, yaw: 90))
                    b.Crest(new(0, 3, 0), 2.6f).Mirrored(() => b.Window(new(3.2f, 2.6f, 0), 1.5f, 2));
            });
        }
    }

    private static void Pumps(MeshBuilder b)
    {
        using (b.At(new(-44, 0, -20), yaw: 90))
        {
            b.With(Palette.Concrete, Materials.Concrete).SolidBlock(Vector3.Zero, new(7, 0.15f, 1.6f), bevel: 0.04f);
            b.Mirrored(() =>
            {
                b.With(new Paint(Palette.Red, Gloss: 0.4f)).SolidBlock(new(1.7f, 0.15f, 0), new(0.9f, 1.1f, 0.55f));
                b.With(Palette.White).Block(new(1.7f, 1.25f, 0), new(1, 0.7f, 0.62f), bevel: 0.06f);
                b.With(Palette.Glass).Box(new(1.7f, 1.62f, 0), new(0.7f, 0.3f, 0.66f));
                // The hose leaves the side of the pump's head at x 2.2, hangs down to 0.5 m and
                // comes back up to the side of the body at 2.15. Changing the width of either
                // block would leave an end loose.
                b.With(Palette.Rubber)
                    .Tube(
                        [new(2.2f, 1.7f, 0), new(2.5f, 1.2f, 0), new(2.45f, 0.5f, 0), new(2.15f, 1, 0)],
                        0.035f,
                        sides: 4
                    );
            });
        }
        // These are world positions, outside the pumps' frame, just beyond the workshop's west
        // wall at x -68.
        b.TyreStack(new(-69, 0, -34), 4).TyreStack(new(-69, 0, -34.9f), 3).TyreStack(new(-69.8f, 0, -34.4f), 2);
    }
}

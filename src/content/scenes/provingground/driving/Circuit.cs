/*
 * Builds the racing loop and the skid pad as named pieces of the scene, placed by distance along
 * Loop or by bearing from SkidPad. AddTo makes the Raceway first, because its Reach then decides
 * how far out the finish gantry, grandstand, floodlights and dressing stand. The private methods
 * fill the MeshBuilder that a scene call hands them, and Drum runs once for each entry of
 * LoopObstacles.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Props.Roadworks;
using static Bayside.Content.Scenes.DrivingMap;

namespace Bayside.Content.Scenes;

/// <summary>The loop with its finish line, stand and hoardings, and the skid pad beside it.</summary>
internal static class Circuit
{
    private static readonly (float Distance, string Text, Color Color)[] Hoardings =
    [
        (125, "Sunline Freight", Palette.Rust),
        (170, "Mind the drums", Palette.PoliceBlue),
        (440, "Bayside Ice", Palette.DeepTeal),
        (520, "Kestrel Marine", Palette.Rust),
        (565, "Steady and ready", Palette.PoliceBlue),
        (610, "Net and Rope", Palette.DeepTeal),
    ];

    public static void AddTo(Scene scene)
    {
        // The left barrier stops 30 m into the last bend, which leaves the outer side open where
        // the road from the taxiway joins. Dressing carries a barrier along that road instead.
        var raceway = new Raceway(Loop) { LeftBarrierEnd = Loop.Curves[^1].From + 30 };
        raceway.AddTo(scene, lift: DrivingGround.Skin);

        var finish = Loop.At(FinishLine);
        scene.AddFlooring("Finish line", b => b.Chequers(finish, Loop.Width));
        scene.AddScenery("Finish gantry", b =>
            b.Gantry(finish.Point, finish.Yaw + 180, 2 * raceway.Reach + 2, "Bayside circuit")
        );
        scene.AddScenery("Grandstand", b =>
            b.Grandstand(Loop.At(FinishLine + 32).Beside(-raceway.Reach - 2), finish.Yaw + 90, 48, "Driving school")
        );
        scene.AddScenery("Circuit gantry", b =>
            b.Gantry(LoopStart.Position with { X = LaneStartX - 4 }, 90, 19, "Circuit")
        );
        scene.AddScenery("Circuit dressing", b => Dressing(b, raceway));
        foreach (var at in LoopObstacles)
            scene.AddDetail("Drum", b => Drum(b, at));

        scene.AddFlooring("Skid pad markings", SkidPadMarkings);
        scene.AddScenery("Skid pad gantry", b =>
            b.Gantry(Taxiway.Center with { Z = 134 }, 180, Taxiway.Width + 3, "Skid pad")
        );
        scene.AddScenery("Floodlights", b =>
        {
            for (int bearing = 45; bearing < 360; bearing += 90)
                b.Floodlight(SkidPad + Quaternion.Yaw(bearing) * Vector3.Forward * (SkidPadRadius + 9), bearing + 180);
            foreach (var post in Loop.Every(95, 0, Loop.Length - 95))
                b.Floodlight(post.Beside(raceway.Reach + 3), post.Yaw - 90);
        });
    }

    private static void Dressing(MeshBuilder b, Raceway raceway)
    {
        float reach = raceway.Reach;

        // The barrier runs back along the way in, so that a car which goes wide there never meets its end.
        var join = Loop.At(0);
        // The range yields -16 to 0, so 17 posts lead up the way in and the last of them is the
        // join itself, which leaves no gap there.
        Milepost[] wayIn =
        [
            .. Enumerable
                .Range(-16, 17)
                .Select(i => join with { Point = join.Point + join.Forward * Raceway.BlockLength * i }),
        ];
        b.Barrier(wayIn, -reach, raceway.Blocks);

        foreach (var (distance, text, color) in Hoardings)
        {
            var post = Loop.At(distance);
            // A yaw of 180 would face the oncoming driver squarely, as the finish gantry does; 140
            // turns the board 40 degrees towards the track.
            b.Placard(post.Beside(-reach - 5), post.Yaw + 140, text, color, Palette.White, width: 11);
        }
        foreach (var (index, post) in Loop.Every(14, 6, 190).Index())
            b.Banner(post.Beside(reach + 1), post.Yaw, index % 2 == 0 ? Palette.Red : Palette.White);
    }

    private static void Drum(MeshBuilder b, Vector3 foot)
    {
        // Raised by half its height of 1.3 m, the box rests on the ground. It is 1.6 m wide
        // against the drawn 1.8 m, so the round sides stand 0.1 m proud of its faces.
        b.GroundShade(foot, 1.2f, 1.2f, reach: 0.8f).Collide(foot + Vector3.Up * 0.65f, new(1.6f, 1.3f, 1.6f));
        b.Smoothing = 40;
        b.With(new Paint(Palette.Orange, Gloss: 0.3f, Glow: 0.2f))
            .Lathe(foot, [(0.9f, 0), (0.9f, 0.45f), (0.9f, 0.8f), (0.9f, 1.2f), (0.75f, 1.3f)], sides: 12, band =>
                band == 1 ? new Paint(Palette.White, Glow: 0.3f) : null
            );
    }

    private static void SkidPadMarkings(MeshBuilder b)
    {
        using (b.At(SkidPad + Vector3.Up * MeshBuilder.Lift))
        {
            b.With(Palette.PoliceBlue, Materials.Asphalt).FaceTowards(Vector3.Up, Outline.Circle(12, 60).AtY(0));
            b.With(Palette.Gold, Materials.Asphalt).FaceTowards(Vector3.Up, Insignia.Star(10).AtY(MeshBuilder.Lift));
        }
        // The outer ring starts at bearing 210 and sweeps 335 degrees to 185, so the 25 degrees
        // left open face the end of the taxiway, where cars drive in.
        b.With(RoadPaint).Arc(SkidPad, 12, 0.5f).Arc(SkidPad, SkidPadRadius - 1, 0.5f, from: 210, degrees: 335);
        // Road paint is put back at the end of the chain because the dashes below use whatever
        // paint is current.
        b.With(Palette.Amber).Arc(SkidPad, 36, 0.4f).With(RoadPaint);
        for (int bearing = 0; bearing < 360; bearing += 12)
            b.Arc(SkidPad, 24, 0.3f, bearing, degrees: 6).Arc(SkidPad, 48, 0.3f, bearing, degrees: 6);

        var rng = new Rng(7);
        for (int skid = 0; skid < 14; skid++)
        {
            // Centres stray at most 8 m on each axis, about 11.3 m in all, so even a 48 m skid
            // stays within the pad's radius of 62 m.
            var center = SkidPad + new Vector3(rng.Range(-8f, 8), 0, rng.Range(-8f, 8));
            b.SkidMarks(center, rng.Range(14f, 48), rng.Range(0f, 360), rng.Range(50f, 80));
        }
    }
}

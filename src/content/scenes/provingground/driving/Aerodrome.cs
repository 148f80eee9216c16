/*
 * Builds the far scenery of the old airstrip: hangars, two towers, a windsock, copses and a belt
 * of trees behind the driving yard. AddTo fixes where everything stands, and each helper builds
 * one thing around the foot it is given. The round shapes are lathed from pairs of radius and
 * height. Copses and belts draw on one seeded random source, so a rebuild in the same order gives
 * the same trees.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.DrivingMap;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>What is left from the airstrip's flying days, and the trees that have grown up since.</summary>
internal static class Aerodrome
{
    /// <summary>Before the hangars, and under them.</summary>
    public static readonly Plot Hardstanding = new(-630, Runway.North, -510, 50);

    // Their middles and radii, and how many trees each has.
    private static readonly (float X, float Z, float Radius, int Trees)[] Copses =
    [
        (-485, 170, 20, 9),
        (-330, 180, 26, 10),
        (-262, 190, 24, 8),
        (-405, 258, 15, 6),
        (-590, 150, 32, 10),
        (-590, 235, 30, 9),
        (-660, 70, 26, 9),
        (-530, 80, 16, 5),
        (-58, 112, 14, 5),
        (-188, 262, 10, 4),
    ];

    public static void AddTo(Scene scene)
    {
        Color[] colors = [Palette.PoliceBlue, Palette.Rust, Palette.DeepTeal];
        // The hangars stand 38 m apart at x = -532, -570 and -608. At 32 m wide and deep they
        // cover x from -624 to -516 and z from 16 to 48, which keeps them on Hardstanding. A
        // further one to the west would leave it.
        foreach (var (index, color) in colors.Index())
            scene.AddScenery("Hangar", b => Hangar(b, new(-532 - 38 * index, 0, 16), $"Hangar {index + 1}", color));
        scene.AddScenery("Control tower", b => ControlTower(b, new(-94, 0, 86)));
        scene.AddScenery("Water tower", b => WaterTower(b, new(-410, 0, 160)));
        scene.AddDetail("Windsock", b => Windsock(b, new(-168, 0, 22)));

        // All the copses and belts share this sequence, so adding a tree to one also changes the
        // sizes and places drawn after it.
        var rng = new Rng(21);
        foreach (var (x, z, radius, trees) in Copses)
            scene.AddScenery("Copse", b => Copse(b, new(x, 0, z), radius, trees, rng));
        var outside = DrivingYard.Grown(20);
        scene.AddBackdrop("Tree belt", b =>
            Belt(b, new(outside.West, 0, 100), new(outside.West, 0, outside.North), rng)
        );
        // Divides the northern belt into lengths of 195 m, each a backdrop of its own. The last
        // starts west of x = -200 and so ends west of -5.
        for (float x = outside.West; x < -200; x += 195)
            scene.AddBackdrop("Tree belt", b => Belt(b, new(x, 0, outside.North), new(x + 195, 0, outside.North), rng));
    }

    private static void Hangar(MeshBuilder b, Vector3 foot, string name, Color color)
    {
        const float Half = 16;
        const float Depth = 32;
        // Half of the arch, from the foot at 16 m out to the crown at 13.1 m. Symmetric supplies
        // the other half.
        var arch = Outline.Symmetric((Half, 0), (Half, 5), (13.5f, 8.8f), (9.5f, 11.4f), (5, 12.7f), (0, 13.1f));
        // Scaled about the middle of the floor, so the ribs stand about half a metre proud at the
        // crown while their feet stay on the ground.
        var rim = Array.ConvertAll(arch, point => point * 1.04f);
        // Turned half round, the front at local z = 0 faces south and the hall runs back to the
        // north.
        using (b.At(foot, yaw: 180))
        {
            b.With(Palette.Steel * 1.1f, Materials.Ribbed).Extrude(arch, -Depth, 0);
            b.Collide(new(0, 5, -Depth / 2), new(2 * Half, 10, Depth))
                .GroundShade(new(0, 0, -Depth / 2), 2 * Half, Depth, 2.5f);
            // Three ribs, at the front, the middle and the back, each 0.8 m thick.
            for (int rib = 0; rib <= 2; rib++)
                b.With(color).Extrude(rim, -rib * Depth / 2 - 0.5f, -rib * Depth / 2 + 0.3f);
            // The end walls lie 0.15 m outside the first and last ribs, so that the ribs do not
            // cut through them.
            b.With(Palette.Cream, Materials.Ribbed)
                .FaceTowards(Vector3.Forward, arch.AtZ(0.45f))
                .FaceTowards(Vector3.Back, arch.AtZ(-Depth - 0.65f));
            // Door leaves are centred at -9, -3, 3 and 9. Each is 5.9 m wide, which leaves a
            // narrow gap between them, and every other one is darker.
            for (int leaf = 0; leaf < 4; leaf++)
            {
                var middle = new Vector3(6 * leaf - 9, 3.6f, 0.6f);
                b.With(color * (1 - leaf % 2 * 0.12f), Materials.Ribbed).Panel(middle, 5.9f, 7.2f);
                b.FlatWindow(middle + new Vector3(0, 1.8f, 0.1f), 4.4f, 1);
            }
            b.With(Palette.Navy).Text(name, new(0, 9.4f, 0.6f), 1.9f);
        }
    }

    private static void ControlTower(MeshBuilder b, Vector3 foot)
    {
        const float Deck = 15;
        using (b.At(foot, WestYaw))
        {
            b.DarkenFoot(2).With(Palette.Cream, Materials.Concrete).SolidBlock(Vector3.Zero, new(20, 4.4f, 10));
            b.SolidBlock(Vector3.Zero, new(6, Deck, 6)).GroundShade(Vector3.Zero, 20, 10, reach: 1.5f);
            b.With(Palette.Navy).Block(new(0, 4.4f, 0), new(20.6f, 0.5f, 10.6f));
            // The cab is stacked from three lathed parts that must meet: this base ends at Deck +
            // 0.9, the glass runs from there to Deck + 3.5, and the roof with its mast begins at
            // that height.
            b.With(Palette.White).Lathe(new(0, Deck - 1.4f, 0), [(3.4f, 0), (5.6f, 1.4f), (5.6f, 2.3f)], sides: 8);
            b.With(new Paint(Palette.Glass * 1.2f, Gloss: 0.8f))
                .Lathe(new(0, Deck + 0.9f, 0), [(4.6f, 0), (5.3f, 2.6f)], sides: 8);
            b.With(Palette.Navy)
                .Lathe(new(0, Deck + 3.5f, 0), [(5.9f, 0), (5.9f, 0.5f), (0.3f, 1.5f), (0.08f, 6)], sides: 8);
            // Eight corners for eight sides. The bars lean outwards with the glass and stay 0.05 m
            // outside it.
            foreach (var corner in Outline.Circle(1, 8).AtY(0))
                b.With(Palette.White)
                    .Tube(
                        [corner * 4.65f + Vector3.Up * (Deck + 0.9f), corner * 5.35f + Vector3.Up * (Deck + 3.5f)],
                        0.14f,
                        sides: 3,
                        capped: false
                    );
            for (int side = 0; side < 360; side += 90)
            {
                using (b.At(Vector3.Zero, side))
                {
                    // The low building is 20 m by 10 m, so the long faces are 5 m from the middle
                    // and take four windows, while the short ones are 10 m away and take two.
                    bool isLong = side % 180 == 0;
                    b.Crest(new(0, 10.2f, 3.03f), 3.4f).FlatWindow(new(0, 6.6f, 3), 2.4f, 1.2f);
                    foreach (float x in isLong ? [-7.5f, -3.8f, 3.8f, 7.5f] : (float[])[-2.4f, 2.4f])
                        b.FlatWindow(new(x, 2.4f, isLong ? 5 : 10), 2.4f, 1.5f);
                }
            }
            // Outside the loop, so that only one long face has a door.
            b.Door(new(0, 0, 5), 1.6f, Palette.PoliceBlue);
        }
    }

    private static void WaterTower(MeshBuilder b, Vector3 foot)
    {
        using (b.At(foot))
        {
            // Only the stem can be bumped into. The box stops at 16 m, below the point where the
            // tank begins to widen.
            b.Collide(new(0, 8, 0), new(2.6f, 16, 2.6f)).Smoothing = 35;
            // Bands are counted between neighbouring points, from 0 at the foot. Red falls on 21
            // to 22.7 m, on 24.4 to 26 m and on the cone at the top.
            b.With(Palette.White)
                .Lathe(
                    Vector3.Zero,
                    [(2, 0), (1.2f, 4), (1.2f, 17), (6, 21), (6, 22.7f), (6, 24.4f), (6, 26), (0, 28)],
                    sides: 12,
                    band => band is 3 or 5 or 6 ? new Paint(Palette.Red) : null
                );
        }
    }

    private static void Windsock(MeshBuilder b, Vector3 foot)
    {
        b.With(Palette.White).SolidBlock(foot, new(0.16f, 7, 0.16f), slender: true);
        // Tipping the sock's axis by 102 degrees takes it 12 past level, so its 4 m length droops
        // by about 0.8 m.
        using (b.At(foot + Vector3.Up * 6.8f, Quaternion.Euler(102, 20, 0)))
            b.With(new Paint(Palette.Orange, Glow: 0.2f))
                .Lathe(
                    Vector3.Zero,
                    [(0.55f, 0), (0.48f, 0.8f), (0.4f, 1.6f), (0.32f, 2.4f), (0.24f, 3.2f), (0.16f, 4)],
                    sides: 6,
                    band => band % 2 == 1 ? new Paint(Palette.White, Glow: 0.2f) : null
                );
    }

    // Along a spiral, which keeps the trees apart.
    private static void Copse(MeshBuilder b, Vector3 middle, float radius, int trees, Rng rng)
    {
        for (int i = 0; i < trees; i++)
        {
            // Each tree turns 137.5 degrees on from the last, and the square root spreads them
            // evenly over the disc instead of crowding its middle. With 9 trees and a radius of 20
            // m, the first stands 4.7 m out and the last 19.4 m.
            var foot = middle + Quaternion.Yaw(137.5f * i) * Vector3.Forward * radius * MathF.Sqrt((i + 0.5f) / trees);
            // Picks the third tree of every five, so a copse of nine has two of these among its
            // firs.
            if (i % 5 == 2)
                b.Tree(foot, rng.Range(9f, 13));
            else
                b.Fir(foot, rng.Range(10f, 17));
        }
    }

    private static void Belt(MeshBuilder b, Vector3 from, Vector3 to, Rng rng)
    {
        // The step is drawn anew each time, which leaves uneven gaps of 7 to 22 m.
        for (float metres = 0; metres < Vector3.Distance(from, to); metres += rng.Range(7f, 22))
        {
            // Trees stray only west and north, by up to 25 m. That is away from the yard for both
            // belts, so none comes nearer than the line itself.
            var foot = Vector3.MoveTowards(from, to, metres) + new Vector3(-rng.Range(0f, 25), 0, rng.Range(0f, 25));
            if (rng.Chance(0.5f))
                b.FarTree(foot, rng.Range(9f, 17));
            else
                b.Fir(foot, rng.Range(13f, 23));
        }
    }
}

/*
 * Adds the view to the south as a set of backdrops, laid out in the coordinates of
 * ProvingGroundMap. Ships, boats and breakwater take their height from SeaLevel, while the quay
 * and the pier rise from there to 0, level with the yard. The sea also gets a component that moves
 * its texture.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>The water south of the quay, with the container pier, the shipping and the lighthouse.</summary>
internal static class Harbour
{
    public const float SeaLevel = -1.6f;

    private static readonly Plot Pier = new(-78, -88, -20, FootYard.South);

    public static void AddTo(Scene scene)
    {
        AddSea(scene);
        scene.AddBackdrop("Quay wall", QuayWall);
        scene.AddBackdrop("Pier", ContainerPier);
        scene.AddBackdrop("Crane", b => b.Crane(new(-28, 0, -78), jibYaw: 125, Palette.Orange));
        scene.AddBackdrop("Cargo ship", b => b.CargoShip(new(-42, SeaLevel, -97), yaw: 90, new Rng(5)));
        scene.AddBackdrop("Launch", b => b.PoliceLaunch(new(7, SeaLevel, -55), yaw: -82));
        scene.AddBackdrop("Breakwater", Breakwater);
        scene.AddBackdrop("Ship at anchor", b => b.CargoShip(new(-470, SeaLevel, -125), yaw: -75, new Rng(9)));
        scene.AddBackdrop("Regatta", b =>
            b.SailingBoat(new(-235, SeaLevel, -78), 250, Palette.Red)
                .SailingBoat(new(-320, SeaLevel, -110), 285, Palette.Amber)
                .SailingBoat(new(-610, SeaLevel, -84), 100, Palette.PoliceBlue)
        );
        scene.Add(Gulls.Flock(new(-6, 17, -48), radius: 16, degreesPerSecond: 17));
        // Circles against the first flock, once in 30 s where that one takes about 21.
        scene.Add(Gulls.Flock(new(24, 24, -70), radius: 24, degreesPerSecond: -12));
        scene.AddBackdrop("Sailing boats", b =>
            b.SailingBoat(new(38, SeaLevel, -105), 70, Palette.Red)
                .SailingBoat(new(-8, SeaLevel, -230), 240, Palette.Navy)
                .SailingBoat(new(-135, SeaLevel, -130), 110, Palette.DeepTeal)
                .SailingBoat(new(115, SeaLevel, -150), 290, Palette.Ochre)
        );
    }

    private static void AddSea(Scene scene)
    {
        // A copy, because DriftingTexture works on the material it is given and the trough in
        // SurfaceBeds draws with the shared one. The grid and the component must both get this
        // copy.
        var water = Materials.Water.Copy();
        // Distances out from the quay, farthest first, each paired by index with a colour: 25 puts
        // its row at z -75. The columns run from x -1500 to 900, farther to the west because the
        // driving yard reaches -700 there.
        float[] offshore = [Daylight.ViewDistance, 160, 25, 0];
        Color[] colors = [Palette.DeepTeal * 1.3f, Palette.Teal * 1.05f, Palette.Teal * 1.1f, Palette.DeepTeal];
        var sea = scene.AddBackdrop("Sea", b =>
            b.With(Color.White, water)
                .Grid(9, offshore.Length, (column, row) =>
                    (new((column - 5) * 300, SeaLevel, FootYard.South - offshore[row]), colors[row])
                )
        );
        sea.Add(new DriftingTexture { Material = water, Speed = new(0.012f, 0.02f) });
    }

    private static void QuayWall(MeshBuilder b)
    {
        // The frame sits at the water line, so a panel 1.6 m high with its middle at 0.8 ends
        // level with the ground.
        using (b.At(new(0, SeaLevel, FootYard.South), yaw: 180))
            b.DarkenFoot(0.8f, 0.5f)
                .With(Palette.Stone, Materials.Paving)
                .Panel(new(0, -SeaLevel / 2, 0), 2200, -SeaLevel);
    }

    private static void ContainerPier(MeshBuilder b)
    {
        // Both container stacks draw from this one generator, so a change to the first alters the
        // second as well.
        var rng = new Rng(3);
        using (b.At(Pier.Center with { Y = SeaLevel }))
            b.DarkenFoot(0.8f, 0.5f)
                .With(Palette.Concrete, Materials.Concrete)
                .Block(Vector3.Zero, Pier.Size(-SeaLevel));
        b.HazardStripe(new(Pier.East - 0.4f, 0, Pier.North), new(Pier.East - 0.4f, 0, Pier.South), width: 0.8f);
        // Five fenders, from z -54 to -86. A radius of 0.55 round -0.7 spans -1.25 to -0.15, which
        // is between the water and the top of the pier.
        for (float z = Pier.North - 4; z > Pier.South; z -= 8)
            b.With(Palette.Rubber).Cylinder(new(Pier.East, -0.7f, z), new(Pier.East + 0.3f, -0.7f, z), 0.55f);

        b.Container(new(-28, 0, -56), 4, Palette.Rust, "Sunline")
            .Container(new(-35, 0, -55.5f), 0, Palette.DeepTeal, "Bayside");
        // Raised by the height of one container, and placed between the two below so that it rests
        // on both.
        b.Container(new(-32.5f, Dockside.ContainerSize.Y, -55.8f), -3, Palette.Ochre, "Kestrel");
        b.GroundShade(new(-31.5f, 0, -55.8f), 13, 2.4f, reach: 1.2f);
        foreach (var at in (Vector3[])[new(-58, 0, -60), new(-52, 0, -76)])
            b.ContainerStack(at, along: 4, rows: 3, highest: 3, rng).GroundShade(at, 25, 7.6f, reach: 2);
    }

    private static void Breakwater(MeshBuilder b)
    {
        var (head, root) = (new Vector3(16, SeaLevel, -175), new Vector3(330, SeaLevel, -215));
        b.Lighthouse(head + Vector3.Up * 2.5f);
        b.With(Palette.Concrete).Cone(head, head + Vector3.Up * 2.5f, 7.5f, 6.5f, sides: 10).Beam(head, root, 5, 4);
        b.Variation = 0.1f;
        // The share of the way grows with the square of the count, from -0.02 to 0.318, so the
        // rocks crowd round the lighthouse and thin out towards the root: the first two are 0.6 m
        // apart, the last two about 16 m.
        for (int rock = 0; rock < 14; rock++)
            b.With(Palette.Stone)
                .Ellipsoid(
                    Vector3.Lerp(head, root, rock * rock * 0.002f - 0.02f) + Vector3.Forward * 4,
                    new(7, 3.4f, 6),
                    sides: 5,
                    roughness: 0.3f
                );
    }
}

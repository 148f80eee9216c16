/*
 * Builds the fish market, the harbour office, a small container stack, loose clutter and the
 * lampposts along the quay edge. AddTo registers a mesh-building callback for each named piece and
 * then places the lampposts as objects of their own. The market is laid out in world coordinates
 * from its plot, while the office is drawn in a frame turned to face the water.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>The smaller buildings of the middle of the quay, between the sheds and the container yard.</summary>
internal static class QuayBuildings
{
    /// <summary>An open market hall under one long roof, facing the water.</summary>
    private static readonly Plot FishMarket = Plot.Around(new(-60, 0, -146), 34, 14);

    private static readonly Vector3 HarbourOffice = new(-100, 0, -164);

    public static void AddTo(Scene scene)
    {
        scene.AddScenery("Fish market", Market);
        scene.AddScenery("Harbour office", Office);
        var rng = new Rng(44);
        // One box collides for the whole stack, from the ground to 5.2 m, so its numbers and the
        // shade's must follow any change to along, rows or highest.
        scene.AddScenery("Containers by the pier", b =>
            b.ContainerStack(new(40, 0, -150), along: 3, rows: 2, highest: 2, rng)
                .GroundShade(new(40, 0, -150), 19, 5.2f, reach: 1.4f)
                .Collide(new(40, 2.6f, -150), new(19.5f, 5.2f, 5.4f))
        );
        scene.AddDetail("Quay clutter", Clutter);
        // The posts stand 8 m in from the edge, within the depth that the cranes straddle; those
        // at 90 and 160 fall clear of the crane legs, so check both when moving either.
        foreach (float x in (float[])[-200, -130, -60, 10, 90, 160, 230])
            scene.AddLamppost(new(x, 0, QuayEdge + 8), Quaternion.Yaw(180));
    }

    private static void Market(MeshBuilder b)
    {
        const float Eaves = 4.2f;
        var middle = FishMarket.Center;
        b.GroundShade(middle, FishMarket.Width, FishMarket.Depth, reach: 1.5f, strength: 0.35f);
        b.With(Palette.Concrete * 0.9f, Materials.Concrete).SolidBlock(middle, FishMarket.Size(0.15f));
        b.With(Palette.White);
        // Steps a quarter of the inset width, here 32 / 4 = 8 m, which gives five columns a side
        // from x = -76 to -44. The extra 0.01 keeps rounding from dropping the last one.
        for (float x = FishMarket.West + 1; x <= FishMarket.East - 1 + 0.01f; x += (FishMarket.Width - 2) / 4)
        {
            foreach (float z in (float[])[FishMarket.South + 1, FishMarket.North - 1])
                b.SolidBlock(new(x, 0, z), new(0.35f, Eaves, 0.35f), slender: true);
        }
        b.With(Palette.DeepTeal).Block(middle with { Y = Eaves }, new(FishMarket.Width, 0.4f, FishMarket.Depth));
        b.With(Palette.Terracotta)
            .Roof(middle with { Y = Eaves + 0.4f }, FishMarket.Width + 1, FishMarket.Depth + 1.2f, 2.6f);
        using (b.At(new(middle.X, Eaves + 0.2f, FishMarket.South - 0.02f), yaw: 180))
            b.With(Palette.White).Text("Fish Market", Vector3.Zero, 0.34f, maxWidth: 10);
        for (int stall = 0; stall < 4; stall++)
        {
            // Stalls stand at x = -72, -64, -56 and -48, midway between the columns, and on top of
            // the 0.15 m slab.
            var at = new Vector3(FishMarket.West + 5 + stall * 8, 0.15f, middle.Z);
            b.With(Palette.Steel).SolidBlock(at, new(4, 0.9f, 1.4f));
            b.With(Palette.White).Block(at + Vector3.Up * 0.9f, new(3.8f, 0.12f, 1.2f));
            b.With(Palette.Powder).Block(at + new Vector3(-0.8f, 1.02f, 0), new(1.4f, 0.25f, 0.9f));
        }
    }

    private static void Office(MeshBuilder b)
    {
        // Turned about, local +z points to the water and local x runs the other way. The front
        // wall is at z = 0, so the body's middle lies at -4, half its depth of 8.
        using (b.At(HarbourOffice, yaw: 180))
        {
            var middle = new Vector3(0, 0, -4);
            b.GroundShade(middle, 10, 8, reach: 1);
            b.DarkenFoot(3, 0.2f).With(Palette.Cream).SolidBlock(middle, new(10, 6.5f, 8));
            b.With(Palette.Slate).Roof(middle with { Y = 6.5f }, 10.6f, 8.6f, 2.4f, hip: 2);
            b.With(Palette.Navy).Block(new(0, 4.9f, 0.05f), new(6, 0.7f, 0.1f));
            b.With(Palette.White).Text("Harbour Office", new(0, 5.25f, 0.12f), 0.4f, maxWidth: 5.6f);
            b.Door(new(-2.5f, 0, 0), 1.1f, Palette.DeepTeal);
            b.Window(new(1, 1.6f, 0), 1.4f, 1.5f).Window(new(3.2f, 1.6f, 0), 1.4f, 1.5f);
            b.Window(new(-3, 3.7f, 0), 1.2f, 1.2f)
                .Window(new(0, 3.7f, 0), 1.2f, 1.2f)
                .Window(new(3, 3.7f, 0), 1.2f, 1.2f);
            // Starts at the top of the roof: 6.5 m of wall and 2.4 m of rise make 8.9.
            b.With(Palette.White).Cone(new(3.6f, 8.9f, -4), new(3.6f, 12, -4), 0.06f, 0.03f, sides: 4);
        }
        // Outside the turned frame, so this offset is along the world's axes: 7 m west and 2 m
        // towards the water.
        b.Flagpole(HarbourOffice + new Vector3(-7, 0, -2), Palette.Red);
    }

    private static void Clutter(MeshBuilder b)
    {
        b.CrateStack(new(-78, 0, -156), 15).CrateStack(new(-42, 0, -157), -30).CrateStack(new(-88, 0, -183), 60);
        b.Skip(new(-112, 0, -150), 0, Palette.DeepTeal).Skip(new(-12, 0, -140), 90, Palette.Rust);
        b.TyreStack(new(-30, 0, -178), 4).TyreStack(new(-29, 0, -177.1f), 3);
        b.Bench(new(-128, 0, -184), 180).Bench(new(-8, 0, -184), 180).LitterBin(new(-6.6f, 0, -184.3f));
    }
}

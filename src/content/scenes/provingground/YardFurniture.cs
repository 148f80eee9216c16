/*
 * Places the loose furniture of the yard, with positions written out in yard metres where x runs
 * east and z north. AddTo registers each piece or group with the scene as its own callback, and
 * the private methods build the larger groups. Things that stand on a raised pavement are lifted
 * by KerbHeight, the rest stand at zero.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>The lamps, trees, benches and stores round the edges of the yard.</summary>
internal static class YardFurniture
{
    /// <summary>
    /// AddTo plants these at height zero, so a new spot has to lie off the raised pavements.
    /// </summary>
    private static readonly (float X, float Z, float Height)[] LawnTrees =
    [
        (-24, 8.5f, 6.5f),
        (-31, 3, 7.5f),
        (-32, -8, 6),
        (-12, -33, 6.5f),
        (21, -9.5f, 5.5f),
        (20, -37, 6.5f),
        (-31, 33.5f, 7),
        (-18, 33.5f, 6),
        (8, 33.5f, 6.5f),
        (21, 33.5f, 7),
    ];

    public static void AddTo(Scene scene)
    {
        // Mirrored repeats each lamp across x = 0, which gives a pair at 3.3 m either side of the
        // lane.
        foreach (float z in (float[])[9, -12, -33])
            scene.AddDetail("Lane lamps", b => b.Mirrored(() => b.Lamppost(new(3.3f, 0, z), -90, Palette.PoliceBlue)));

        for (int bay = 0; bay < 24; bay++)
        {
            // Bays are 30 m long and run west from x = 30 to x = -660. Each has its lamp at its
            // eastern end, so the lamps too are 30 m apart.
            var middle = new Vector3(30 - 30 * bay, KerbHeight, Promenade.Center.Z);
            scene.AddDetail("Promenade", b => PromenadeBay(b, middle, isFurnished: middle.X > FootYard.West));
        }

        foreach (float z in (float[])[31, -22, -32])
            scene.AddDetail("Forecourt tree", b =>
                b.PlantedTree(new(31, KerbHeight, z)).Bench(new(30.6f, KerbHeight, z - 3), -90)
            );
        foreach (var (x, z, height) in LawnTrees)
            scene.AddScenery("Tree", b => b.Tree(new(x, 0, z), height)).SeenWithin(Scenery.MiddleDistance);
        scene.AddDetail("Hedge", Hedges);
        scene.AddDetail("Stand", b => b.SpectatorStand(new(-22.5f, 0, 0), yaw: 90, length: 8));
        scene.AddDetail("Tyres", b =>
            b.TyreStack(new(-37, 0, 29), 3).TyreStack(new(-36.9f, 0, 28.1f), 4).TyreStack(new(-36.1f, 0, 28.6f), 2)
        );

        scene.AddDetail("Benches", b =>
            b.Bench(new(13, 0, 31.4f), 180).Bench(new(16, 0, 31.4f), 180).LitterBin(new(11.2f, 0, 31.4f))
        );
        scene.AddDetail("Stores", Stores);
    }

    private static void PromenadeBay(MeshBuilder b, Vector3 middle, bool isFurnished)
    {
        using (b.At(middle))
        {
            b.Lamppost(new(15, 0, -1.2f), 0, isFurnished ? null : Palette.PoliceBlue);
            if (isFurnished)
                b.MooringBollard(new(7, 0, -2.55f))
                    .MooringBollard(new(-7, 0, -2.55f))
                    .Bench(new(-8, 0, 0), 180)
                    .Bench(new(8, 0, 0), 180)
                    .LitterBin(new(9.7f, 0, 0));
        }
    }

    private static void Hedges(MeshBuilder b)
    {
        foreach (float x in (float[])[-25.5f, -11, 14.5f])
        {
            // One low box, 7 m long, stands for the whole row of bushes, whose middles reach 2.9 m
            // either way.
            b.Collide(new(x, 0.5f, 34.9f), new(7, 1, 1.4f));
            // Sizes fall from 1.8 in the middle to 1.5 at the ends, which rounds the hedge off.
            for (int i = -2; i <= 2; i++)
                b.Bush(new(x + 1.45f * i, 0.1f, 34.8f), 1.8f - 0.15f * Math.Abs(i));
        }
    }

    private static void Stores(MeshBuilder b)
    {
        var size = Dockside.ContainerSize;
        using (b.At(new(41, KerbHeight, -30), yaw: 90))
        {
            // The shade is centred at 3.2, halfway between the two lower containers, which are 6.4
            // m apart.
            b.GroundShade(new(3.2f, 0, 0), 2 * size.X + 0.3f, size.Z);
            b.Container(Vector3.Zero, 180, Palette.PoliceBlue, "Police")
                .Container(new(6.4f, 0, 0), 0, Palette.Rust, "Bayside");
            // Lies one container's height up, across the gap between the lower two, and slightly
            // askew.
            b.Container(new(2.6f, size.Y, 0), 3, Palette.Ochre, "Sunline");
        }
    }
}

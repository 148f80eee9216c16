using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>
/// The town round the station's yard, for the scenes staged in it: its streets, the blocks across them as they stand
/// in the town, and the quay and the water beyond Harbour Road. Nothing in it moves and nobody walks it; the blocks
/// further off, and the land beyond the ring, are bare ground, hidden behind the near ones.
/// </summary>
internal static class StationSurroundings
{
    /// <summary>Metres from the station's yard to the middle of a block that is built.</summary>
    private const float Reach = 120;

    public static void AddTo(Scene scene)
    {
        scene.AddInParallel(
            Carriageways.AddTo,
            part => Pavements.AddTo(part, Near),
            part => StreetFurnishing.AddTo(part, Near),
            part => CityStreets.AddLamps(part, Near),
            part => Downtown.AddTo(part, Near),
            part => Terraces.AddTo(part, Near),
            HarbourWater.AddTo,
            Quayside.AddTo,
            QuayBuildings.AddTo
        );
        scene.AddFlooring("Blocks further off", FurtherOff);
    }

    private static bool Near(Plot block) => Near(block.Center);

    private static bool Near(Vector3 point) => ((point - Station.Center) with { Y = 0 }).Length() < Reach;

    private static void FurtherOff(MeshBuilder b)
    {
        b.With(Palette.Paving, Materials.Paving);
        foreach (var block in Blocks.Where(block => block.Plot != Station && !Near(block.Plot)))
            b.Ground(block.Plot);
        foreach (var plot in new Plot(-1400, QuayEdge, 1400, 1400).Without(StreetPlan.Paved))
            b.Ground(plot);
    }
}

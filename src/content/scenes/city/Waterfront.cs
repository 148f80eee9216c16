using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>The quays, cranes, containers and piers, and the water beyond them.</summary>
internal static class Waterfront
{
    /// <summary>
    /// The open water at <see cref="CityMap.WaterLevel"/>: out to the horizon south of the quay, and up either end of
    /// it to the ring road's line. The piers stand over it at 0.
    /// </summary>
    public static IReadOnlyList<Plot> Water => HarbourWater.Plots;

    /// <summary>Metres above the water that a zone over it may reach and still stay below the quays and piers.</summary>
    public const float WaterZoneAbove = HarbourWater.ZoneAbove;

    public static void AddTo(Scene scene)
    {
        HarbourWater.AddTo(scene);
        Quayside.AddTo(scene);
        ContainerYard.AddTo(scene);
        QuayBuildings.AddTo(scene);
    }
}

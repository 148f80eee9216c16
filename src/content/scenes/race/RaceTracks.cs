namespace Bayside.Content.Scenes;

/// <summary>One of the race tracks: how it was planned, where its race happens, and how its scene is built.</summary>
public sealed record RaceTrackScene(TrackPlan Plan, TrackLayout Layout, Action<Scene> Build)
{
    public string Scene => Plan.Scene;
}

/// <summary>The four race tracks, in their order in the game.</summary>
public static class RaceTracks
{
    public static IReadOnlyList<RaceTrackScene> All { get; } =
    [
        new(HarbourCircuit.Plan, HarbourCircuit.Layout, HarbourCircuit.Build),
        new(NightCity.Plan, NightCity.Layout, NightCity.Build),
        new(PineRidge.Plan, PineRidge.Layout, PineRidge.Build),
        new(CoastRoad.Plan, CoastRoad.Layout, CoastRoad.Build),
    ];

    public static RaceTrackScene Named(string scene) => All.Single(track => track.Scene == scene);
}

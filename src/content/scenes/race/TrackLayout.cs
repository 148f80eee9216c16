namespace Bayside.Content.Scenes;

/// <summary>
/// Where a race on one track happens: everything that the race's rules are wired to. Lists run the way of the race,
/// from the start line.
/// </summary>
/// <param name="Scene">The name of the track's scene.</param>
/// <param name="PathName">The name of the entity whose waypoints the AI drivers follow round the racing line.</param>
/// <param name="RacingLine">The line that a good driver takes, a few metres between points, from the start line.</param>
/// <param name="Checkpoints">Gates across the road. The first is on the start line, just ahead of the grid.</param>
/// <param name="LapLine">A gate on the start line, which counts a lap as a car leaves it.</param>
/// <param name="Grid">Six places, the first at the front.</param>
/// <param name="WrongWayBlockers">Walls across the road, in the order in which the race passes them.</param>
/// <param name="Props">What stands about to be knocked over.</param>
public sealed record TrackLayout(
    string Scene,
    string Title,
    string PathName,
    IReadOnlyList<Vector3> RacingLine,
    IReadOnlyList<TrackBox> Checkpoints,
    TrackBox LapLine,
    IReadOnlyList<GridSlot> Grid,
    IReadOnlyList<SpeedZone> SpeedZones,
    IReadOnlyList<TrackBox> WrongWayBlockers,
    IReadOnlyList<TrackProp> Props
)
{
    /// <summary>The top speed at a point, in miles an hour, or none outside every speed zone.</summary>
    public float? SpeedLimitAt(Vector3 point) =>
        SpeedZones.Where(zone => zone.Contains(point)).Select(zone => (float?)zone.Mph).Min();
}

namespace Bayside.Content.Scenes;

/// <summary>
/// A stretch before and into a corner in which a car's soft top speed is held down. It is made of boxes that follow the
/// road, one after the other.
/// </summary>
/// <param name="Mph">The speed at which its bend is rated, in miles an hour.</param>
/// <param name="Leads">
/// For each area, metres from its end nearer the bend on to where the bend begins: none or less for those within it.
/// </param>
public sealed record SpeedZone(float Mph, IReadOnlyList<TrackBox> Areas, IReadOnlyList<float> Leads)
{
    public bool Contains(Vector3 point) => Areas.Any(area => area.Contains(point));
}

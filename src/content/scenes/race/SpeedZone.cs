namespace Bayside.Content.Scenes;

/// <summary>
/// A stretch before and into a corner in which a car's soft top speed is held down. It is made of boxes that follow the
/// road, one after the other.
/// </summary>
/// <param name="Mph">The top speed within it, in miles an hour.</param>
public sealed record SpeedZone(float Mph, IReadOnlyList<TrackBox> Areas)
{
    public bool Contains(Vector3 point) => Areas.Any(area => area.Contains(point));
}

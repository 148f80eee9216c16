namespace Brenlow;

/// <summary>A closed path for AI drivers, who find it by its entity's name.</summary>
public sealed class Waypoint_System : Component
{
    public required IReadOnlyList<Transform> waypoints;

    /// <summary>A path whose waypoints are its children.</summary>
    public static Entity Through(string name, IEnumerable<Vector3> points)
    {
        var path = new Entity(name);
        path.Add(
            new Waypoint_System
            {
                waypoints = [.. points.Select((point, i) => path.AddChild($"Way {i}", point).Transform)],
            }
        );
        return path;
    }
}

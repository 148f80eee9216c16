namespace Bayside.Content.Scenes;

/// <summary>Where a car stands on the start grid, on the road and facing the way of the race.</summary>
public readonly record struct GridSlot(Vector3 Position, Quaternion Rotation);

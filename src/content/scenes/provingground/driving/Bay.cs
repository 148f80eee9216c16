namespace Bayside.Content.Scenes;

/// <summary>The middle of a parking place, on the ground, and the way that what stands in it faces.</summary>
public readonly record struct Bay(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.Yaw(Yaw);
}

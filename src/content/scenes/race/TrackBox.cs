namespace Bayside.Content.Scenes;

/// <summary>A box on the track, such as a gate across it. Its forward axis is the way that the race goes there.</summary>
/// <param name="Center">Metres, in the world.</param>
/// <param name="Size">Metres across, high and along.</param>
public readonly record struct TrackBox(Vector3 Center, Quaternion Rotation, Vector3 Size)
{
    public Vector3 Forward => Rotation * Vector3.Forward;

    public bool Contains(Vector3 point)
    {
        var local = Quaternion.Inverse(Rotation) * (point - Center);
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2 && MathF.Abs(local.Z) <= Size.Z / 2;
    }
}

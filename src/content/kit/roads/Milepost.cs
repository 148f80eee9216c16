namespace Bayside.Content.Kit;

/// <summary>A point on a road's middle line, with the way that the traffic goes there.</summary>
public readonly record struct Milepost(Vector3 Point, Vector3 Forward)
{
    public Vector3 Right => Vector3.Cross(Vector3.Up, Forward).Normalized;
    public float Yaw => Vector3.SignedAngle(Vector3.Forward, Forward.Flat, Vector3.Up);

    /// <summary>So many metres to the right, or to the left if negative.</summary>
    public Vector3 Beside(float offset, float height = 0) => Point + Right * offset + Vector3.Up * height;
}

namespace Bayside.Engine.Physics;

/// <summary>How a rigid thing was moving at one moment.</summary>
internal readonly record struct Motion(Vector3 Center, Vector3 Velocity, Vector3 Spin)
{
    public bool IsStill => Velocity == Vector3.Zero && Spin == Vector3.Zero;

    public Vector3 At(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Center);
}

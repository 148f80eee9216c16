namespace Brenlow;

/// <summary>Carries a camera round and round something.</summary>
public sealed class CameraRotator : Component
{
    public required Entity target;

    /// <summary>Degrees a second.</summary>
    public float speed = 20;

    protected override void OnFrame()
    {
        var (turn, pivot) = (Quaternion.Yaw(speed * Clock.Delta), target.Transform.Position);
        Transform.SetPose(pivot + turn * (Transform.Position - pivot), turn * Transform.Rotation);
    }
}

namespace Bayside.Game.Frontend;

/// <summary>Spins a wheel in its tyre smoke for as long as it is enabled.</summary>
public sealed class rotateWheels : Component
{
    public required Transform Wheels;

    /// <summary>Shown while the wheel spins; may be none.</summary>
    public Entity? smokewheels;

    /// <summary>Degrees a frame, about the wheel's own x axis.</summary>
    public float speed = 20;

    public bool smoke;

    protected override void OnEnable() => smoke = true;

    protected override void OnDisable() => smoke = false;

    protected override void OnFrame()
    {
        smokewheels?.Shown = smoke;
        if (smoke)
            Wheels.LocalRotation *= Quaternion.Euler(speed, 0, 0);
    }
}

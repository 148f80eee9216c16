namespace Bayside.Content.Scenes;

/// <summary>Turns the car on show slowly about the turntable's middle, by game time, held off its springs' sway.</summary>
internal sealed class ShowroomTurntable : Component
{
    /// <summary>Degrees a second, clockwise from above.</summary>
    public float Speed { get; init; } = 14;

    public required Vector3 Centre { get; init; }

    private float heading;

    protected override void OnPhysicsStep()
    {
        if (World.FindByTag(Tags.Player)?.Find<Body>() is not { } car)
            return;
        car.IsKinematic = true;
        heading += Speed * Clock.Delta;
        car.MoveTo(Centre, Quaternion.Yaw(heading));
    }
}

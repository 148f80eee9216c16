namespace Brenlow;

/// <summary>Turns something about its own axes for ever: a fan, a sign, a windmill.</summary>
public sealed class Rotator : Component
{
    public Transform? target;

    /// <summary>Degrees a second about each axis, before <see cref="speed"/>.</summary>
    public Vector3 dir;

    public float speed = 100;

    protected override void OnStart() => target = Transform;

    protected override void OnFrame()
    {
        var turn = dir * speed * Clock.Delta;
        target?.LocalRotation *= Quaternion.Euler(turn.X, turn.Y, turn.Z);
    }
}

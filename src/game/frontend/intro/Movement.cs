namespace Bayside.Game.Frontend;

/// <summary>Pushes its entity forward by a fixed step every frame, whatever the frame's length.</summary>
public sealed class Movement : Component
{
    /// <summary>Metres a frame, along the entity's own z axis.</summary>
    public const float Step = 0.05f;

    protected override void OnFrame() => Transform.LocalPosition += Transform.LocalRotation * Vector3.Forward * Step;
}

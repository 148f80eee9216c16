namespace Bayside.Game.Frontend;

/// <summary>Takes its entity straight to a point at a steady speed, and stops there.</summary>
public sealed class CharacterMovement : Component
{
    public required Transform target;

    /// <summary>Metres a second.</summary>
    public float speed = 1.4f;

    protected override void OnFrame() =>
        Transform.Position = Vector3.MoveTowards(Transform.Position, target.Position, speed * Clock.Delta);
}

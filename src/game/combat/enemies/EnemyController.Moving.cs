namespace Kv_CombatSystem;

public sealed partial class EnemyController : IRootMotionHandler
{
    // Metres a second at which he is pressed down, so that he staggers down a kerb and not out over it.
    private const float Sinking = 3;

    /// <summary>Whether a step that way would take him over a drop.</summary>
    public bool LedgeMovement(Vector3 currMoveDir)
    {
        var probe = Transform.Position + currMoveDir * 0.7f + Vector3.Up;
        return currMoveDir != Vector3.Zero && !Physics.SphereCast(probe, 0.2f, Vector3.Down, 2.4f, obstacleMask, out _);
    }

    public void OnRootMotion()
    {
        if (!Fighter.InAction || Fighter.StopMovement)
            return;
        Transform.Rotation *= Animator.DeltaRotation;
        var step = Fighter.IsMatchingTarget ? Fighter.MatchingTargetDeltaPos : Animator.DeltaPosition;
        if (LedgeMovement(step.Normalized))
            return;
        if (Fighter.IgnoreCollisions)
            Transform.Position += step;
        else
            CharacterController.Move(step + Vector3.Down * (Sinking * Clock.Delta));
    }

    internal void TurnTowards(Vector3 point, float degreesPerSecond)
    {
        var facing = Quaternion.LookAlong((point - Transform.Position).Flat);
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, facing, degreesPerSecond * Clock.Delta);
    }
}

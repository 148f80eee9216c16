namespace Kv_ThirdPerson;

// One-shot actions, during which the animation moves him, and the quick turn that is one of them.
public sealed partial class LocomotionController
{
    private const float ActionTurnSpeed = 500;
    private const float QuickTurnAngle = 130;

    public bool playQuickTurnAnimation = true;

    /// <summary>The "moveAmount" above which he can quick-turn; below 0, he can from a standstill.</summary>
    public float QuickTurnThreshhold = -0.01f;

    private bool turnBack;
    private Quaternion velocityRotation = Quaternion.Identity;
    private bool useRootMotion;
    private bool useRootmotionMovement;

    /// <summary>Whether root motion was on before it was last switched.</summary>
    public bool prevValue { get; private set; }

    public void EnableRootMotion() => (prevValue, useRootMotion) = (useRootMotion, true);

    public void DisableRootMotion() => (prevValue, useRootMotion) = (useRootMotion, false);

    public void OnRootMotion()
    {
        if (!useRootMotion)
            return;
        Transform.Rotation *= animator.DeltaRotation;
        if (useRootmotionMovement)
            Transform.Position += animator.DeltaPosition;
    }

    /// <summary>Plays a state and holds movement for its length. A quick turn can cut it short, and then it never completes.</summary>
    /// <param name="crossFadeTime">As a share of the state's length.</param>
    public IEnumerator<Wait> DoLocomotionAction(
        string anim,
        bool useRootmotionMovement = false,
        Action? onComplete = null,
        float crossFadeTime = 0.2f,
        Quaternion? targetRotation = null,
        bool setMoveAmount = false
    )
    {
        preventLocomotion = true;
        this.useRootmotionMovement = useRootmotionMovement;
        EnableRootMotion();
        animator.CrossFade(anim, crossFadeTime);
        yield return Wait.Frame;

        float length = animator.TargetState.Length;
        for (float timer = 0; timer <= length; timer += Clock.Delta)
        {
            if (!turnBack && Turnback())
                yield break;
            if (setMoveAmount)
                Damp(AnimatorParameters.moveAmount, moveAmount * (setDefaultStateToRunning ? 1 : 0.5f), 1.3f * length);
            if (targetRotation is { } facing && !playerController.PreventRotation)
                TurnTowards(facing, ActionTurnSpeed);
            yield return Wait.Frame;
        }

        DisableRootMotion();
        this.useRootmotionMovement = false;
        onComplete?.Invoke();
        preventLocomotion = false;
    }

    /// <summary>Starts a quick turn if the player has pulled back and there is room for one.</summary>
    public bool Turnback()
    {
        if (moveInput.IsNearZero || desiredMoveDir.IsNearZero)
            return false;
        setTargetRotation(desiredMoveDir, ref velocityRotation);
        float angle = Vector3.SignedAngle(Transform.Forward, velocityRotation * Vector3.Forward, Vector3.Up);
        if (
            MathF.Abs(angle) <= QuickTurnAngle
            || MoveAmount <= QuickTurnThreshhold
            || IdleType >= 0.2f
            || !HasRoomToTurn()
        )
            return false;

        turnBack = true;
        animator.SetBool(AnimatorParameters.turnback_Mirror, angle <= 0);
        float fade = animator.CurrentState.Name == LocomotionState ? 0.08f : 0.2f;
        Run(
            DoLocomotionAction("Running Turn 180", onComplete: RunOnFromTurn, crossFadeTime: fade, setMoveAmount: true)
        );
        return true;
    }

    private bool HasRoomToTurn()
    {
        var ankles = Transform.Position + Vector3.Up * 0.1f;
        var turningPoint = ankles + Transform.Forward * (0.3f + MoveAmount / 1.5f);
        return Physics.Raycast(turningPoint, Vector3.Down, 0.3f, LayerMask.All, out _)
            && !Physics.Raycast(ankles, Transform.Forward, 0.6f, LayerMask.All, out _);
    }

    private void RunOnFromTurn()
    {
        currentSpeed = Transform.Forward * runSpeed * MoveAmount;
        characterController.Move(currentSpeed * Clock.Delta);
        targetRotation = Transform.Rotation;
        turnBack = false;
    }
}

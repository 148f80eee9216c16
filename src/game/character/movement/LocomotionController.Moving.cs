/*
 * Turns the stick's push into planar and vertical motion. OnFrame refreshes the input;
 * HandleUpdate checks the ground, lands or jumps, applies gravity or steers, and then guards
 * ledges, moves the capsule and turns him. On the ground currentSpeed eases toward velocity, while
 * in the air it carries on as it was. The order matters: Land needs ySpeed before SteerOnGround
 * overwrites it, and the stride is animated from the capsule's velocity after the previous move.
 */
namespace Kv_ThirdPerson;

// The frame of walking, running and falling.
public sealed partial class LocomotionController
{
    private const float SecondsUntilSprint = 2;

    // A stick pushed right out is of length 1 only to within rounding.
    private const float FullStrengthTolerance = 1e-5f;

    // Vertical speeds, in metres a second.
    private const float BlockedSpeed = -5;
    /// <summary>
    /// A walk off an edge starts falling at this speed, so with a gravity of -20 he passes the hard
    /// landing speed after half a second and reaches the terminal speed after one.
    /// </summary>
    private const float GroundedSpeed = -10;
    private const float HardLandingSpeed = -20;
    private const float TerminalSpeed = -30;

    private const float CrouchSpeedFactor = 0.6f;

    private Vector3 moveInput;
    private float moveAmount;
    private Vector3 desiredMoveDir;

    /// <summary>The direction to face in this frame.</summary>
    private Vector3 moveDir;

    /// <summary>The planar velocity wanted in this frame, and the one he has.</summary>
    private Vector3 velocity;
    private Vector3 currentSpeed;

    private float moveSpeed;
    private float ySpeed;
    private float sprintModeTimer;

    public override void HandleUpdate()
    {
        // One-shot actions and jumps are held here; another system in focus gets the frame in
        // place of this one. Gravity later resumes from -5, whatever the speed was before.
        if (preventLocomotion || UseRootMotion)
        {
            ySpeed = BlockedSpeed;
            return;
        }

        animator.SetFloat(AnimatorParameters.locomotionType, useMultiDirectionalAnimation ? 1 : 0);
        bool wasGrounded = isGrounded;
        GroundCheck();
        if (isGrounded && !wasGrounded)
            Land();

        velocity = Vector3.Zero;
        if (inputManager.JumpKeyDown)
            VerticalJump();

        if (!isGrounded)
            ySpeed = Math.Clamp(ySpeed + Gravity * Clock.Delta, TerminalSpeed, JumpSpeed);
        else if (!SteerOnGround())
            return;

        GuardLedges();
        characterController.Move((currentSpeed with { Y = ySpeed }) * Clock.Delta);
        // Read after the move, this velocity shows where collisions let him go.
        if (preventWallSlide && characterController.Velocity.Length() > 0.05f)
            moveDir = characterController.Velocity.Flat;
        Turn();
    }

    // Not forwarded by the player controller, so that MoveDir stays current while another system is in control.
    protected override void OnFrame()
    {
        moveInput = new(inputManager.DirectionInput.X, 0, inputManager.DirectionInput.Y);
        moveAmount = moveInput.Length();
        // A push of (1, 1) has a length of 1.41 and is cut to 1, while a half push stays a half
        // and so halves the speed.
        moveDir = desiredMoveDir = (playerController.CameraPlanarRotation * moveInput).Limited(1);

        bool atFullStrength = MathF.Abs(moveAmount - 1) < FullStrengthTolerance;
        // A single frame without a full push starts the count again from zero.
        sprintModeTimer = setDefaultStateToRunning && atFullStrength ? sprintModeTimer + Clock.Delta : 0;
    }

    private void GroundCheck()
    {
        // Caught on an edge or wedged in a gap that the sphere misses, he would otherwise hang there falling for good.
        isGrounded =
            characterController.IsGrounded
            || Physics.CheckSphere(Transform.ToWorldPoint(groundCheckOffset), groundCheckRadius, groundLayer);
        animator.SetBool(AnimatorParameters.IsGrounded, isGrounded);
    }

    private void Land()
    {
        if (ySpeed >= HardLandingSpeed)
        {
            animator.SetFloat(AnimatorParameters.fallAmount, 0);
            return;
        }
        playerController.OnLand?.Invoke(MathF.Min(-ySpeed * 0.0007f, 0.01f), 1);
        animator.SetFloat(AnimatorParameters.fallAmount, Math.Clamp(-ySpeed * 0.06f, 0.6f, 1));
        Run(DoLocomotionAction("Landing", useRootmotionMovement: true));
    }

    /// <returns>False when a drop from a ledge has taken over the frame.</returns>
    private bool SteerOnGround()
    {
        ySpeed = GroundedSpeed;
        setDefaultStateToRunning ^= inputManager.ToggleRun;

        moveSpeed = GaitSpeed();
        // The speed that reads as a "moveAmount" of 1: walking at 2 gives 0.44 and sprinting at
        // 6.5 gives 1.44. The multiplier below scales both speeds, so the blend stays the same.
        float referenceSpeed = runSpeed;
        if (crouchVal == 1)
        {
            moveSpeed *= CrouchSpeedFactor;
        }
        else if (useMultiDirectionalAnimation)
        {
            moveSpeed *= speedMultiplier;
            referenceSpeed *= speedMultiplier;
        }

        Damp(AnimatorParameters.idleType, crouchVal, 0.5f);
        velocity = desiredMoveDir * moveSpeed;
        if (enableTurningAnim)
            AnimateTurning();
        if (TryDropDown())
            return false;

        // Only letting go entirely uses the deceleration: stopping from 4.5 at 6 takes 0.75
        // seconds. Slowing from a run to a walk uses the acceleration.
        float rate = velocity == Vector3.Zero ? deceleration : acceleration;
        currentSpeed = Vector3.MoveTowards(currentSpeed, velocity, rate * Clock.Delta);
        AnimateStride(referenceSpeed);
        return true;
    }

    private float GaitSpeed()
    {
        if (!inputManager.SprintKey && sprintModeTimer <= SecondsUntilSprint)
            return setDefaultStateToRunning ? runSpeed : walkSpeed;

        // The wanted speed steps from 4.5 at an alignment of 0.9 to about 6.3 just above it, and
        // currentSpeed smooths the step.
        float alignment = Vector3.Dot(currentSpeed.Flat.Normalized, Transform.Forward);
        return enableSprint && alignment > sprintDirectionThreshold
            ? Scalar.Lerp(runSpeed, sprintSpeed, alignment)
            : runSpeed;
    }

    private void AnimateStride(float referenceSpeed)
    {
        var actual = characterController.Velocity.Flat;
        float forwardAmount = Vector3.Dot(actual, Transform.Forward) / referenceSpeed;
        float sideAmount = Vector3.Dot(actual, Transform.Right);
        Damp(AnimatorParameters.moveAmount, forwardAmount, 0.2f);
        Damp(AnimatorParameters.strafeAmount, sideAmount / referenceSpeed, 0.2f);

        bool stopping = velocity.IsNearZero || forwardAmount < 0.1f;
        // MoveAmount is eased and lags behind the capsule, so it still shows the run when the real
        // speed has gone.
        if (playQuickStopAnimation && MoveAmount > runToStopThreshhold && stopping && IdleType < 0.2f)
            QuickStop(mirrored: sideAmount > 0.03f);
        else if (playQuickTurnAnimation)
            Turnback();
    }

    private void QuickStop(bool mirrored)
    {
        currentSpeed = Vector3.Zero;
        animator.SetBool(AnimatorParameters.turnback_Mirror, mirrored);
        animator.SetFloat(AnimatorParameters.runToStopAmount, MoveAmount);
        // Clearing "moveAmount" at the end keeps its old value, still above the threshold, from
        // setting off another stop.
        Run(
            DoLocomotionAction(
                "Run To Stop",
                onComplete: () => animator.SetFloat(AnimatorParameters.moveAmount, 0),
                crossFadeTime: 0.3f
            )
        );
    }
}

/*
 * Runs a jump as a coroutine, from the key press to the landing. VerticalJump checks that he may
 * jump and starts Jump, which holds normal movement, calls Fly each frame until he is grounded or
 * another system takes over, and then waits for LandFromJump. The shared isGrounded and
 * preventLocomotion tie this to the rest of the controller: the first ends the flight, the second
 * keeps ordinary movement out of it.
 */
namespace Kv_ThirdPerson;

// The vertical jump.
public sealed partial class LocomotionController
{
    public bool verticalJump;

    /// <summary>Seconds to the top of a jump.</summary>
    public float timeToJump = 0.4f;

    // Control in the air: metres a second, and metres a second squared.
    public float jumpMoveSpeed = 4;
    public float jumpMoveAcceleration = 4;

    /// <summary>Coming down more metres than this below the top of the jump is a hard landing.</summary>
    public float minJumpHeightForHardland = 3;

    /// <summary>The metres of room that he needs above his head.</summary>
    public float headHeightThreshold = 0.75f;

    private float jumpMaxPosY;
    private float jumpHeightDiff;

    /// <summary>
    /// Gravity is negative, so this is upward, and just enough for gravity to use up in timeToJump.
    /// With gravity at -10 and 0.4 s it is 4 m/s, a rise of about 0.8 m.
    /// </summary>
    private float JumpSpeed => -Gravity * timeToJump;
    private bool IsInLocomotion => playerController.CurrentSystemState == SystemState.Locomotion;

    public void VerticalJump()
    {
        if (!verticalJump || !isGrounded)
            return;
        // Measured from the animated head, so the room needed follows his pose.
        var head = animator.Bone(HumanBone.Head).Position;
        if (!Physics.SphereCast(head, 0.15f, Vector3.Up, headHeightThreshold, environmentScanner.ObstacleLayer, out _))
            Run(Jump());
    }

    private IEnumerator<Wait> Jump()
    {
        yield return Wait.PhysicsStep;

        // An action begun since the press would give movement back in mid-air.
        if (!IsInLocomotion || preventLocomotion)
            yield break;

        // Starts below him so that the first frame of flight replaces it with a real height.
        jumpMaxPosY = Transform.Position.Y - 1;
        preventLocomotion = true;
        currentSpeed *= 0.1f;
        // The flight loop runs only while this is false.
        isGrounded = false;
        animator.CrossFadeInSeconds("Vertical Jump", 0.2f);
        yield return Wait.Seconds(0.1f);

        var flight = characterController.Velocity;
        float climb = JumpSpeed;
        while (IsInLocomotion && !isGrounded)
        {
            Fly(ref flight, ref climb);
            yield return Wait.Frame;
        }
        if (!IsInLocomotion)
            yield break;

        // Takes his present facing as the goal, so he does not swing back to an older one when
        // movement resumes.
        targetRotation = Transform.Rotation;
        playerController.IsInAir = false;
        yield return Wait.For(LandFromJump());
        preventLocomotion = false;
    }

    private void Fly(ref Vector3 flight, ref float climb)
    {
        playerController.IsInAir = true;
        climb += Gravity * Clock.Delta;
        var wanted = (moveDir * jumpMoveSpeed) with { Y = characterController.Velocity.Y };
        // The vertical part is overwritten with climb, so the acceleration limit steers only the
        // level motion: at 4 m/s² a 0.02 s frame changes it by at most 0.08 m/s.
        flight = Vector3.MoveTowards(flight, wanted, jumpMoveAcceleration * Clock.Delta) with { Y = climb };
        characterController.Move(flight * Clock.Delta);

        // Checked only on the way down; just after take-off the ground is still close and could
        // end the jump at once.
        if (climb < 0)
            GroundCheck();
        jumpMaxPosY = MathF.Max(jumpMaxPosY, Transform.Position.Y);
        if (!moveDir.IsNearZero && !playerController.PreventRotation)
            TurnTowards(
                useMultiDirectionalAnimation ? targetRotation : Quaternion.LookAlong(moveDir),
                100 * rotationSpeed
            );
    }

    private IEnumerator<Wait> LandFromJump()
    {
        // Measured from the top, not from take-off: a rise of 0.8 m and a landing 2.5 m below the
        // start make 3.3, a hard landing at the default of 3.
        jumpHeightDiff = MathF.Abs(jumpMaxPosY - Transform.Position.Y);
        if (jumpHeightDiff <= minJumpHeightForHardland)
        {
            animator.CrossFadeInSeconds("LandAndStepForward", 0.1f);
            // Does not wait for the clip, so Jump gives movement back at once.
            yield break;
        }

        characterController.Move(Vector3.Down);
        // A hard landing runs as a system of its own; the start and end calls must stay paired
        // around the wait.
        OnStartSystem(this);
        EnableRootMotion();
        yield return Wait.For(DoLocomotionAction("Landing", crossFadeTime: 0.1f));
        DisableRootMotion();
        OnEndSystem(this);
    }
}

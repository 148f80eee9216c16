/*
 * Drives the officer's fight frame by frame. HandleUpdate first settles an action that has ended,
 * then works out footing and fall speed, and only then reads input: blocking, then evading, then
 * strafing or the gravity of the playing clip. HandleOnAnimatorMove separately applies the clip's
 * own motion while UseRootMotion is set, which TakeHold turns on and LetGo turns off. The steps
 * share ySpeed and isGrounded, so both must be fresh before anything moves him; OnAttackPressed
 * reads isGrounded too.
 */
using Kv_ThirdPerson;

namespace Kv_CombatSystem;

// The frame of a fight: blocking, evading, strafing round the target, and going where the clips lead.
public sealed partial class CombatController
{
    /// <summary>Metres a second, to keep his feet on the ground.</summary>
    private const float GroundedSpeed = -0.5f;

    private const float StrideDampTime = 0.2f;

    private bool isGrounded;
    /// <summary>
    /// Metres a second, negative when falling. With gravity at -9.81 and a frame of 0.02 s, the
    /// first frame off the ground takes it from -0.5 to about -0.7.
    /// </summary>
    private float ySpeed;

    /// <summary>Where he was pushed in the last frame of strafing.</summary>
    public Vector3 InputDir { get; private set; }

    public override void HandleUpdate()
    {
        // Getting up after a blow, or being hidden, ends an action without a word.
        if (holdsForAction && !meleeFighter.IsBusy)
            LetGo();

        isGrounded = IsInFocus ? GroundCheck() : player.IsGrounded;
        ySpeed = isGrounded ? GroundedSpeed : ySpeed + PhysicsWorld.Gravity.Y * Clock.Delta;
        // Unarmed or dead, he drops his guard and stance before any input is read, so neither can
        // outlast the weapon.
        if (meleeFighter.CurrentWeapon is not { } weapon || meleeFighter.CurrentHealth <= 0)
        {
            meleeFighter.IsBlocking = false;
            CombatMode = false;
            return;
        }

        // The setter refuses the stance while there is no target, so this press can then only
        // leave it off.
        if (inputManager.CombatMode && !meleeFighter.IsBusy)
            CombatMode = !CombatMode;
        // Comes before the strafing test because a block can turn combat mode on, and he then
        // strafes in the same frame.
        UpdateBlock(weapon);
        if (TryToEvade())
            return;

        if (CombatMode && !meleeFighter.IsBusy)
        {
            Strafe(weapon);
            return;
        }
        if (CombatMode)
            player.Animator.SetFloat(AnimatorParameters.moveAmount, 0);
        ApplyAnimationGravity();
    }

    public override void HandleOnAnimatorMove(Animator animator)
    {
        if (!player.UseRootMotion || meleeFighter.StopMovement)
            return;
        // Turning comes before the ledge test, so he can still turn at an edge that stops his
        // steps.
        Transform.Rotation *= animator.DeltaRotation;
        var wanted = meleeFighter.IsMatchingTarget ? meleeFighter.MatchingTargetDeltaPos : animator.DeltaPosition;
        var (_, displacement) = locomotionController.LedgeMovement(wanted.Normalized, wanted);
        if (locomotionController.isOnLedge)
            return;
        // Writing the position directly bypasses the capsule's collision handling.
        if (meleeFighter.IgnoreCollisions)
            Transform.Position += displacement;
        else
            characterController.Move(displacement);
    }

    private bool GroundCheck()
    {
        var feet = Transform.ToWorldPoint(locomotionController.GroundCheckOffset);
        bool hasFooting =
            characterController.IsGrounded
            || Physics.CheckSphere(feet, locomotionController.GroundCheckRadius, locomotionController.groundLayer);
        player.Animator.SetBool(AnimatorParameters.IsGrounded, hasFooting);
        return hasFooting;
    }

    private void UpdateBlock(WeaponData weapon)
    {
        // Being hit on the guard makes him busy, so without this exception the first blocked blow
        // would lower it.
        bool isAble = !meleeFighter.IsBusy || meleeFighter.State == FighterState.TakingBlockedHit;
        meleeFighter.IsBlocking = inputManager.Block && isAble && weapon.CanBlock;
        if (meleeFighter.IsBlocking && !CombatMode)
            CombatMode = true;
    }

    /// <returns>Whether the player asked to, even if he may not outside combat mode.</returns>
    private bool TryToEvade()
    {
        if (meleeFighter.IsBusy)
            return false;
        // Dodge is tested first: if both are pressed and he can do both, only the dodge is
        // considered.
        if (meleeFighter.CanDodge && inputManager.Dodge)
        {
            if (IsInFocus || !meleeFighter.OnlyDodgeInCombatMode)
                Run(meleeFighter.Dodge(player.MoveDir));
            return true;
        }
        if (meleeFighter.CanRoll && inputManager.Roll)
        {
            if (IsInFocus || !meleeFighter.OnlyRollInCombatMode)
                Run(meleeFighter.Roll(player.MoveDir));
            return true;
        }
        return false;
    }

    private void Strafe(WeaponData weapon)
    {
        InputDir = player.MoveDir;
        if (!InputDir.IsNearZero)
        {
            // Flattened, so that an enemy higher or lower does not tilt him.
            var aim = TargetEnemy is { } enemy
                ? (enemy.Transform.Position - Transform.Position).Flat
                : Transform.Forward;
            // At 500 degrees a second and a frame of 0.02 s, he turns at most 10 degrees.
            float step = rotationSpeed * Clock.Delta;
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.LookAlong(aim), step);
        }

        var stance = player.Animator;
        float ahead = Vector3.Dot(InputDir, Transform.Forward);
        // Only the angle counts here, while the value ahead also scales with the input's length. A
        // half-length push 30 degrees off gives 0.43 ahead and 0.5 in size aside.
        float aside = Scalar.Sin(Vector3.SignedAngle(Transform.Forward, InputDir, Vector3.Up));
        stance.SetFloat(AnimatorParameters.moveAmount, ahead, StrideDampTime, Clock.Delta);
        stance.SetFloat(AnimatorParameters.strafeSpeed, aside, StrideDampTime, Clock.Delta);

        var wanted = InputDir * moveSpeed * Clock.Delta;
        if (weapon.UseRootmotion)
        {
            Transform.Rotation *= stance.DeltaRotation;
            wanted = stance.DeltaPosition;
        }
        // Y is replaced, not added to, so a root motion clip's own rise or fall is dropped in
        // favour of ySpeed.
        var (_, displacement) = locomotionController.LedgeMovement(InputDir, wanted with { Y = ySpeed * Clock.Delta });
        if (!meleeFighter.StopMovement)
            characterController.Move(displacement);
    }

    private void ApplyAnimationGravity()
    {
        var playing = animGraph.currentClipStateInfo;
        if (playing.currentClipInfo is not { useGravity: true } clip || meleeFighter.IsMatchingTarget)
            return;
        ySpeed += PhysicsWorld.Gravity.Y * Clock.Delta;
        // Scales the fall by the point reached in the clip: 0 leaves his height alone, 1 gives the
        // full fall.
        float share = clip.gravityModifier.GetValue(playing.normalizedTime);
        characterController.Move(Vector3.Up * ySpeed * share * Clock.Delta);
    }
}

/*
 * Reads speed and lean from the motorbike each frame, picks a pose for each part of the rider and
 * eases the rig's targets towards it. MeasureLean must run before the posing methods, which use
 * its offsets. OpenKnees shifts the knee hints, and Paddle then moves the reversing leg poses, so
 * the feet follow that movement on the next frame. The start positions saved in OnStart are the
 * fixed base for both, and keep the shifts from adding up.
 */
namespace Rolvex;

/// <summary>Poses the rider by moving the targets of his rig: by the motorbike's speed, its lean, and whether it is in the air.</summary>
public sealed partial class BikerAnimationController : Component
{
    /// <summary>
    /// Speeds between this and zero count as standing, so a slight roll backwards does not set the
    /// feet stepping.
    /// </summary>
    private const float ReversingSpeed = -0.5f;

    public required RolvexBikeController bikeController;

    // At full lean, in metres and degrees.
    public float maxHipPosOffset = 0.2f;
    public float maxHipRotOffset = 20;
    public float maxSpineRotOffset = 10;
    public float maxKneeOffset = 0.2f;

    /// <summary>Degrees by which the chest bends further forward than the waist.</summary>
    public float spineTipOffset = 10;

    public float normalSpeedThreshold = 1;
    public float highSpeedThreshold = 10;
    public float leanSpeed = 20;
    public float transitionSpeed = 5;
    public bool useReverseLegAnimation = true;
    public float reverseStepHeight = 0.25f;
    public float reverseStepDistance = 0.5f;

    /// <summary>Radians a second.</summary>
    public float reverseStepSpeed = 5;

    private float currentSpeed;
    private float currentLeanAngle;
    private float leanLerp;
    private Vector3 leanPosOffsetForHip;
    private Vector3 leanRotOffsetForHip;
    private Vector3 leanRotOffsetForSpine;
    private Vector3 leftLegHint_InitalPos;
    private Vector3 rightLegHint_InitalPos;
    private Vector3 leftlegReverseTargetInitialPos;
    private Vector3 rightlegReverseTargetInitialPos;

    /// <summary>1 at full lean to the left, -1 to the right.</summary>
    private float Lean => bikeController.bikeSettings.maxLeanAngle is var most and not 0 ? currentLeanAngle / most : 0;

    private float LeanFraction => Scalar.Clamp01(Clock.Delta * leanSpeed);
    /// <summary>
    /// In a burnout the bike may move backwards without the rider backing it up.
    /// </summary>
    private bool RollsBack => currentSpeed < ReversingSpeed && !bikeController.isDoingBurnout;
    /// <summary>
    /// Governs hips, spine and legs. The hands go by RollsBack alone, so they take their reversing
    /// pose even with the leg animation off.
    /// </summary>
    private bool IsReversing => RollsBack && useReverseLegAnimation;

    /// <param name="PositionOffset">In the frame of <paramref name="desiredTransform"/>.</param>
    /// <param name="RotationOffset">Euler angles in the same frame.</param>
    public void TransitionToTarget(
        Transform target,
        Transform desiredTransform,
        Vector3 PositionOffset = default,
        Vector3 RotationOffset = default
    )
    {
        // Share of the remaining way covered in this frame: at 60 frames a second, 5 / 60, or
        // about 0.08. The clamp makes a frame longer than 0.2 s land on the pose instead of
        // passing it.
        float fraction = Scalar.Clamp01(Clock.Delta * transitionSpeed);
        target.SetPose(
            Vector3.Lerp(target.Position, desiredTransform.ToWorldPoint(PositionOffset), fraction),
            Quaternion.Slerp(target.Rotation, desiredTransform.Rotation * Quaternion.Euler(RotationOffset), fraction)
        );
    }

    protected override void OnStart()
    {
        leftLegHint_InitalPos = leftLegHint_rig.LocalPosition;
        rightLegHint_InitalPos = rightLegHint_rig.LocalPosition;
        // Starts the rider in the idle pose, so he does not glide into it over the first frames.
        hipTarget_rig.SetLocalPose(hipIdleTarget.LocalPosition, hipIdleTarget.LocalRotation);
        spineRootTarget_rig.LocalRotation = spineTipTarget_rig.LocalRotation = spineIdleTarget.LocalRotation;
        leftLegTarget_rig.LocalPosition = leftlegIdleTarget.LocalPosition;
        rightLegTarget_rig.LocalPosition = rightlegIdleTarget.LocalPosition;
        leftlegReverseTargetInitialPos = leftlegReverseTarget.LocalPosition;
        rightlegReverseTargetInitialPos = rightlegReverseTarget.LocalPosition;
    }

    protected override void OnFrame()
    {
        var velocity = bikeController.localBikeVelocity;
        // Full speed, sideways part included, signed by the forward direction: (4, 0, 3) gives 5
        // and (0, 0, -3) gives -3.
        currentSpeed = velocity.Z < 0 ? -velocity.Length() : velocity.Length();
        currentLeanAngle = bikeController.currentLeanAngle;
        MeasureLean();
        PoseHips();
        PoseSpine();
        PoseLegs();
        PoseHands();
        OpenKnees();
        Paddle();
    }

    private void MeasureLean()
    {
        // Rises towards 1 while steering and falls to 0 after, so the hips roll only as long as
        // the rider steers. Their shift aside depends on the lean alone.
        leanLerp = float.Lerp(leanLerp, bikeController.CurrentSteerInput != 0 ? 1 : 0, LeanFraction);
        float aside = -Lean * maxHipPosOffset;
        // The hips sink whichever way the bike leans: full lean to the left gives (-0.2, -0.1, 0),
        // to the right (0.2, -0.1, 0).
        leanPosOffsetForHip = new(aside, -MathF.Abs(aside / 2), 0);
        leanRotOffsetForHip = new(0, 0, Lean * maxHipRotOffset * leanLerp);
        leanRotOffsetForSpine = new(0, 0, Lean * maxSpineRotOffset);
    }

    private Transform BySpeed(Transform high, Transform normal, Transform reverse, Transform idle)
    {
        // The higher threshold is tested first, as any speed that passes it also passes the lower.
        // By default 12 gives high, 5 normal, 0.3 idle and -3 reverse.
        if (currentSpeed >= highSpeedThreshold)
            return high;
        if (currentSpeed >= normalSpeedThreshold)
            return normal;
        return IsReversing ? reverse : idle;
    }

    private void PoseHips()
    {
        var pose = bikeController.bikeIsGrounded
            ? BySpeed(hipHighSpeedTarget, hipNormalSpeedTarget, hipReverseTarget, hipIdleTarget)
            : hipInAirTarget;
        TransitionToTarget(hipTarget_rig, pose, leanPosOffsetForHip, leanRotOffsetForHip);
    }

    private void PoseSpine()
    {
        var pose = BySpeed(spineHighSpeedTarget, spineNormalSpeedTarget, spineReverseTarget, spineIdleTarget);
        TransitionToTarget(spineRootTarget_rig, pose, default, leanRotOffsetForSpine);
        TransitionToTarget(
            spineTipTarget_rig,
            pose,
            default,
            leanRotOffsetForSpine + new Vector3(spineTipOffset, 0, 0)
        );
    }

    private void PoseLegs()
    {
        // The riding pose also serves in the air at any speed, so the feet do not reach for the
        // ground during a slow jump.
        var (left, right) = (leftlegInMotionTarget, rightlegInMotionTarget);
        if (currentSpeed < normalSpeedThreshold && bikeController.bikeIsGrounded)
            (left, right) = IsReversing
                ? (leftlegReverseTarget, rightlegReverseTarget)
                : (leftlegIdleTarget, rightlegIdleTarget);
        TransitionToTarget(rightLegTarget_rig, right);
        TransitionToTarget(leftLegTarget_rig, left);
    }

    private void PoseHands()
    {
        var (left, right) = RollsBack
            ? (leftHandReverseTarget, rightHandReverseTarget)
            : (leftHandTarget, rightHandTarget);
        // Set outright, without easing, so the hands do not trail behind poses that move.
        leftHandTarget_rig.SetPose(left.Position, left.Rotation);
        rightHandTarget_rig.SetPose(right.Position, right.Rotation);
    }

    private void OpenKnees()
    {
        float lean = MathF.Abs(Lean);
        // Grows with the square of the lean up to full lean, then in proportion: half lean opens
        // each knee by 0.2 * 0.5 * 0.5 = 0.05 m, full lean by 0.2 m. Both knees open, whichever
        // the side.
        var outward = Vector3.Right * (maxKneeOffset * lean * MathF.Min(lean, 1));
        leftLegHint_rig.LocalPosition = Vector3.Lerp(
            leftLegHint_rig.LocalPosition,
            leftLegHint_InitalPos - outward,
            LeanFraction
        );
        rightLegHint_rig.LocalPosition = Vector3.Lerp(
            rightLegHint_rig.LocalPosition,
            rightLegHint_InitalPos + outward,
            LeanFraction
        );
    }

    private void Paddle()
    {
        // Wrapped to one turn before the cast to float, so the steps stay smooth however long the
        // clock has run. One cycle takes 2π / 5, about 1.26 s.
        float phase = (float)(Clock.Now * reverseStepSpeed % Math.Tau);
        leftlegReverseTarget.LocalPosition = leftlegReverseTargetInitialPos + Step(phase);
        // Half a cycle behind the other foot, so one is lifted while the other is down.
        rightlegReverseTarget.LocalPosition = rightlegReverseTargetInitialPos + Step(phase + MathF.PI);

        // In the first half of the cycle the foot rises and swings from front to back. In the
        // second the clamp holds it at ground height while it moves forward, as the ground does
        // beneath a bike rolling backwards.
        Vector3 Step(float at) =>
            new(0, reverseStepHeight * Scalar.Clamp01(MathF.Sin(at)), MathF.Cos(at) * reverseStepDistance);
    }
}

/*
 * Sets the goals of both feet from the ground beneath them and shifts the model to suit the lower
 * one. OnIk does the work: with IkEnabled, PlaceFeet probes with FeelUnder, shifts root and hands
 * each result to Place; without it, FadeOut lets the weights die away. Outside locomotion OnIk
 * leaves the goals alone. OnFrame clears root's shift, which PlaceFeet sets anew from offs.
 */
namespace Kv_ThirdPerson;

/// <summary>Plants the officer's feet on uneven ground while he stands or walks slowly.</summary>
public sealed class FootIK : Component, IIkHandler
{
    private const float ProbeRadius = 0.1f;
    private const float RotationShare = 0.6f;

    public bool enableFootIK = true;

    /// <summary>The model, which is lowered toward the lower foot.</summary>
    public required Transform root;

    /// <summary>How quickly it is lowered, per second.</summary>
    public float hipIKSmooth = 5;

    /// <summary>The height of the ankle above the ground.</summary>
    public float footOffset = 0.1f;

    /// <summary>
    /// Metres. The probe starts half of this above the ankle and goes down this far plus
    /// footOffset: by default from 0.4 above to 0.5 below.
    /// </summary>
    public float footRayHeight = 0.8f;

    /// <summary>The most degrees that a foot tilts to a slope.</summary>
    public float footAngleLimit = 30;

    public LayerMask groundLayer = Layers.Default;

    private Animator animator = null!;
    private PlayerController playerController = null!;
    /// <summary>
    /// The weight that FadeOut starts from. PlaceFeet raises it by 0.1 a second without applying
    /// it: after 3 s of placing from zero, the fade starts near 0.3 and takes about 1.5 s.
    /// </summary>
    private float ikSmooth;
    private float offs;

    /// <summary>While off, the feet follow the animation.</summary>
    public bool IkEnabled { get; set; }

    private bool IsInLocomotion => playerController.FocusedSystemState == SystemState.Locomotion;

    public void OnIk()
    {
        if (!enableFootIK || !IsInLocomotion)
            return;
        if (IkEnabled)
            PlaceFeet();
        else
            FadeOut();
    }

    protected override void OnWake()
    {
        animator = Entity.Get<Animator>();
        playerController = Entity.Get<PlayerController>();
        groundLayer |= Layers.Ledge;
    }

    protected override void OnFrame()
    {
        if (IkEnabled && IsInLocomotion)
            root.LocalPosition = Vector3.Zero;
    }

    private void FadeOut()
    {
        ikSmooth = Scalar.Clamp01(ikSmooth - 0.2f * Clock.Delta);
        foreach (var limb in (ReadOnlySpan<Limb>)[Limb.LeftFoot, Limb.RightFoot])
        {
            animator.Goal(limb).PositionWeight = ikSmooth;
            animator.Goal(limb).RotationWeight = ikSmooth * RotationShare;
        }
    }

    private void PlaceFeet()
    {
        var left = FeelUnder(HumanBone.LeftFoot, AnimatorParameters.leftFootIK);
        var right = FeelUnder(HumanBone.RightFoot, AnimatorParameters.rightFootIK);

        bool crouched = animator.GetFloat(AnimatorParameters.idleType) >= 0.5f;
        // Ground 0.2 m below the entity's origin gives -0.2 when crouched but only -0.02 when
        // standing.
        float drop = (MathF.Min(left.Height, right.Height) - Transform.Position.Y) * (crouched ? 1 : 0.1f);
        offs = Scalar.Lerp(offs, drop, Clock.Delta * hipIKSmooth);
        root.LocalPosition = Transform.ToLocalDirection(animator.Bone(HumanBone.Hips).Up) * offs;

        bool acrossBeam = crouched && animator.GetFloat(AnimatorParameters.crouchType) > 0.5f;
        Place(animator.Goal(Limb.RightFoot), right, acrossBeam);
        Place(animator.Goal(Limb.LeftFoot), left, acrossBeam);
        ikSmooth = Scalar.Clamp01(ikSmooth + 0.1f * Clock.Delta);
    }

    private Footing FeelUnder(HumanBone foot, ParameterId planted)
    {
        var ankle = animator.Bone(foot).Position;
        float sole = ankle.Y - footOffset;
        var start = ankle + Vector3.Up * (footRayHeight / 2);
        // Ground above the sole gets full weight, or the foot would sink into it. With the ankle
        // at 1.0 and an offset of 0.1, that is ground above 0.9; otherwise the animator's planted
        // parameter decides. With no hit, the sole's height serves as the ground's.
        return Physics.SphereCast(
            start,
            ProbeRadius,
            Vector3.Down,
            footRayHeight + footOffset,
            groundLayer,
            out var hit
        )
            ? new Footing(hit, hit.Point.Y, hit.Point.Y > sole ? 1 : animator.GetFloat(planted))
            : new Footing(null, sole, animator.GetFloat(planted));
    }

    private void Place(IkGoal goal, Footing footing, bool acrossBeam)
    {
        // Without ground the goal keeps its last position and rotation, and only its weights are
        // written.
        if (footing.Ground is { } ground)
        {
            var up = Transform.Up;
            // A 40 degree slope with a limit of 30 gives a share of 0.75, so 30 degrees of tilt.
            // The 1e-3 avoids a division by zero on level ground.
            var tilted = Vector3.Slerp(
                up,
                ground.Normal,
                footAngleLimit / MathF.Max(Vector3.Angle(up, ground.Normal), 1e-3f)
            );
            goal.Position = ground.Point + ground.Normal * (footOffset + (acrossBeam ? 0.05f : 0));
            goal.Rotation = Quaternion.FromTo(up, tilted) * Transform.Rotation;
        }

        // Gone from half running speed on.
        goal.PositionWeight = footing.Weight * (1 - 2 * animator.GetFloat(AnimatorParameters.moveAmount));
        if (!acrossBeam)
            goal.RotationWeight = goal.PositionWeight * RotationShare;
    }

    private readonly record struct Footing(Hit? Ground, float Height, float Weight);
}

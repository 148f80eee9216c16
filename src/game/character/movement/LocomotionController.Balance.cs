/*
 * Decides at each physics step whether he stands on something narrow, and crouches him if so.
 * HandleFixedUpdate picks a probe by detection type; the probes report through Crouch, which sets
 * crouchVal and the idle animation, and then choose the crouch direction. Afterwards the character
 * controller is resized to match crouchVal, so the probes must run before the resizing.
 */
namespace Kv_ThirdPerson;

// Noticing a narrow beam underfoot, and crouching on it.
public sealed partial class LocomotionController
{
    private const float CrouchHeightFactor = 0.7f;
    private const float ProbeSpacing = 0.3f;
    private const float ProbeRadius = 0.1f;

    public bool enableBalanceWalk = true;
    public BalanceWalkDetectionType balanceWalkDetectionType = BalanceWalkDetectionType.Dynamic;

    /// <summary>The probes that tell which way a tagged beam runs reach this far, plus <see cref="footOffset"/>.</summary>
    public float footRayHeight = 0.8f;

    public float footOffset = 0.1f;

    private readonly List<Collider> underfoot = [];
    private float controllerDefaultHeight = 0.87f;
    private float controllerDefaultYOffset = 1.7f;
    /// <summary>
    /// The ground probe's last answer in Both mode; it decides which probe has the say in the next
    /// step.
    /// </summary>
    private float DynamicCrouchVal;

    public enum BalanceWalkDetectionType
    {
        /// <summary>Feels for the ground around the feet.</summary>
        Dynamic,

        /// <summary>Looks for colliders tagged as beams.</summary>
        Tagged,
        Both,
    }

    /// <summary>1 while crouched for balance, else 0.</summary>
    public float crouchVal { get; private set; }

    public bool IsCrouching => crouchVal > 0.5f;

    public override void HandleFixedUpdate()
    {
        if (!enableBalanceWalk)
            return;

        if (balanceWalkDetectionType == BalanceWalkDetectionType.Dynamic)
            ProbeGround();
        else if (balanceWalkDetectionType == BalanceWalkDetectionType.Tagged)
            ProbeTags();
        else
            ProbeBoth();

        // Crouch stores only 0 or 1, so the exact comparison holds. Height and centre are then
        // written only when they no longer match the factor.
        float factor = crouchVal == 1 ? CrouchHeightFactor : 1;
        if (characterController.Height != controllerDefaultHeight * factor)
        {
            characterController.Center = characterController.Center with { Y = controllerDefaultYOffset * factor };
            characterController.Height = controllerDefaultHeight * factor;
        }
    }

    private void ProbeBoth()
    {
        // Tags go first. If they find a beam, the ground is not probed. If they don't, the ground
        // probe decides, and once it says crouch the tags are skipped until it says stand.
        // Otherwise the failing tag probe would pull the idle animation toward standing in the
        // same step as the ground probe pulls it toward crouching.
        if (DynamicCrouchVal < 0.5f)
            ProbeTags();
        if (crouchVal < 0.5f || DynamicCrouchVal > 0.5f)
        {
            ProbeGround();
            DynamicCrouchVal = crouchVal;
        }
    }

    private void ProbeGround()
    {
        var feet = Transform.Position;
        var reach = Vector3.Up * 0.2f;
        // Four capsules, 0.3 m ahead, behind, right and left, each count 1 if they touch ground.
        // Open floor gives 4 and he stands; a beam along his facing gives 2, both from ahead and
        // behind, so he crouches with type 0. A beam across gives 2 from the sides and type 1.
        int alongFacing = Touching(Transform.Forward) + Touching(-Transform.Forward);
        int count = alongFacing + Touching(Transform.Right) + Touching(-Transform.Right);
        // With a gap right under him, ground ahead or behind counts one less, so three touches
        // become two and he crouches.
        if (alongFacing > 0 && !Physics.Linecast(feet + reach, feet - reach, groundLayer, out _))
            count--;

        if (Crouch(count <= 2))
            Damp(AnimatorParameters.crouchType, alongFacing == 2 ? 0 : 1, 0.2f);

        int Touching(Vector3 side)
        {
            var point = feet + side * ProbeSpacing;
            return Physics.CheckCapsule(point + reach, point - reach, ProbeRadius, groundLayer) ? 1 : 0;
        }
    }

    private void ProbeTags()
    {
        // Fills the reused list with whatever lies around his feet, on all layers; the tag then
        // decides.
        Physics.OverlapSphere(Transform.ToWorldPoint(new(0, 0.15f, 0.07f)), 0.2f, LayerMask.All, underfoot);
        if (Crouch(underfoot.Exists(static found => found.Entity.Tag is Tags.NarrowBeam or Tags.SwingableLedge)))
            Damp(
                AnimatorParameters.crouchType,
                HasBeam(-Transform.Forward) && HasBeam(Transform.Forward) ? 0 : 1,
                0.2f
            );

        bool HasBeam(Vector3 side)
        {
            // With the default values the sweep starts 0.4 m above his feet and runs 0.9 m down,
            // ending 0.5 m below them.
            var start = Transform.Position + side * ProbeSpacing + Vector3.Up * (footRayHeight / 2);
            return Physics.SphereCast(start, ProbeRadius, Vector3.Down, footRayHeight + footOffset, groundLayer, out _);
        }
    }

    /// <returns>Whether the crouch shows enough for its direction to matter.</returns>
    private bool Crouch(bool crouched)
    {
        crouchVal = crouched ? 1 : 0;
        Damp(AnimatorParameters.idleType, crouchVal, 0.2f);
        return IdleType > 0.2f;
    }
}

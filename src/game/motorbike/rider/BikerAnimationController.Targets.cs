/*
 * Declares the transforms that the rest of the class works on: the rig's targets, which it moves,
 * and the poses they are moved to. The shared parent matters because OnStart copies local poses
 * straight from one to the other.
 */
namespace Rolvex;

public sealed partial class BikerAnimationController
{
    // What the rig follows. These and the poses of the hips, spine and legs share one parent.
    public required Transform hipTarget_rig;
    public required Transform spineRootTarget_rig;
    public required Transform spineTipTarget_rig;
    public required Transform rightLegTarget_rig;
    /// <summary>
    /// Knee hints have no poses of their own; they are shifted from where they stood at the start.
    /// </summary>
    public required Transform rightLegHint_rig;
    public required Transform leftLegTarget_rig;
    public required Transform leftLegHint_rig;
    public required Transform rightHandTarget_rig;
    public required Transform leftHandTarget_rig;

    // The poses that they are moved to.
    public required Transform hipIdleTarget;
    public required Transform hipNormalSpeedTarget;
    public required Transform hipHighSpeedTarget;
    public required Transform hipInAirTarget;
    public required Transform hipReverseTarget;

    public required Transform spineIdleTarget;
    public required Transform spineNormalSpeedTarget;
    public required Transform spineHighSpeedTarget;
    public required Transform spineReverseTarget;

    public required Transform leftlegIdleTarget;
    public required Transform leftlegInMotionTarget;
    /// <summary>
    /// Both reversing leg poses are themselves moved each frame, to make the feet step.
    /// </summary>
    public required Transform leftlegReverseTarget;
    public required Transform rightlegIdleTarget;
    public required Transform rightlegInMotionTarget;
    public required Transform rightlegReverseTarget;

    /// <summary>
    /// Hand poses are copied in world space, so they may hang below another parent.
    /// </summary>
    public required Transform leftHandTarget;
    public required Transform rightHandTarget;
    public required Transform leftHandReverseTarget;
    public required Transform rightHandReverseTarget;
}

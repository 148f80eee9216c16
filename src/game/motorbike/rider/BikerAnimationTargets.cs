/*
 * Holds a motorbike's own set of rider poses, under the same names as the poses in
 * BikerAnimationController, and has no behaviour.
 */
namespace Rolvex;

/// <summary>The poses of a rider on one motorbike.</summary>
public sealed class BikerAnimationTargets : Component
{
    public required Transform hipIdleTarget;
    public required Transform hipNormalSpeedTarget;
    public required Transform hipHighSpeedTarget;
    /// <summary>
    /// Only the hips have a pose for the air.
    /// </summary>
    public required Transform hipInAirTarget;
    public required Transform hipReverseTarget;

    public required Transform spineIdleTarget;
    public required Transform spineNormalSpeedTarget;
    public required Transform spineHighSpeedTarget;
    public required Transform spineReverseTarget;

    public required Transform leftlegIdleTarget;
    public required Transform leftlegInMotionTarget;
    /// <summary>
    /// When BikerAnimationController uses a transform as its reversing leg pose, it moves that
    /// transform every frame, so it should not serve as another pose too.
    /// </summary>
    public required Transform leftlegReverseTarget;
    public required Transform rightlegIdleTarget;
    public required Transform rightlegInMotionTarget;
    public required Transform rightlegReverseTarget;

    public required Transform leftHandTarget;
    public required Transform rightHandTarget;
    public required Transform leftHandReverseTarget;
    public required Transform rightHandReverseTarget;
}

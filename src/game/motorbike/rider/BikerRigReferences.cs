/*
 * Gathers the constraints of a rider's rig and gives direct access to the transforms they follow,
 * so that code moving the rider need not know which constraint holds which target.
 */
namespace Rolvex;

/// <summary>The constraints that pose a rider, and what they follow.</summary>
public sealed class BikerRigReferences : Component
{
    public required HipsConstraint hipRig;
    public required RotationConstraint spineRootRig;
    public required RotationConstraint spineTipRig;
    public required LimbConstraint RightLegRig;
    public required LimbConstraint LeftLegRig;
    public required LimbConstraint RightHandRig;
    public required LimbConstraint LeftHandRig;
    public required AimConstraint headRig;

    /// <summary>
    /// These look the transform up on each access, so a constraint given another target is followed
    /// at once.
    /// </summary>
    public Transform hipTarget => hipRig.Target;
    public Transform spineRootTarget => spineRootRig.Target;
    public Transform spineTipTarget => spineTipRig.Target;
    public Transform rightLegTarget => RightLegRig.Target;
    /// <summary>
    /// A limb has a hint beside its target; BikerAnimationController shifts such leg hints to open
    /// the knees.
    /// </summary>
    public Transform rightLegHint => RightLegRig.Hint;
    public Transform leftLegTarget => LeftLegRig.Target;
    public Transform leftLegHint => LeftLegRig.Hint;
    public Transform rightHandTarget => RightHandRig.Target;
    public Transform rightHandHint => RightHandRig.Hint;
    public Transform leftHandTarget => LeftHandRig.Target;
    public Transform leftHandHint => LeftHandRig.Hint;
    public Transform headLookAtTarget => headRig.Target;
}

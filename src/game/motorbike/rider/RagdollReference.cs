/*
 * Names fifteen bodies of a ragdoll, so that one limb can be reached without a search.
 * RagdollActivator does not rely on it, as it finds the bodies it throws by searching.
 */
namespace Rolvex;

/// <summary>The bodies of a ragdoll.</summary>
public sealed class RagdollReference : Component
{
    public required Body hips;
    public required Body leftUpperLeg;
    public required Body leftLowerLeg;
    public required Body leftFoot;
    public required Body rightUpperLeg;
    public required Body rightLowerLeg;
    public required Body rightFoot;
    public required Body chest;
    public required Body leftUpperArm;
    public required Body leftLowerArm;
    public required Body leftHand;
    public required Body rightUpperArm;
    public required Body rightLowerArm;
    public required Body rightHand;
    public required Body head;
}

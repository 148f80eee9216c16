namespace Bayside.Engine.Animation;

/// <summary>Gives a bone the target's rotation.</summary>
public sealed class RotationConstraint(HumanBone bone) : RigConstraint
{
    internal override void Solve(Pose pose, Skeleton skeleton) => pose.Orient(bone, RotationIn(skeleton));
}

namespace Bayside.Engine.Animation;

/// <summary>Gives the hips the target's position and rotation.</summary>
public sealed class HipsConstraint : RigConstraint
{
    internal override void Solve(Pose pose, Skeleton skeleton) =>
        (pose.HipsPosition, pose[HumanBone.Hips]) = (PositionIn(skeleton), RotationIn(skeleton));
}

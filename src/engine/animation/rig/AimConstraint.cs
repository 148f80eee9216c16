namespace Bayside.Engine.Animation;

/// <summary>Turns the neck and head to the target, as far as they go.</summary>
public sealed class AimConstraint : RigConstraint
{
    private readonly Gaze gaze = new() { Weight = 1 };

    internal override void Solve(Pose pose, Skeleton skeleton)
    {
        gaze.Position = Target.Position;
        gaze.Solve(pose, skeleton);
    }
}

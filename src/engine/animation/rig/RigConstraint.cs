namespace Bayside.Engine.Animation;

/// <summary>Makes part of a person follow a transform. An <see cref="Animator.Rig"/> is a list of these.</summary>
public abstract class RigConstraint
{
    private protected RigConstraint() { }

    public required Transform Target { get; init; }

    internal abstract void Solve(Pose pose, Skeleton skeleton);

    private protected Vector3 PositionIn(Skeleton skeleton) => skeleton.Transform.ToLocalPoint(Target.Position);

    private protected Quaternion RotationIn(Skeleton skeleton) =>
        skeleton.Transform.Rotation.Inverted * Target.Rotation;
}

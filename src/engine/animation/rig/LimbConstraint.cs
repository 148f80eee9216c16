namespace Bayside.Engine.Animation;

/// <summary>Puts an ankle or a wrist on the target, turned as the target is. A shoulder helps an arm that is too short.</summary>
public sealed class LimbConstraint(Limb limb) : RigConstraint
{
    private const float WidestShoulderSwing = 35;

    // The share of its length beyond which an arm begins to pull its shoulder along.
    private const float Comfortable = 0.92f;

    /// <summary>What the knee or elbow points at.</summary>
    public required Transform Hint { get; init; }

    internal override void Solve(Pose pose, Skeleton skeleton)
    {
        var end = TwoBoneIk.EndOf(limb);
        var target = PositionIn(skeleton);
        if (limb is Limb.LeftHand or Limb.RightHand)
            SwingShoulder(pose, skeleton.Avatar, end, target);
        var root = pose.Locate(end - 2, skeleton.Avatar).Position;
        TwoBoneIk.Solve(pose, skeleton.Avatar, limb, target, skeleton.Transform.ToLocalPoint(Hint.Position) - root);
        pose.Orient(end, RotationIn(skeleton));
    }

    private static void SwingShoulder(Pose pose, Avatar avatar, HumanBone hand, Vector3 target)
    {
        var (pivot, rotation) = pose.Locate(hand - 3, avatar);
        var collarbone = rotation * avatar.RestOffset(hand - 2);
        float arm = avatar.RestOffset(hand - 1).Length() + avatar.RestOffset(hand).Length();
        float stretch = Vector3.Distance(pivot + collarbone, target) - arm * Comfortable;
        if (stretch <= 0)
            return;
        float degrees = MathF.Min(stretch / collarbone.Length() * Scalar.RadiansToDegrees, WidestShoulderSwing);
        var swung = Quaternion.FromTo(collarbone, target - pivot) * rotation;
        pose.Orient(hand - 3, Quaternion.RotateTowards(rotation, swung, degrees));
    }
}

namespace Bayside.Engine.Animation;

/// <summary>What a person looks at in the world, for one pass. The weight counts from 0 to 1.</summary>
public sealed class Gaze
{
    private const float WidestYaw = 80;
    private const float WidestPitch = 50;
    private const float NeckShare = 0.4f;

    // From here to straight behind, the head comes back to the front, so that it never snaps from side to side.
    private const float GivesUpAtYaw = 130;

    internal Gaze() { }

    public Vector3? Position { get; set; }
    public float Weight { get; set; }

    internal bool IsWanted => Position.HasValue && Weight > 0;

    internal void Reset() => (Position, Weight) = (null, 0);

    internal void Solve(Pose pose, Skeleton skeleton)
    {
        var chest = pose.RotationOf(HumanBone.Chest);
        var (eyes, animated) = pose.Locate(HumanBone.Head, skeleton.Avatar);
        var sight = chest.Inverted * (skeleton.Transform.ToLocalPoint(Position!.Value) - eyes);
        float yaw = MathF.Atan2(sight.X, sight.Z) * Scalar.RadiansToDegrees;
        float pitch = MathF.Atan2(-sight.Y, sight.Flat.Length()) * Scalar.RadiansToDegrees;
        float weight = MathF.Min(Weight, 1) * Scalar.SmoothStep(180, GivesUpAtYaw, MathF.Abs(yaw));

        var turn = Quaternion.Euler(
            Math.Clamp(pitch, -WidestPitch, WidestPitch),
            Math.Clamp(yaw, -WidestYaw, WidestYaw),
            0
        );
        pose[HumanBone.Neck] = Quaternion.Slerp(
            pose[HumanBone.Neck],
            Quaternion.Slerp(Quaternion.Identity, turn, NeckShare),
            weight
        );
        pose.Orient(HumanBone.Head, Quaternion.Slerp(animated, chest * turn, weight));
    }
}

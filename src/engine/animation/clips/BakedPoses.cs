/*
 * Samples the pose function once per frame on construction, then answers any time by interpolating
 * between the two stored frames around it. Rotations lie in one flat array, frame after frame,
 * with Avatar.BoneCount entries each. Frames are stored in ascending order, since each rotation's
 * sign is matched to the one before it.
 */
namespace Bayside.Engine.Animation;

/// <summary>A clip's poses at even intervals, the first and the last at its very ends.</summary>
internal sealed class BakedPoses
{
    private readonly int intervals;
    private readonly float intervalsPerSecond;
    private readonly Vector3[] hips;
    private readonly Vector4[] rotations;

    public BakedPoses(float length, float frameRate, Action<float, Pose> poseAt)
    {
        intervals = Math.Max(1, (int)MathF.Round(length * frameRate));
        // Taken from the rounded count so that the last frame lands on the clip's end: 0.99
        // seconds at 30 gives 29.7, so 30 intervals at about 30.3 a second.
        intervalsPerSecond = intervals / length;
        hips = new Vector3[intervals + 1];
        rotations = new Vector4[hips.Length * Avatar.BoneCount];

        var pose = new Pose();
        for (int frame = 0; frame <= intervals; frame++)
        {
            pose.Reset();
            poseAt(length * ((float)frame / intervals), pose);
            Store(frame, pose);
        }
    }

    public void AddTo(ref PoseSum sum, float seconds, in PartWeights weights)
    {
        float position = seconds * intervalsPerSecond;
        // At the clip's end the clamp keeps frame + 1 in range: with 30 intervals, position 30
        // gives frame 29 and fraction 1.
        int frame = Math.Clamp((int)position, 0, intervals - 1);
        float fraction = position - frame;
        var before = rotations.AsSpan(frame * Avatar.BoneCount, Avatar.BoneCount);
        var after = rotations.AsSpan((frame + 1) * Avatar.BoneCount, Avatar.BoneCount);
        var parts = AvatarMask.PartOfBone;

        sum.AddHips(Vector3.Lerp(hips[frame], hips[frame + 1], fraction), weights.Root);
        for (int bone = 0; bone < Avatar.BoneCount; bone++)
            sum.Add(bone, Vector4.Lerp(before[bone], after[bone], fraction), weights[(int)parts[bone]]);
    }

    private void Store(int frame, Pose pose)
    {
        hips[frame] = pose.HipsPosition;
        for (int bone = 0; bone < Avatar.BoneCount; bone++)
        {
            // A rotation and its negative are the same turn; neighbouring frames must agree on which they use.
            int at = frame * Avatar.BoneCount + bone;
            var rotation = Vector4.Normalize(pose.Rotations[bone].AsVector4());
            bool opposed = frame > 0 && Vector4.Dot(rotation, rotations[at - Avatar.BoneCount]) < 0;
            rotations[at] = opposed ? -rotation : rotation;
        }
    }
}

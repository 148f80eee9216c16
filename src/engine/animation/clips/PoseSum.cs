using System.Runtime.CompilerServices;

namespace Bayside.Engine.Animation;

/// <summary>A weighted sum of poses on its way to being their blend.</summary>
internal struct PoseSum
{
    private BoneSums rotations;
    private Vector3 hips;
    private float hipsWeight;

    public void AddHips(Vector3 position, float weight)
    {
        hips += position * weight;
        hipsWeight += weight;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(int bone, Vector4 rotation, float weight)
    {
        ref var sum = ref rotations[bone];
        sum += rotation * (Vector4.Dot(sum, rotation) < 0 ? -weight : weight);
    }

    /// <summary>Whatever was given no weight stays as it is in the pose.</summary>
    public readonly void WriteTo(Pose pose)
    {
        if (hipsWeight > 0)
            pose.HipsPosition = hips / hipsWeight;
        var bones = pose.Rotations;
        for (int bone = 0; bone < Avatar.BoneCount; bone++)
        {
            float length = rotations[bone].Length();
            if (length > 0)
                bones[bone] = (rotations[bone] / length).AsQuaternion();
        }
    }

    [InlineArray(Avatar.BoneCount)]
    private struct BoneSums
    {
        private Vector4 first;
    }
}

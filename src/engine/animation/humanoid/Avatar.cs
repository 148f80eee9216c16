using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Engine.Animation;

/// <summary>
/// One body's proportions on the shared skeleton. At rest every bone has no rotation: the person faces +z with straight
/// legs, flat feet, and arms hanging down with the palms toward the thighs. Legs are the same length on every avatar,
/// so that one clip plants everybody's feet; a taller or shorter person is a scaled entity.
/// </summary>
public sealed class Avatar
{
    public const int BoneCount = (int)RightToes + 1;

    /// <summary>1.8 m tall. Clips are made on this one.</summary>
    public static readonly Avatar Standard = new();

    private readonly Vector3[] restPositions = new Vector3[BoneCount];

    /// <param name="shoulderWidth">Metres between the shoulder joints.</param>
    /// <param name="hipWidth">Metres between the hip joints.</param>
    public Avatar(float shoulderWidth = 0.40f, float hipWidth = 0.19f)
    {
        float arm = shoulderWidth / 2;
        float leg = hipWidth / 2;
        Place(Hips, 0, 0.98f, 0);
        Place(Spine, 0, 1.08f, 0);
        Place(Chest, 0, 1.25f, 0);
        Place(Neck, 0, 1.50f, -0.01f);
        Place(Head, 0, 1.58f, 0);
        Place(RightShoulder, 0.04f, 1.44f, 0);
        Place(RightUpperArm, arm, 1.43f, 0);
        Place(RightLowerArm, arm, 1.14f, 0);
        Place(RightHand, arm, 0.88f, 0);
        Place(RightFingers, arm, 0.785f, 0);
        Place(RightFingertips, arm, 0.74f, 0);
        Place(RightThumb, arm - 0.012f, 0.85f, 0.03f);
        Place(RightUpperLeg, leg, 0.94f, 0);
        Place(RightLowerLeg, leg, 0.52f, 0);
        Place(RightFoot, leg, 0.10f, 0);
        Place(RightToes, leg, 0.03f, 0.135f);
    }

    /// <summary>None for the hips.</summary>
    public static HumanBone? ParentOf(HumanBone bone) =>
        bone switch
        {
            Hips => null,
            LeftShoulder or RightShoulder => Chest,
            LeftUpperLeg or RightUpperLeg => Hips,
            LeftThumb => LeftHand,
            RightThumb => RightHand,
            _ => bone - 1,
        };

    /// <summary>The same bone on the other side; a bone of the spine is its own.</summary>
    public static HumanBone MirrorOf(HumanBone bone) =>
        bone switch
        {
            >= RightUpperLeg => bone - (RightUpperLeg - LeftUpperLeg),
            >= LeftUpperLeg => bone + (RightUpperLeg - LeftUpperLeg),
            >= RightShoulder => bone - (RightShoulder - LeftShoulder),
            >= LeftShoulder => bone + (RightShoulder - LeftShoulder),
            _ => bone,
        };

    /// <summary>From the point on the ground between the feet.</summary>
    public Vector3 RestPosition(HumanBone bone) => restPositions[(int)bone];

    /// <summary>From the bone's parent.</summary>
    public Vector3 RestOffset(HumanBone bone) =>
        RestPosition(bone) - (ParentOf(bone) is { } parent ? RestPosition(parent) : Vector3.Zero);

    private void Place(HumanBone bone, float x, float y, float z)
    {
        restPositions[(int)MirrorOf(bone)] = new(-x, y, z);
        restPositions[(int)bone] = new(x, y, z);
    }
}

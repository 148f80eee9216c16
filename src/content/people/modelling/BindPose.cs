using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>
/// The pose that a mesh is stored in. People are modelled at rest, but skin loses volume the further a joint turns from
/// where it was bound, so they are bound with each limb part of the way through its range.
/// </summary>
internal sealed class BindPose
{
    private readonly Matrix4x4[] toRest = new Matrix4x4[Avatar.BoneCount];

    public BindPose(Avatar avatar)
    {
        var pose = new Pose();
        Turn(RightUpperArm, pitch: -25, roll: 45);
        Turn(RightLowerArm, pitch: -50);
        Turn(RightUpperLeg, pitch: -35);
        Turn(RightLowerLeg, pitch: 45);
        for (int i = 0; i < Avatar.BoneCount; i++)
        {
            var (position, rotation) = pose.Locate((HumanBone)i, avatar);
            Inverses[i] = Matrix4x4.View(position, rotation);
            toRest[i] = Inverses[i] * Matrix4x4.CreateTranslation(avatar.RestPosition((HumanBone)i));
        }

        void Turn(HumanBone bone, float pitch, float roll = 0)
        {
            pose[bone] = Quaternion.Euler(pitch, 0, roll);
            pose[Avatar.MirrorOf(bone)] = Quaternion.Euler(pitch, 0, -roll);
        }
    }

    /// <summary>For each bone, from the mesh's space into the bone's.</summary>
    public Matrix4x4[] Inverses { get; } = new Matrix4x4[Avatar.BoneCount];

    /// <summary>Takes a point to where it must be stored for skinning to bring it back exactly when at rest.</summary>
    public Matrix4x4 FromRest(BoneWeights skin)
    {
        var blend =
            toRest[skin.Bone0] * skin.Weights.X
            + toRest[skin.Bone1] * skin.Weights.Y
            + toRest[skin.Bone2] * skin.Weights.Z
            + toRest[skin.Bone3] * skin.Weights.W;
        Matrix4x4.Invert(blend, out var inverse);
        return inverse;
    }
}

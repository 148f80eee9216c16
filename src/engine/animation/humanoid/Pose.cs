namespace Bayside.Engine.Animation;

/// <summary>A person's posture: where the hips are, and how each bone is turned from rest in its parent's frame.</summary>
public sealed class Pose
{
    public Pose() => Reset();

    public Quaternion[] Rotations { get; } = new Quaternion[Avatar.BoneCount];

    /// <summary>From the point on the ground that the person stands on.</summary>
    public Vector3 HipsPosition { get; set; }

    public ref Quaternion this[HumanBone bone] => ref Rotations[(int)bone];

    public void Reset()
    {
        Array.Fill(Rotations, Quaternion.Identity);
        HipsPosition = Avatar.Standard.RestPosition(HumanBone.Hips);
    }

    /// <summary>Exchanges left and right.</summary>
    public void Mirror()
    {
        HipsPosition *= new Vector3(-1, 1, 1);
        for (var bone = HumanBone.Hips; (int)bone < Avatar.BoneCount; bone++)
        {
            var other = Avatar.MirrorOf(bone);
            if (other >= bone)
                (this[bone], this[other]) = (Reflect(this[other]), Reflect(this[bone]));
        }

        static Quaternion Reflect(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);
    }

    /// <summary>Gives a bone a rotation in the person's own frame, whatever its parents do.</summary>
    public void Orient(HumanBone bone, Quaternion rotation) =>
        this[bone] = Quaternion.Normalize(
            Avatar.ParentOf(bone) is { } parent ? RotationOf(parent).Inverted * rotation : rotation
        );

    /// <summary>How this pose turns a bone, in the person's own frame.</summary>
    public Quaternion RotationOf(HumanBone bone) =>
        Avatar.ParentOf(bone) is { } parent ? RotationOf(parent) * this[bone] : this[bone];

    /// <summary>Where this pose puts a bone, in the person's own frame.</summary>
    public (Vector3 Position, Quaternion Rotation) Locate(HumanBone bone, Avatar avatar)
    {
        if (Avatar.ParentOf(bone) is not { } parent)
            return (HipsPosition, this[bone]);
        var (position, rotation) = Locate(parent, avatar);
        return (position + rotation * avatar.RestOffset(bone), rotation * this[bone]);
    }
}

namespace Bayside.Engine.Animation;

/// <summary>A person's bones as entities, to which skin, props and colliders can be attached.</summary>
public sealed class Skeleton : Component
{
    private Skeleton(Avatar avatar) => Avatar = avatar;

    public Avatar Avatar { get; }

    /// <summary>In the order of <see cref="HumanBone"/>.</summary>
    public Transform[] Bones { get; } = new Transform[Avatar.BoneCount];

    public Transform this[HumanBone bone] => Bones[(int)bone];

    /// <summary>Grows the bones, at rest, under an entity that stands for the ground between the feet.</summary>
    public static Skeleton AddTo(Entity model, Avatar avatar)
    {
        var skeleton = new Skeleton(avatar);
        foreach (var bone in Enum.GetValues<HumanBone>())
        {
            var parent = Avatar.ParentOf(bone) is { } above ? skeleton[above].Entity : model;
            skeleton.Bones[(int)bone] = parent.AddChild(bone.ToString(), avatar.RestOffset(bone)).Transform;
        }
        return model.Add(skeleton);
    }

    public void Apply(Pose pose)
    {
        Bones[0].LocalPosition = pose.HipsPosition;
        for (int i = 0; i < Bones.Length; i++)
            Bones[i].LocalRotation = pose.Rotations[i];
    }
}

namespace Bayside.Content.Animals;

/// <summary>How a dog stands at one moment: where its hips are, how each bone is turned within its parent, and its breath.</summary>
internal sealed class DogPose
{
    private readonly Quaternion[] turns = [.. Enumerable.Repeat(Quaternion.Identity, DogFrame.BoneCount)];

    /// <summary>In the dog's own space.</summary>
    public Vector3 HipsPosition { get; set; }

    /// <summary>The scale of the barrel of the ribs.</summary>
    public Vector3 RibsScale { get; set; } = Vector3.One;

    /// <summary>The scale of the eyelids: all but nothing while the eyes are open, 1 when they are shut.</summary>
    public float LidScale { get; set; } = DogPoser.OpenLids;

    public Quaternion this[DogBone bone]
    {
        get => turns[(int)bone];
        set => turns[(int)bone] = value;
    }

    public static DogPose Lerp(DogPose from, DogPose to, float t)
    {
        var pose = new DogPose
        {
            HipsPosition = Vector3.Lerp(from.HipsPosition, to.HipsPosition, t),
            RibsScale = Vector3.Lerp(from.RibsScale, to.RibsScale, t),
            LidScale = float.Lerp(from.LidScale, to.LidScale, t),
        };
        for (int i = 0; i < DogFrame.BoneCount; i++)
            pose.turns[i] = Quaternion.Slerp(from.turns[i], to.turns[i], t);
        return pose;
    }
}

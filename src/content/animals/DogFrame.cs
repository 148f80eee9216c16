using static Bayside.Content.Animals.DogBone;

namespace Bayside.Content.Animals;

/// <summary>
/// Where a dog's joints lie when it stands square, facing +z with its paws on the ground about the origin. Every bone
/// is at rest unturned, so that a pose is nothing but turns away from this.
/// </summary>
internal sealed class DogFrame
{
    public const int BoneCount = (int)RightHindPaw + 1;

    private static readonly DogBone?[] Parents = MakeParents();
    private readonly Vector3[] rest = new Vector3[BoneCount];

    public DogFrame(DogLook look)
    {
        Look = look;
        var build = look.Build;
        float w = build.Withers;
        (Fore, Hind) = (build.Length / 2, -build.Length / 2);

        rest[(int)Hips] = new(0, 0.6f * w, Hind);
        rest[(int)Chest] = new(0, 0.66f * w, 0.05f * build.Length);
        rest[(int)Ribs] = new(0, 0.6f * w, 0.1f * build.Length);
        rest[(int)Neck] = new(0, 0.84f * w, Fore + 0.01f);
        rest[(int)Head] =
            rest[(int)Neck] + build.NeckLength * new Vector3(0, Scalar.Sin(NeckRise), Scalar.Cos(NeckRise));
        EyeHeight = rest[(int)Head].Y + 0.35f * build.SkullWidth;
        MuzzleTop = EyeHeight - 0.12f * build.SkullWidth - 0.5f * build.Stop;
        Lip = MuzzleTop - 0.66f * build.MuzzleDepth;
        rest[(int)Jaw] = new(0, Lip, rest[(int)Head].Z + 0.62f * build.SkullLength);
        EyeRadius = 0.19f * build.SkullWidth;
        // Set into the front of the skull, with most of the eye standing out of it.
        float across = 0.47f;
        float up = 0.25f / 0.82f;
        float onSkull = 0.45f + 0.55f * MathF.Sqrt(1 - across * across - up * up);
        rest[(int)RightLid] = new(
            across * build.SkullWidth,
            EyeHeight,
            rest[(int)Head].Z + onSkull * build.SkullLength - 0.25f * EyeRadius
        );
        rest[(int)LeftLid] = rest[(int)RightLid] with { X = -rest[(int)RightLid].X };
        var ear = look.Ears switch
        {
            EarStyle.Erect => new Vector3(0.55f, 0.78f, 0.3f),
            EarStyle.Drop => new Vector3(0.82f, 0.42f, 0.25f),
            _ => new Vector3(0.72f, 0.62f, 0.38f),
        };
        rest[(int)RightEar] =
            rest[(int)Head] + ear * new Vector3(build.SkullWidth, build.SkullWidth, build.SkullLength);
        rest[(int)LeftEar] = rest[(int)RightEar] with { X = -rest[(int)RightEar].X };

        var tail = TailPath(look);
        rest[(int)Tail1] = new(0, 0.83f * w, Hind - 0.1f * w);
        rest[(int)Tail2] = rest[(int)Tail1] + tail[0];
        rest[(int)Tail3] = rest[(int)Tail2] + tail[1];
        TailTip = rest[(int)Tail3] + tail[2];

        foreach (var leg in DogLeg.All)
        {
            float x = leg.Side * (leg.IsFore ? 0.58f : 0.5f) * build.ChestWidth;
            Vector3[] joints = leg.IsFore
                ?
                [
                    new(x, 0.62f * w, Fore),
                    new(x, 0.45f * w, Fore - 0.08f * w),
                    new(x, 0.13f * w, Fore - 0.05f * w),
                    new(x, PawHeight, Fore - 0.02f * w),
                ]
                :
                [
                    new(x, 0.6f * w, Hind),
                    new(x, 0.36f * w, Hind + 0.1f * w),
                    new(x, 0.17f * w, Hind - 0.13f * w),
                    new(x, PawHeight, Hind - 0.09f * w),
                ];
            for (int i = 0; i < 4; i++)
                rest[(int)leg.Upper + i] = joints[i];
        }
    }

    /// <summary>Degrees above level at which the neck is carried.</summary>
    private const float NeckRise = 48;

    /// <summary>Metres above the ground at which a paw's bone lies.</summary>
    public const float PawHeight = 0.035f;

    public DogLook Look { get; }
    public Proportions Build => Look.Build;

    /// <summary>The z of the shoulder joints and of the hip joints.</summary>
    public float Fore { get; }
    public float Hind { get; }

    public Vector3 TailTip { get; }

    /// <summary>The heights of the middle of the eyes, of the top of the muzzle where it leaves the face, and of the line of the mouth.</summary>
    public float EyeHeight { get; }
    public float MuzzleTop { get; }
    public float Lip { get; }

    public float EyeRadius { get; }

    public Vector3 this[DogBone bone] => rest[(int)bone];

    public static DogBone? ParentOf(DogBone bone) => Parents[(int)bone];

    /// <summary>Where a bone lies within its parent, or within the dog for the hips.</summary>
    public Vector3 Offset(DogBone bone) =>
        ParentOf(bone) is { } parent ? rest[(int)bone] - rest[(int)parent] : rest[(int)bone];

    /// <summary>Where every bone lies in the dog's own space, in a pose.</summary>
    public void Locate(DogPose pose, Span<Vector3> positions, Span<Quaternion> rotations)
    {
        // Parents come before their children.
        for (int i = 0; i < BoneCount; i++)
        {
            var bone = (DogBone)i;
            if (ParentOf(bone) is not { } parent)
            {
                positions[i] = pose.HipsPosition;
                rotations[i] = pose[bone];
                continue;
            }
            rotations[i] = rotations[(int)parent] * pose[bone];
            positions[i] = positions[(int)parent] + rotations[(int)parent] * Offset(bone);
        }
    }

    // Each part runs from one joint of the tail to the next, and the last to the tip.
    private static Vector3[] TailPath(DogLook look)
    {
        float length = look.Build.TailLength;
        (float Share, float Down)[] parts = look.Tail switch
        {
            TailStyle.Brush => [(0.32f, 40), (0.36f, 72), (0.32f, 55)],
            TailStyle.Feathered => [(0.35f, 0), (0.35f, 12), (0.3f, 8)],
            _ => [(0.4f, -20), (0.35f, -25), (0.25f, -30)],
        };
        return Array.ConvertAll(parts, part =>
            Quaternion.Euler(-part.Down, 0, 0) * Vector3.Back * (part.Share * length)
        );
    }

    private static DogBone?[] MakeParents()
    {
        var parents = new DogBone?[BoneCount];
        parents[(int)Chest] = Hips;
        parents[(int)Ribs] = Chest;
        parents[(int)Neck] = Chest;
        parents[(int)Head] = Neck;
        parents[(int)Jaw] = Head;
        parents[(int)LeftLid] = Head;
        parents[(int)RightLid] = Head;
        parents[(int)LeftEar] = Head;
        parents[(int)RightEar] = Head;
        parents[(int)Tail1] = Hips;
        parents[(int)Tail2] = Tail1;
        parents[(int)Tail3] = Tail2;
        foreach (var leg in DogLeg.All)
        {
            parents[(int)leg.Upper] = leg.IsFore ? Chest : Hips;
            parents[(int)leg.Lower] = leg.Upper;
            parents[(int)leg.Pastern] = leg.Lower;
            parents[(int)leg.Paw] = leg.Pastern;
        }
        return parents;
    }
}

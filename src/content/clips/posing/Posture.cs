namespace Bayside.Content.Clips;

/// <summary>
/// A whole body in an animator's terms, varied with <c>with</c>. Feet and reaching hands are placed on the floor that
/// the clip starts on, so they stay put while the root travels and turns; all else goes along with the root.
/// </summary>
public readonly record struct Posture
{
    /// <summary>Where the root has gone since the clip began.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>Degrees that the root has turned to the right since the clip began.</summary>
    public float Heading { get; init; }

    /// <summary>Degrees that the whole body, feet and all, has whirled to the right over a root that keeps its heading.</summary>
    public float Spin { get; init; }

    /// <summary>Metres from where the hips are when standing on straight legs.</summary>
    public Vector3 Hips { get; init; }

    public Turn Pelvis { get; init; }

    /// <summary>The chest on the pelvis, spread along the back.</summary>
    public Turn Spine { get; init; }

    /// <summary>Where the face points. The head holds it whatever the trunk does, unless <see cref="HeadFollows"/>.</summary>
    public Turn Gaze { get; init; }

    /// <summary>0 measures <see cref="Gaze"/> from the root; 1 from the chest, as in a tumble.</summary>
    public float HeadFollows { get; init; }

    /// <summary>Above 0, the floor holds up whatever would sink into it, so a part that is posed too low rests on it.</summary>
    public float Fallen { get; init; }

    public Foot LeftFoot { get; init; }
    public Foot RightFoot { get; init; }
    public Arm LeftArm { get; init; }
    public Arm RightArm { get; init; }

    /// <summary>Sets both arms alike.</summary>
    public Arm Arms
    {
        init => (LeftArm, RightArm) = (value.Mirrored, value);
    }

    /// <summary>Sets the right foot, and the left as its mirror image.</summary>
    public Foot Feet
    {
        init => (LeftFoot, RightFoot) = (value.Mirrored, value);
    }

    /// <summary>Left for right.</summary>
    public Posture Mirrored() =>
        this with
        {
            Travel = Travel with { X = -Travel.X },
            Heading = -Heading,
            Spin = -Spin,
            Hips = Hips with { X = -Hips.X },
            Pelvis = Pelvis.Mirrored,
            Spine = Spine.Mirrored,
            Gaze = Gaze.Mirrored,
            LeftFoot = RightFoot.Mirrored,
            RightFoot = LeftFoot.Mirrored,
            LeftArm = RightArm.Mirrored,
            RightArm = LeftArm.Mirrored,
        };

    /// <summary>The same posture, feet and all, turned about the origin and then carried elsewhere.</summary>
    public Posture Moved(Vector3 by, float turn = 0)
    {
        var rotation = Quaternion.Yaw(turn);
        return this with
        {
            Travel = rotation * Travel + by,
            Heading = Heading + turn,
            LeftFoot = LeftFoot.Turned(turn).Shifted(by),
            RightFoot = RightFoot.Turned(turn).Shifted(by),
            LeftArm = LeftArm with { Target = rotation * LeftArm.Target + by },
            RightArm = RightArm with { Target = rotation * RightArm.Target + by },
        };
    }
}

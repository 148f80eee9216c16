using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.Clips;

/// <summary>Keeps a fallen body of about the average build out of the ground.</summary>
internal static class Floor
{
    /// <summary>Metres of sinking that nobody would notice.</summary>
    private const float Slack = 0.003f;

    private static readonly Pad[] Trunk =
    [
        new(Hips, new(0.06f, -0.03f, -0.01f), 0.13f),
        new(Hips, new(-0.06f, -0.03f, -0.01f), 0.13f),
        new(Spine, new(0, 0.06f, 0.02f), 0.125f),
        new(Chest, new(0.07f, 0.1f, 0), 0.13f),
        new(Chest, new(-0.07f, 0.1f, 0), 0.13f),
        new(LeftUpperArm, Vector3.Zero, 0.065f),
        new(RightUpperArm, Vector3.Zero, 0.065f),
        new(Head, new(0, 0.1f, 0.01f), 0.12f),
        new(LeftLowerLeg, Vector3.Zero, 0.075f),
        new(RightLowerLeg, Vector3.Zero, 0.075f),
    ];

    private static readonly Pad[] LeftSole = Sole(Side.Left);
    private static readonly Pad[] RightSole = Sole(Side.Right);

    // From the shoulder outward, with the far end of whatever the right fist may be holding.
    private static readonly Pad[] Arms =
    [
        .. Arm(Side.Left),
        .. Arm(Side.Right),
        new(RightHand, new(-0.03f, -0.41f, 0.6f), 0.035f),
    ];

    /// <summary>Raises the hips and feet of a posture by as much as they have sunk in its pose. False if none has.</summary>
    public static bool Lift(ref Posture posture, Pose pose)
    {
        var (trunk, left, right) = (Depth(Trunk, pose), Depth(LeftSole, pose), Depth(RightSole, pose));
        posture = posture with
        {
            Hips = posture.Hips + Vector3.Up * trunk,
            LeftFoot = posture.LeftFoot.Shifted(Vector3.Up * left),
            RightFoot = posture.RightFoot.Shifted(Vector3.Up * right),
        };
        return trunk + left + right > Slack;
    }

    /// <summary>Turns each bone of the arms upward until it clears the ground.</summary>
    public static void PropArms(Pose pose)
    {
        foreach (var pad in Arms)
        {
            var (joint, rotation) = pose.Locate(pad.Bone, Avatar.Standard);
            var reach = rotation * pad.Center;
            float rise = MathF.Min(pad.Radius - joint.Y, reach.Length());
            if (reach.Y >= rise)
                continue;
            float level = MathF.Sqrt(MathF.Max(0, reach.LengthSquared() - rise * rise));
            var propped = reach.Flat.Normalized * level + Vector3.Up * rise;
            pose.Orient(pad.Bone, Quaternion.FromTo(reach, propped) * rotation);
        }
    }

    private static float Depth(Pad[] pads, Pose pose)
    {
        float deepest = 0;
        foreach (var pad in pads)
        {
            var (joint, rotation) = pose.Locate(pad.Bone, Avatar.Standard);
            deepest = MathF.Max(deepest, pad.Radius - (joint + rotation * pad.Center).Y);
        }
        return deepest;
    }

    private static Pad[] Sole(Side side) =>
        [
            new(side.Of(RightFoot), Vector3.Zero, 0.06f),
            new(side.Of(RightFoot), new(0, -0.06f, -0.04f), 0.04f),
            new(side.Of(RightToes), Vector3.Zero, 0.03f),
            new(side.Of(RightToes), new(0, 0, 0.045f), 0.03f),
        ];

    private static Pad[] Arm(Side side) =>
        [
            new(side.Of(RightUpperArm), Avatar.Standard.RestOffset(RightLowerArm), 0.05f),
            new(side.Of(RightLowerArm), Avatar.Standard.RestOffset(RightHand), 0.04f),
            new(side.Of(RightHand), side.Flip(new Vector3(-0.025f, -0.11f, 0)), 0.035f),
        ];

    /// <summary>A ball of flesh on a bone.</summary>
    private readonly record struct Pad(HumanBone Bone, Vector3 Center, float Radius);
}

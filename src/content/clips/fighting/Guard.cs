using static Bayside.Engine.Animation.BodyPart;

namespace Bayside.Content.Clips;

/// <summary>How everyone stands in a fight. Blows and reactions start from it and come back to it.</summary>
public static class Guard
{
    /// <summary>What a block takes over, leaving the legs to their footwork.</summary>
    public static readonly AvatarMask UpperBody = new(
        Engine.Animation.BodyPart.Body,
        Head,
        LeftArm,
        RightArm,
        LeftFingers,
        RightFingers
    );

    /// <summary>Left side forward, knees bent, chin down behind the fists.</summary>
    public static readonly Posture Stance = new()
    {
        Hips = new(0, -0.075f, -0.02f),
        Pelvis = new(Bend: 7, Twist: 30),
        Spine = new(Bend: 8, Twist: -8),
        Gaze = new(Bend: 7, Twist: 3),
        LeftFoot = Foot.At(-0.13f, 0.19f, yaw: 12),
        RightFoot = Foot.At(0.16f, -0.26f, yaw: 42) with { Pitch = 14 },
        LeftArm = new()
        {
            Swing = 52,
            Out = 16,
            Twist = 4,
            Elbow = 106,
            PalmDown = 25,
            Hunch = 8,
            Hand = Hand.Fist,
        },
        RightArm = new()
        {
            Swing = 42,
            Out = 10,
            Twist = 34,
            Elbow = 128,
            PalmDown = 15,
            Hunch = 8,
            Hand = Hand.Fist,
        },
    };
}

namespace Bayside.Content.Clips;

/// <summary>The postures that many clips start from or come back to.</summary>
public static class Postures
{
    /// <summary>At ease, and far enough out to clear a duty belt.</summary>
    public static readonly Arm HangingArm = new()
    {
        Swing = -5,
        Out = 11,
        Twist = 10,
        Elbow = 21,
        PalmDown = 10,
        Wrist = 4,
        Hand = Hand.Relaxed,
    };

    public static readonly Posture Standing = new()
    {
        Hips = new(0, -0.011f, 0.01f),
        LeftFoot = Foot.At(-0.125f, 0.01f, yaw: -9),
        RightFoot = Foot.At(0.135f, -0.045f, yaw: 15),
        Arms = HangingArm,
    };

    /// <summary>Feet first, one knee up, arms out for balance.</summary>
    public static readonly Posture Falling = new()
    {
        Pelvis = new(Bend: 4),
        Spine = new(Bend: 8),
        Gaze = new(Bend: 22),
        LeftFoot = new Foot { Yaw = -8, Pitch = 22 }.WithAnkle(-0.14f, 0.33f, 0.13f),
        RightFoot = new Foot { Yaw = 8, Pitch = 42 }.WithAnkle(0.13f, 0.22f, -0.15f),
        LeftArm = new()
        {
            Swing = 5,
            Out = 62,
            Twist = -15,
            Elbow = 42,
            Shrug = 9,
            Hand = Hand.Open,
        },
        RightArm = new()
        {
            Swing = 30,
            Out = 56,
            Twist = -15,
            Elbow = 50,
            Shrug = 9,
            Hand = Hand.Open,
        },
    };
}

namespace Bayside.Content.Clips;

/// <summary>On the floor, with the hips over the root.</summary>
public static class Lying
{
    /// <summary>Head behind the root and feet ahead of it, as after toppling backward; one knee is drawn up.</summary>
    public static readonly Posture OnBack = new()
    {
        Hips = new(0, -0.855f, 0),
        Pelvis = new(Bend: -90),
        Gaze = new(Bend: 4, Twist: 18),
        HeadFollows = 1,
        LeftFoot = Foot.At(-0.2f, 0.6f, yaw: -14) with { Pitch = -8 },
        RightFoot = new Foot { Pitch = -62, Bank = 28 }.WithAnkle(0.24f, 0.11f, 0.85f),
        LeftArm = new()
        {
            Swing = -14,
            Out = 34,
            Twist = 60,
            Elbow = 20,
            Hand = Hand.Relaxed,
        },
        RightArm = new()
        {
            Swing = -14,
            Out = 58,
            Twist = -86,
            Elbow = 58,
            Hand = Hand.Relaxed,
        },
    };

    /// <summary>Head ahead of the root and feet behind it, one cheek to the floor.</summary>
    public static readonly Posture OnFront = new()
    {
        Hips = new(0, -0.85f, 0),
        Pelvis = new(Bend: 88),
        Gaze = new(Twist: 68),
        HeadFollows = 1,
        LeftFoot = new Foot { Pitch = 150, Bank = 20 }.WithAnkle(-0.17f, 0.11f, -0.86f),
        RightFoot = new Foot { Pitch = 150, Bank = -50 }.WithAnkle(0.27f, 0.1f, -0.78f),
        LeftArm = new()
        {
            Swing = 12,
            Out = 24,
            Twist = 80,
            Elbow = 22,
            Hand = Hand.Relaxed,
        },
        RightArm = new()
        {
            Swing = 16,
            Out = 84,
            Twist = -86,
            Elbow = 84,
            Hand = Hand.Open,
        },
    };
}

namespace Bayside.Content.Clips;

/// <summary>How the gang stand. In a fight their feet are those of the <see cref="Guard"/>, where reactions begin and end.</summary>
public static class GangStances
{
    /// <summary>Chin out, elbows wide and fists low: nobody ever taught him.</summary>
    public static readonly Posture Brawler = Guard.Stance with
    {
        Hips = new(0, -0.09f, -0.03f),
        Pelvis = new(Bend: 10, Twist: 26),
        Spine = new(Bend: 15, Twist: -14),
        Gaze = new(Bend: -2, Lean: 5),
        LeftArm = Fist(swing: 58, outward: 26, twist: 6, elbow: 92),
        RightArm = Fist(swing: 44, outward: 28, twist: 16, elbow: 114),
    };

    /// <summary>The bat upright in both hands, by the right shoulder.</summary>
    public static readonly Posture Batter = PostureSolver.WithTargets(
        (Brawler with { Spine = new(Bend: 8, Twist: 2) }).Batting(new(0.32f, 1.24f, 0.2f), new(0.5f, 1, -0.3f))
    );

    /// <summary>Turned away, with the head buried in the arms.</summary>
    public static readonly Posture BrawlerCover = Brawler with
    {
        Spine = new(Bend: 14, Twist: -20),
        Gaze = new(Bend: 30),
        LeftArm = Fist(swing: 108, outward: 16, twist: 52, elbow: 104) with { Shrug = 16 },
        RightArm = Fist(swing: 88, outward: 12, twist: 40, elbow: 112) with { Shrug = 16 },
    };

    /// <summary>The bat held across the face, with a hand at each end.</summary>
    public static readonly Posture BatterCover = Brawler with
    {
        Spine = new(Bend: 2, Twist: -24),
        Gaze = new(Bend: 12),
        RightArm = Gripping(new(0.27f, 1.36f, 0.42f)).Pointing(-1, 0.36f, 0.05f),
        LeftArm = Gripping(new(-0.22f, 1.53f, 0.44f)).Pointing(1, 0.1f, 0.1f),
    };

    /// <summary>Hips slung forward, shoulders rounded, thumbs in the waistband.</summary>
    internal static readonly Posture Slouch = new()
    {
        Hips = new(0, -0.03f, 0.04f),
        Pelvis = new(Bend: -7),
        Spine = new(Bend: 17),
        Gaze = new(Bend: -3, Lean: 6),
        LeftFoot = Foot.At(-0.17f, 0.06f, yaw: -16),
        RightFoot = Foot.At(0.18f, -0.05f, yaw: 24),
        Arms = Postures.HangingArm with
        {
            Swing = -26,
            Out = 34,
            Twist = 44,
            Elbow = 84,
            Wrist = 16,
            Hunch = 10,
            Hand = Hand.LooseFist,
        },
    };

    /// <summary>A bat at rest on the shoulder.</summary>
    internal static readonly Arm Shouldering = new()
    {
        Swing = 30,
        Out = 12,
        Twist = -12,
        Elbow = 122,
        Tilt = -36,
        Hand = Hand.Grip,
    };

    internal static Arm Fist(float swing, float outward, float twist, float elbow) =>
        Tumbling.Flung(swing, outward, elbow, twist) with
        {
            PalmDown = 20,
            Hunch = 10,
            Hand = Hand.Fist,
        };

    /// <summary>With both hands on the handle, the right above the left.</summary>
    /// <param name="wrist">The right one.</param>
    /// <param name="along">Toward the tip.</param>
    internal static Posture Batting(this Posture body, Vector3 wrist, Vector3 along) =>
        body with
        {
            RightArm = Gripping(wrist).Pointing(along.X, along.Y, along.Z),
            LeftArm = Gripping(wrist - along.Normalized * 0.09f + LeftOfRight(body))
                .Pointing(along.X, along.Y, along.Z),
        };

    // The wrists are either side of the handle.
    private static Vector3 LeftOfRight(Posture body) =>
        Quaternion.Yaw(body.Pelvis.Twist + body.Spine.Twist) * Vector3.Left * 0.07f;

    private static Arm Gripping(Vector3 wrist) =>
        new Arm { Hunch = 16, Hand = Hand.Grip }.Reaching(wrist, elbowToward: new(1, -0.75f, 0));
}

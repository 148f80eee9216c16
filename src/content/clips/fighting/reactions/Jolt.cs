using static Bayside.Content.Clips.Tumbling;

namespace Bayside.Content.Clips;

/// <summary>What a blow does to someone on guard before the feet have had time to move.</summary>
/// <param name="Whipped">The body at the height of a heavy blow.</param>
/// <param name="Way">Where the blow sends it, for each metre along its line.</param>
internal sealed record Jolt(string Name, Posture Whipped, Vector3 Way)
{
    /// <summary>The head snaps back and the arms are left behind.</summary>
    public static readonly Jolt Chin = new(
        "Chin",
        Wary with
        {
            Hips = new(0, -0.06f, 0.02f),
            Pelvis = new(Bend: -8, Twist: 24),
            Spine = new(Bend: -24, Twist: -10),
            Gaze = new(Bend: -62, Twist: 8),
            LeftArm = Flung(40, 38, 52),
            RightArm = Flung(24, 40, 70),
        },
        Vector3.Back
    );

    /// <summary>Folds round the blow.</summary>
    public static readonly Jolt Belly = new(
        "Belly",
        Wary with
        {
            Hips = new(0, -0.17f, -0.23f),
            Pelvis = new(Bend: 18, Twist: 16),
            Spine = new(Bend: 42, Twist: -10),
            Gaze = new(Bend: 52),
            LeftArm = Flung(16, 16, 98, twist: 72) with { Shrug = 10, Hunch = 14 },
            RightArm = Flung(20, 22, 84, twist: 36) with { Shrug = 10, Hunch = 14 },
        },
        Vector3.Back
    );

    public static readonly Jolt LeftCheek = Cheek("Left Cheek", toRight: 1);
    public static readonly Jolt RightCheek = Cheek("Right Cheek", toRight: -1);

    /// <summary>The back arches, and the head and arms are left behind.</summary>
    public static readonly Jolt Back = new(
        "Back",
        Wary with
        {
            Hips = new(0, -0.08f, 0.1f),
            Pelvis = new(Bend: 14, Twist: 14),
            Spine = new(Bend: -30, Twist: -10),
            Gaze = new(Bend: -42),
            RightFoot = Wary.RightFoot with { Pitch = 46 },
            LeftArm = Flung(-34, 38, 64) with { Shrug = 12, Hunch = -12 },
            RightArm = Flung(-28, 42, 74) with { Shrug = 12, Hunch = -12 },
        },
        Vector3.Forward
    );

    /// <summary>The head is spun away, and wrings the shoulders after it.</summary>
    private static Jolt Cheek(string name, float toRight) =>
        new(
            name,
            Wary with
            {
                Hips = new(0.06f * toRight, -0.1f, -0.03f),
                Pelvis = new(Bend: 2, Twist: 22 + 16 * toRight, Lean: 6 * toRight),
                Spine = new(Bend: -8, Twist: -8 + 34 * toRight, Lean: 28 * toRight),
                Gaze = new(Bend: -10, Twist: 14 + 72 * toRight, Lean: 30 * toRight),
                LeftArm = Flung(30 + 16 * toRight, 36 - 10 * toRight, 68, twist: 20 * toRight),
                RightArm = Flung(30 - 16 * toRight, 36 + 10 * toRight, 74, twist: -20 * toRight),
            },
            new(0.5f * toRight, 0, -0.85f)
        );
}

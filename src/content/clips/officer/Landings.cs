/*
 * Builds the officer's one-shot landing clips as timelines of key postures. Both clips open on
 * Reaching and close on Postures.Standing, so they differ only in what happens between. Soft has
 * one fixed shape, while Hard takes a force that deepens and slows it. OfficerAnimation makes Hard
 * at 0 and at 1 and blends the pair by fallAmount.
 */
namespace Bayside.Content.Clips;

/// <summary>Meeting the ground. The feet come down where they stand at rest, so that no step is needed afterwards.</summary>
internal static class Landings
{
    /// <summary>The instant of contact: legs long, toes first.</summary>
    public static readonly Posture Reaching = Postures.Falling with
    {
        Hips = new(0, -0.03f, -0.03f),
        Pelvis = new(Bend: 10),
        LeftFoot = Postures.Standing.LeftFoot with { Pitch = 16 },
        RightFoot = Postures.Standing.RightFoot with { Pitch = 20 },
        Arms = Postures.Falling.RightArm with { Swing = 18, Out = 44, Twist = 0 },
    };

    public static AnimationClip Soft()
    {
        var absorb = Postures.Standing with
        {
            Hips = new(0, -0.25f, -0.08f),
            Pelvis = new(Bend: 24),
            Spine = new(Bend: 12),
            Gaze = new(Bend: 16),
            Arms = Postures.HangingArm with { Swing = 24, Out = 26, Elbow = 56 },
        };
        return new Timeline(Reaching)
            .Key(0.12f, absorb, Ease.Settle)
            .Key(0.42f, Postures.Standing)
            .Once("Soft Landing");
    }

    /// <summary>Down into a deep crouch with a hand on the ground, a beat there, and up.</summary>
    /// <param name="force">0 to 1.</param>
    public static AnimationClip Hard(float force)
    {
        var standing = Postures.Standing;
        var bracing = new Arm
        {
            PalmDown = 88,
            Wrist = -52,
            Hunch = 14,
            Shrug = -10,
            Hand = Hand.Open,
        };
        // Force lowers the hips from -0.54 to -0.57. The right wrist is given as a point 0.045
        // above the ground in the space of the feet, so the palm stays put however far force moves
        // the trunk.
        var impact = standing with
        {
            Hips = new(0, -0.54f - 0.03f * force, -0.12f),
            Pelvis = new(Bend: 42, Twist: -4),
            Spine = new(Bend: 30 + 5 * force, Twist: -14, Lean: 10),
            Gaze = new(Bend: 42 + 16 * force),
            LeftFoot = standing.LeftFoot with { Pitch = 20, KneeOut = 14 },
            RightFoot = standing.RightFoot with { Pitch = 38, KneeOut = 26 },
            LeftArm = new()
            {
                Swing = -30 - 16 * force,
                Out = 44,
                Elbow = 38,
                Hand = Hand.Open,
            },
            RightArm = bracing.Reaching(new(0.13f, 0.045f, 0.42f), elbowToward: new(0.35f, -1, -0.3f)),
        };
        // Copied from impact so that the feet and the right wrist's target carry over and do not
        // slip. The hips come up by only 0.005 at force 0 and by 0.035 at force 1.
        var gathered = impact with
        {
            Hips = new(0, -0.535f, -0.12f),
            Spine = impact.Spine with { Bend = 29 },
            Gaze = new(Bend: 14 + 8 * force),
            RightArm = impact.RightArm with { Wrist = -64 },
            LeftArm = impact.LeftArm with { Swing = -10, Out = 34, Elbow = 54, Hand = Hand.Relaxed },
        };
        // Starts again from standing, which drops the right arm's reach and lets the hand leave
        // the ground.
        var rising = standing with
        {
            Hips = new(0, -0.2f, -0.09f),
            Pelvis = new(Bend: 24),
            Spine = new(Bend: 14, Twist: -4),
            Gaze = new(Bend: 6),
            Arms = Postures.HangingArm with { Swing = 22, Out = 16, Elbow = 44 },
        };
        // Times count from the start of the clip: 0.13, 0.4, 0.68 and 0.95 at force 0, and 0.13,
        // 0.5, 0.74 and 1.05 at force 1.
        return new Timeline(Reaching)
            .Key(0.13f, impact, Ease.Settle)
            .Key(0.4f + 0.1f * force, gathered)
            .Key(0.68f + 0.06f * force, rising)
            .Key(0.95f + 0.1f * force, standing)
            .Once("Hard Landing");
    }
}

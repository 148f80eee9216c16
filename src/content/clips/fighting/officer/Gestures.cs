/*
 * Builds the officer's guards and his clips other than blows, as postures strung on timelines.
 * Postures derive from a guard or a standing pose through with, so whatever one leaves out comes
 * from its base. DrawBaton and StowBaton share AtTheBelt, Clear and Carrying, and each ends on the
 * posture with which the other begins. DrawnAt and StowedAt are key times in those two clips as
 * well as public marks, so changing either one retimes its clip.
 */
using static Bayside.Content.Clips.BatonSwings;

namespace Bayside.Content.Clips;

/// <summary>What the officer does in a fight besides striking.</summary>
public static class Gestures
{
    /// <summary>Seconds into their clips at which the hand is on the baton at the belt.</summary>
    public const float DrawnAt = 0.22f;
    /// <summary>
    /// A key time in StowBaton, so it has to stay between the keys at 0.17 and 0.52.
    /// </summary>
    public const float StowedAt = 0.3f;

    /// <summary>Hunched behind both forearms.</summary>
    public static readonly Posture FistCover = Guard.Stance with
    {
        Spine = new(Bend: 16, Twist: -22),
        Gaze = new(Bend: 24),
        Arms = new()
        {
            Swing = 84,
            Out = 4,
            Twist = 16,
            Elbow = 116,
            PalmDown = -30,
            Shrug = 12,
            Hunch = 16,
            Hand = Hand.Fist,
        },
    };

    /// <summary>The baton level before the brow, with a hand at each end.</summary>
    public static readonly Posture BatonCover = Guard.Stance with
    {
        Spine = new(Bend: 4, Twist: -28),
        Gaze = new(Bend: 12),
        RightArm = Holding(new(0.24f, 1.5f, 0.38f), new(0.6f, -1, 0)).Pointing(-1, 0.2f, 0.1f),
        LeftArm = Holding(new(-0.17f, 1.56f, 0.41f), new(0.6f, -1, 0)).Pointing(1, 0.3f, 0.2f),
    };

    /// <summary>
    /// Standing with only the right arm changed. It ends the draw and starts the stow, so the two
    /// clips join without a jump.
    /// </summary>
    private static readonly Posture Carrying = Postures.Standing with
    {
        RightArm = Postures.HangingArm with { Hand = Hand.Grip },
    };

    /// <summary>Reaching across to the left hip, where the other hand steadies the ring.</summary>
    private static readonly Posture AtTheBelt = Postures.Standing with
    {
        Pelvis = new(Twist: 10),
        Spine = new(Bend: 10, Twist: -28),
        Gaze = new(Bend: 16, Twist: -12),
        LeftArm = Postures.HangingArm with { Swing = -34, Out = 30, Twist = 34, Elbow = 70 },
        RightArm = Holding(new(-0.11f, 1.12f, 0.19f), new(1, -0.4f, 0.4f)).Pointing(-0.2f, -0.85f, -0.5f),
    };

    /// <summary>
    /// Built on AtTheBelt, so it must stay below it: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Posture Clear = AtTheBelt with
    {
        Spine = new(Bend: 2, Twist: -14),
        Gaze = new(Bend: 6),
        RightArm = Holding(new(0.04f, 1.32f, 0.38f), new(1, -0.3f, 0)).Pointing(-0.85f, -0.5f, 0),
    };

    /// <summary>
    /// A single posture with no further keys, so nothing moves however often the short loop
    /// repeats.
    /// </summary>
    public static AnimationClip Held(string name, Posture posture) => new Timeline(posture).Loop(name, 0.1f);

    public static AnimationClip DrawBaton()
    {
        var flicked = Carrying with
        {
            Spine = new(Twist: 8),
            RightArm = Holding(new(0.44f, 1.04f, 0.2f), new(0.6f, -0.3f, -1)).Pointing(0.6f, -0.3f, 0.75f),
        };
        return new Timeline(Postures.Standing)
            .Key(DrawnAt, AtTheBelt)
            .Key(0.36f, Clear)
            .Key(0.48f, flicked)
            .Key(0.62f, Carrying)
            .Once("Draw Baton");
    }

    public static AnimationClip StowBaton() =>
        new Timeline(Carrying)
            .Key(0.17f, Clear)
            .Key(StowedAt, AtTheBelt)
            .Key(0.52f, Postures.Standing)
            .Once("Stow Baton");

    /// <summary>Stands tall and beckons twice with the left hand.</summary>
    public static AnimationClip Beckon(Posture guard)
    {
        return new Timeline(guard)
            .Key(0.26f, Beckoning(0))
            .Key(0.42f, Beckoning(1))
            .Key(0.56f, Beckoning(0))
            .Key(0.72f, Beckoning(1))
            .Key(1.05f, guard)
            .Once("Beckon");

        // At curl 0 the elbow is at 36 and the wrist at -14; at 1 they reach 70 and 32. The right
        // arm is derived from the guard's and keeps that guard's hand, while the left arm is posed
        // afresh.
        Posture Beckoning(float curl) =>
            guard with
            {
                Hips = new(0.03f, -0.04f, -0.07f),
                Pelvis = new(Bend: 0, Twist: 38),
                Spine = new(Bend: -5, Twist: 8),
                Gaze = new(Bend: -4 - 8 * curl, Lean: 7),
                LeftArm = new()
                {
                    Swing = 44,
                    Out = 36,
                    Twist = -32,
                    Elbow = 36 + 34 * curl,
                    PalmDown = -84,
                    Wrist = -14 + 46 * curl,
                    Hand = new(0.7f * curl, 0),
                },
                RightArm = guard.RightArm with { Swing = 0, Out = 22, Twist = 0, Elbow = 56 },
            };
    }
}

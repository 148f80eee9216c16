/*
 * Builds each baton blow as a timeline of whole-body postures, turned into a clip by Once and
 * returned as a Blow with the marks that the rules time it by. The shared postures come first, and
 * a blow varies them using "with", so a change to Stance, Wound or Unwound spreads through most of
 * the blows. Clips open some way behind the root, close that gap during Approach, and put the
 * striking posture at or right beside Contact. Keys, Contact and Approach are seconds on the same
 * clock, so retiming one means checking the others. The finishing moves borrow Stance, Drawn,
 * Thrusting, Overhead, Chopping and Holding.
 */
using static Bayside.Content.Clips.Striking;

namespace Bayside.Content.Clips;

/// <summary>The officer's blows with the baton. They go for the arms, body and legs.</summary>
public static class BatonSwings
{
    /// <summary>The baton cocked over the right shoulder, behind an open left hand.</summary>
    public static readonly Posture Stance = Guard.Stance with
    {
        LeftArm = Guard.Stance.LeftArm with { Swing = 50, Elbow = 84, PalmDown = 50, Wrist = -24, Hand = Hand.Relaxed },
        RightArm = new()
        {
            Swing = 32,
            Out = 24,
            Twist = -14,
            Elbow = 118,
            PalmDown = -26,
            Tilt = -8,
            Hand = Hand.Grip,
        },
    };

    /// <summary>
    /// Directions in which the elbow points while the wrist is held at its target. Static fields
    /// are initialised in textual order, so these must stay above the postures that read them;
    /// below Chopping, ElbowDown would still be zero when it is used.
    /// </summary>
    private static readonly Vector3 ElbowDown = new(0.5f, -1, -0.1f);
    /// <summary>
    /// For wrists carried across the body to the left, as in the backhand and the whirl, where the
    /// elbow leads out to the right.
    /// </summary>
    private static readonly Vector3 ElbowOut = new(1, -0.2f, 0.1f);

    /// <summary>Wound to the right, and unwound to the left with the rear heel up.</summary>
    private static readonly Posture Wound = Stance with { Pelvis = new(6, 38), Spine = new(2, 20) };
    /// <summary>
    /// Leaves the right arm as it is in Stance, so a posture built on this one has to place the
    /// baton itself.
    /// </summary>
    private static readonly Posture Unwound = Stance.Pivoted(6, 0, 0, 48) with
    {
        Hips = new(-0.04f, -0.12f, 0.11f),
        Pelvis = new(10, -12),
        Spine = new(10, -20),
        Gaze = new(10, -2),
        LeftArm = Covering with { Swing = 10, Out = 22 },
    };

    /// <summary>
    /// Hips are drawn back 0.06 and the wrist is behind the head at 1.86 high, the top from which
    /// Chopping comes down. Downward and Lunge also start from it, with changes to the arm.
    /// </summary>
    internal static readonly Posture Overhead = Stance with
    {
        Hips = new(0.02f, -0.03f, -0.06f),
        Pelvis = new(-2, 34),
        Spine = new(-12, 14, -6),
        LeftArm = Stance.LeftArm with { Swing = 66, Out = 36, Elbow = 44 },
        RightArm = Holding(new(0.26f, 1.86f, -0.2f), new(0.4f, 0, 1), -10, -10),
    };

    /// <summary>Half way down from <see cref="Overhead"/>.</summary>
    internal static readonly Posture Chopping = Unwound with
    {
        Hips = new(-0.02f, -0.07f, 0.06f),
        Pelvis = new(6, 4),
        Spine = new(2, -6),
        RightArm = Holding(new(0.22f, 1.78f, 0.5f), ElbowDown, -10, -5),
    };

    /// <summary>
    /// The wrist is low and behind the hip with the elbow pointing back, so that moving to
    /// Thrusting drives the hand forward from z -0.14 to 0.96.
    /// </summary>
    internal static readonly Posture Drawn = Wound with
    {
        Hips = new(0.02f, -0.14f, -0.06f),
        RightArm = Holding(new(0.3f, 1.02f, -0.14f), new(0.3f, -0.4f, -1), 0, 44),
    };

    /// <summary>
    /// A tilt of 48 lays the baton along the line of the arm, so it is the tip that goes in first.
    /// </summary>
    internal static readonly Posture Thrusting = Unwound with
    {
        Hips = new(-0.04f, -0.2f, 0.13f),
        Pelvis = new(14, -16),
        Spine = new(10, -26),
        LeftArm = Trailing,
        RightArm = Holding(new(0.04f, 0.99f, 0.96f), ElbowDown, 0, 48),
    };

    /// <summary>
    /// Swings from right to left: the wrist's x goes 0.48, 0.52, 0.06 and then -0.44 in Slashed.
    /// </summary>
    public static Blow Forehand()
    {
        // A tilt of -15 cocks the baton back. It passes through 0 in the swing to 42 on landing,
        // so the baton trails the hand and whips into line at contact.
        var cocked = Wound with { RightArm = Holding(new(0.48f, 1.44f, -0.12f), ElbowDown, -70, -15) };
        var swinging = Unwound with
        {
            Pelvis = new(8, 6),
            Spine = new(6, 2),
            RightArm = Holding(new(0.52f, 1.36f, 0.56f), ElbowDown, -70, 0),
        };
        var landed = Unwound with { RightArm = Holding(new(0.06f, 1.25f, 0.96f), ElbowDown, -70, 42) };
        // Starts 0.3 behind the root and is at the root by 0.165, before the feet come down at
        // 0.19. The blow lands 0.02 later, on planted feet.
        var clip = new Timeline(Stance.Behind(0.3f))
            .Key(0.1f, cocked.Skipping(0.15f))
            .Key(0.165f, swinging)
            .Key(0.21f, landed)
            .Key(0.33f, Slashed)
            .Key(0.62f, Stance)
            .Once("Forehand");
        // Contact repeats the time of the landed key, so the two must be moved together.
        return new(clip, Contact: 0.21f, Distance: 1.48f) { Approach = (0.025f, 0.19f) };
    }

    /// <summary>
    /// The forehand mirrored in its path: the wrist's x goes -0.3, -0.24, 0.06 and 0.72, left to
    /// right.
    /// </summary>
    public static Blow Backhand()
    {
        // Starts from Unwound because the body is already turned left there, about where a
        // forehand leaves it.
        var cocked = Unwound with
        {
            Hips = new(-0.04f, -0.11f, 0.03f),
            Spine = new(10, -38),
            LeftArm = Trailing with { Swing = -10, Elbow = 80 },
            RightArm = Holding(new(-0.3f, 1.32f, 0.48f), ElbowOut, 0, -5),
        };
        var swinging = cocked with
        {
            Hips = new(-0.03f, -0.12f, 0.11f),
            Pelvis = new(10, -4),
            Spine = new(10, -32),
            RightArm = Holding(new(-0.24f, 1.27f, 0.8f), ElbowOut, 15, 10),
        };
        // The pelvis turns on from -12 through -4 to 4 and the spine from -38 through -32 to -22,
        // so the body unwinds along with the arm.
        var landed = swinging with
        {
            Pelvis = new(10, 4),
            Spine = new(10, -22),
            RightArm = Holding(new(0.06f, 1.24f, 0.95f), ElbowOut, 20, 42),
        };
        // Built on Wound, as the follow-through ends turned to the right with the baton behind.
        var spent = Wound with
        {
            Hips = new(0.02f, -0.11f, 0.04f),
            Spine = new(6, 6),
            RightArm = Holding(new(0.72f, 1.2f, 0.1f), new(0.3f, -0.4f, -1), 20, 40),
        };
        var clip = new Timeline(Stance.Behind(0.3f))
            .Key(0.12f, cocked.Skipping(0.12f))
            .Key(0.19f, swinging)
            .Key(0.235f, landed)
            .Key(0.36f, spent)
            .Key(0.64f, Stance)
            .Once("Backhand");
        return new(clip, Contact: 0.235f, Distance: 1.48f) { Approach = (0.025f, 0.19f) };
    }

    /// <summary>
    /// The hand goes straight forward, and with the baton in line it meets the target at 1.6 rather
    /// than the 1.48 of the swings.
    /// </summary>
    public static Blow Thrust()
    {
        // By 0.19 the body is only a fifth of the way from Drawn to Thrusting; the other four
        // fifths take 0.06 seconds, which gives the jab its snap. After contact the hips press on
        // by 0.03 while the wrist's target stays put.
        var clip = new Timeline(Stance.Behind(0.35f))
            .Key(0.11f, Drawn.Skipping(0.15f))
            .Key(0.19f, Drawn.Toward(Thrusting, 0.2f))
            .Key(0.25f, Thrusting, Ease.Through)
            .Key(0.42f, Thrusting with { Hips = new(-0.04f, -0.23f, 0.16f) }, Ease.Settle)
            .Key(0.84f, Stance)
            .Once("Thrust");
        return new(clip, Contact: 0.25f, Distance: 1.6f) { Approach = (0.025f, 0.19f) };
    }

    /// <summary>From overhead onto the shoulder. The victim's part is that of someone who blocks it.</summary>
    public static Blow Chop()
    {
        // Shared by the landing key, the mark and the start of the victim's clip, so that moving
        // it keeps all three in step. The keys around it, at 0.4 and 0.51, are fixed and must stay
        // on either side.
        const float Contact = 0.45f;
        var landed = Unwound with { RightArm = Holding(new(0.17f, 1.3f, 0.96f), ElbowDown, -15, 42) };
        var spent = Unwound with
        {
            Hips = new(-0.05f, -0.22f, 0.1f),
            Pelvis = new(20, -18),
            Spine = new(18, -24),
            RightArm = Holding(new(-0.12f, 0.7f, 0.66f), ElbowDown, 20, 42),
        };
        // The wrist is at 1.86 high at 0.3, 1.78 at 0.4 and 1.3 at 0.45, so most of the drop comes
        // in the last 0.05 seconds. The feet are down by 0.255, before the baton reaches the top.
        var clip = new Timeline(Stance.Behind(0.4f))
            .Key(0.13f, Stance.Toward(Wound, 0.6f).Skipping(0.2f))
            .Key(0.3f, Overhead)
            .Key(0.4f, Chopping)
            .Key(Contact, landed, Ease.Through)
            .Key(0.51f, landed with { Hips = new(-0.05f, -0.17f, 0.12f) }, Ease.Settle)
            .Key(0.66f, spent)
            .Key(1, Stance)
            .Once("Chop");

        var warding = Guard.Stance with
        {
            Hips = new(0, -0.29f, -0.08f),
            Spine = new(2, -22),
            Gaze = new(24),
            Arms = Covering with { Swing = 112, Out = 26, Twist = 62, Elbow = 92, Shrug = 14 },
        };
        // The guard gives under the weight: the hips drop a further 0.09 and the spine bends from
        // 2 to 18, with the arms still up.
        var driven = warding with { Hips = new(0, -0.38f, -0.14f), Spine = new(18, -22), Gaze = new(44) };
        var back = Guard.Stance.Behind(0.35f);
        // Runs on its own clock, starting at 0.32 of the officer's clip. His guard is therefore up
        // at 0.44, just before the blow at 0.45, and driven down at 0.53. He is pushed back 0.06,
        // 0.26 and then 0.35, and stays there.
        var victim = new Timeline(Gestures.FistCover)
            .Key(0.12f, warding)
            .Key(0.21f, driven with { Travel = Vector3.Back * 0.06f }, Ease.Settle)
            .Key(0.38f, driven.Behind(0.26f).On(warding, back))
            .Key(0.56f, warding.Behind(0.35f))
            .Key(0.8f, Gestures.FistCover.Behind(0.35f))
            .Once("Ward Off A Chop");
        return new(clip, Contact, Distance: 1.48f) { Approach = (0.025f, 0.255f), Victim = (victim, Contact - 0.13f) };
    }

    /// <summary>Down on one knee, at the shins.</summary>
    public static Blow LowSweep()
    {
        // The hips sink to -0.3 here and -0.45 in the sweep, so the baton comes down with the body
        // and not by the arm alone.
        var cocked = Wound.Pivoted(10, 0, 40, 30) with
        {
            Hips = new(0.02f, -0.3f, -0.03f),
            Pelvis = new(22, 36),
            Spine = new(10, 26),
            RightArm = Holding(new(0.6f, 1.02f, -0.3f), ElbowDown, -70, -15),
        };
        var low = Unwound.Pivoted(0, 0, 6, 58) with
        {
            Hips = new(-0.02f, -0.45f, 0.05f),
            Pelvis = new(32, -4),
            Spine = new(20, -16, 10),
            Gaze = new(12),
            LeftArm = Trailing,
        };
        // Across the shins the wrist's x goes 0.58, 0.06, -0.54 while the spine twists from 14
        // through -16 to -46, an even 30 each time. The middle key is the contact, with the wrist
        // at its lowest, 0.46.
        var clip = new Timeline(Stance.Behind(0.4f))
            .Key(0.12f, Stance.Toward(Wound, 0.8f).Skipping(0.2f))
            .Key(0.25f, cocked)
            .Key(
                0.33f,
                low with
                {
                    Spine = new(16, 14, 10),
                    RightArm = Holding(new(0.58f, 0.52f, 0.52f), ElbowDown, -80, 5),
                }
            )
            .Key(0.38f, low with { RightArm = Holding(new(0.06f, 0.46f, 0.9f), ElbowDown, -60, 40) })
            .Key(
                0.52f,
                low with
                {
                    Spine = new(16, -46),
                    RightArm = Holding(new(-0.54f, 0.66f, 0.6f), ElbowDown, -10, 40),
                }
            )
            .Key(0.98f, Stance)
            .Once("Low Sweep");
        return new(clip, Contact: 0.38f, Distance: 1.5f) { Approach = (0.025f, 0.225f) };
    }

    /// <summary>A full turn in the air, and a backhand with all of it behind.</summary>
    public static Blow Whirl()
    {
        // Coils to the left with the baton across the body, still on the ground 0.5 back; the feet
        // leave it at 0.125, just after this key.
        var coiled = Stance with
        {
            Hips = new(0, -0.18f, 0.02f),
            Spine = new(12, -36),
            LeftArm = Trailing with { Elbow = 90 },
            RightArm = Holding(new(-0.18f, 1.24f, 0.4f), ElbowOut),
        };
        // Both ankles are placed in the air and the hips rise from -0.18 to 0.06, which leaves the
        // feet free while the body spins.
        var turning = coiled with
        {
            Spin = 150,
            Hips = new(0, 0.06f, 0),
            Pelvis = new(4, 10),
            Gaze = new(4, 45),
            LeftFoot = new Foot { Pitch = 36 }.WithAnkle(-0.1f, 0.3f, 0.04f),
            RightFoot = new Foot { Yaw = 24, Pitch = 46 }.WithAnkle(0.14f, 0.42f, -0.14f),
            RightArm = Holding(new(-0.1f, 1.44f, 0.46f), ElbowOut, 10),
        };
        var opening = turning.Skipping(0) with
        {
            Spin = 305,
            Hips = new(0, -0.04f, 0.05f),
            Spine = new(8, -22),
            Gaze = new(6, 50),
            RightArm = Holding(new(0.2f, 1.32f, 0.72f), ElbowOut, 20, 20),
        };
        // A spin of 360 faces the same way as 0. The keys after it keep 360, because going back to
        // 0 would turn him all the way round again in reverse.
        var landed = Stance with
        {
            Spin = 360,
            Hips = new(0, -0.14f, 0.12f),
            Pelvis = new(10, 8),
            Spine = new(10, -22),
            LeftArm = Trailing,
            RightArm = Holding(new(0.1f, 1.23f, 0.95f), ElbowOut, 20, 42),
        };
        var spent = landed with
        {
            Hips = new(0.04f, -0.22f, 0.02f),
            Pelvis = new(12, 40),
            Spine = new(8, 16),
            LeftArm = Trailing with { Swing = 20, Out = 64 },
            RightArm = Holding(new(0.7f, 1.12f, -0.2f), new(0.3f, -0.4f, -1), 20, 40),
        };
        // Spin goes 0, 150, 305, 360 while the distance back shrinks from 0.5 through 0.24 and
        // 0.04 to nothing. Contact is at 0.42, 0.01 before the landed key, as the last of the turn
        // comes round.
        var clip = new Timeline(Stance.Behind(0.5f))
            .Key(0.11f, coiled.Behind(0.5f))
            .Key(0.27f, turning.Behind(0.24f))
            .Key(0.38f, opening.Behind(0.04f))
            .Key(
                0.43f,
                landed with
                {
                    LeftFoot = Stance.LeftFoot.Shifted(Vector3.Up * 0.02f),
                    RightFoot = Stance.RightFoot.Shifted(Vector3.Up * 0.02f),
                },
                Ease.Through
            )
            .Key(0.6f, spent, Ease.Settle)
            .Key(1.02f, Stance with { Spin = 360 })
            .Once("Whirling Backhand");
        return new(clip, Contact: 0.42f, Distance: 1.48f) { Approach = (0.125f, 0.39f) };
    }

    /// <summary>
    /// Leap supplies the run-in, the contact time and the flight, so this adds only the postures
    /// and the recovery. Its keys at 0.62 and 0.96 have to come after the last one that Leap sets.
    /// </summary>
    public static Blow Lunge()
    {
        var cocked = Overhead with
        {
            Pelvis = new(10, 30),
            RightArm = Stance.RightArm with { Swing = 110, Out = 30, Elbow = 96 },
        };
        var landed = Unwound with { RightArm = Holding(new(0.12f, 1.26f, 0.96f), ElbowDown, -35, 42) };
        var spent = Slashed with { Hips = new(-0.05f, -0.22f, 0.12f) };
        var clip = Leap.Into(Stance, cocked, landed).Key(0.62f, spent).Key(0.96f, Stance).Once("Flying Swing");
        return new(clip, Leap.Contact, Distance: 1.48f) { Approach = Leap.Flight };
    }

    /// <summary>
    /// For a target near the ground: the wrist falls from 1.76 through 1.2 to 0.34 by contact.
    /// </summary>
    public static Blow Downward()
    {
        var stooped = Punches.Stooped with { Hips = new(0, -0.42f, -0.05f), Pelvis = new(46, -4) };
        // Takes the feet of the stoop in advance, so they stay put as he bends into the blow. The
        // hips are 0.1 lower than in Overhead, and the wrist's target is lowered by the same
        // amount.
        var raised = Overhead with
        {
            Hips = new(0, -0.13f, -0.06f),
            Gaze = new(36),
            LeftFoot = stooped.LeftFoot,
            RightFoot = stooped.RightFoot,
            RightArm = Overhead.RightArm with { Target = new(0.26f, 1.76f, -0.16f) },
        };
        var falling = raised.Toward(stooped, 0.6f) with { RightArm = Holding(new(0.18f, 1.2f, 0.8f), ElbowDown, 0, 5) };
        var landed = stooped with { RightArm = Holding(new(0.06f, 0.34f, 0.72f), ElbowDown, 0, 44) };
        // Recovers backward instead of at the root: at 0.76 the left foot is already 0.3 back, the
        // right has yet to move and the body is half way, at 0.15. The clip ends with the whole
        // stance 0.3 back.
        var clip = new Timeline(Stance.Behind(0.4f))
            .Key(0.13f, Wound.Skipping(0.2f))
            .Key(0.28f, raised)
            .Key(0.37f, falling)
            .Key(0.43f, landed, Ease.Through)
            .Key(0.54f, landed with { Hips = new(0, -0.44f, -0.06f) }, Ease.Settle)
            .Key(
                0.76f,
                Stance with
                {
                    LeftFoot = Stance.Behind(0.3f).LeftFoot,
                    RightFoot = stooped.RightFoot,
                    Travel = new(0, 0, -0.15f),
                }
            )
            .Key(0.96f, Stance.Behind(0.3f))
            .Once("Downward Swing");
        return new(clip, Contact: 0.43f, Distance: 1.12f) { Approach = (0.025f, 0.255f) };
    }

    /// <param name="tilt">About 45 has the baton carry the line of the arm on; below 0 it is cocked back.</param>
    internal static Arm Holding(Vector3 wrist, Vector3 elbowToward, float palmDown = 0, float tilt = 0) =>
        new Arm
        {
            PalmDown = palmDown,
            Tilt = tilt,
            Hunch = 10,
            Hand = Hand.Grip,
        }.Reaching(wrist, elbowToward);

    /// <summary>The end of a forehand, down by the left hip.</summary>
    private static Posture Slashed =>
        Unwound with
        {
            Pelvis = new(12, -20),
            Spine = new(14, -36),
            LeftArm = Trailing with { Swing = -10, Elbow = 80 },
            RightArm = Holding(new(-0.44f, 1.0f, 0.66f), ElbowDown, 10, 40),
        };
}

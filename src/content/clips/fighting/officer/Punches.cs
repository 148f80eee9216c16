/*
 * Builds the bare-handed blows by deriving postures from the guard and keying them on a timeline.
 * Each clip starts with the root behind the origin and brings it there no later than the contact
 * key, where the fist lands; the returned Blow carries that key's time, so the two must agree.
 * Straight serves both Cross and Lunge, and FollowedThrough carries it a little further. Stooped
 * and the uppercut's postures are internal, so code outside this class can build on them too.
 */
using static Bayside.Content.Clips.Striking;

namespace Bayside.Content.Clips;

/// <summary>The officer's blows with his bare hands.</summary>
public static class Punches
{
    /// <summary>
    /// Has to stay above Straight, whose initializer reads it; static fields are set in the order
    /// they are written.
    /// </summary>
    private static readonly Posture Stance = Guard.Stance;

    /// <summary>The right arm at full stretch, with hips and rear heel turned into it.</summary>
    private static readonly Posture Straight = Stance.Pivoted(8, 0, -4, 52) with
    {
        Hips = new(-0.05f, -0.1f, 0.13f),
        Pelvis = new(10, -16, 4),
        Spine = new(12, -30, 2),
        Gaze = new(9, -4, -6),
        LeftArm = Covering,
        RightArm = Punching(new(0.01f, 1.52f, 0.96f), new(0.8f, -1, 0), palmDown: 55),
    };

    public static Blow Jab()
    {
        // Hips and spine are twisted to 26 and -12 here and to 48 and 16 at the landing, so both
        // turn the same way behind the left fist.
        var loaded = Stance with
        {
            Pelvis = new(8, 26),
            Spine = new(10, -12),
            LeftArm = Stance.LeftArm with { Swing = 48, Elbow = 120 },
        };
        var landed = Stance.Pivoted(20, 0, 40, 34) with
        {
            Hips = new(-0.01f, -0.085f, 0.09f),
            Pelvis = new(6, 48, -5),
            Spine = new(5, 16, -9),
            Gaze = new(10, 6, 5),
            LeftArm = Punching(new(0, 1.54f, 0.96f), new(0.8f, -1, 0), palmDown: 55),
        };
        // The step closes in two halves, 0.3 to 0.15 to 0. Skipping puts its own feet in place of
        // loaded's, so the pivot shows only from landed on.
        var clip = new Timeline(Stance.Behind(0.3f))
            .Key(0.1f, loaded.Skipping(0.15f))
            .Key(0.2f, landed, Ease.Through)
            .Key(0.25f, landed with { Hips = new(-0.01f, -0.1f, 0.11f) }, Ease.Settle)
            .Key(0.5f, Stance)
            .Once("Jab");
        return new(clip, Contact: 0.2f, Distance: 1.25f) { Approach = (0.025f, 0.19f) };
    }

    public static Blow Cross()
    {
        // From here to Straight the hips go from 28 to -16 and the spine from 14 to -30, 44 each,
        // which puts the body behind the right arm.
        var loaded = Stance with
        {
            Pelvis = new(8, 28),
            Spine = new(6, 14),
            RightArm = Stance.RightArm with { Swing = 18, Out = 28, Twist = 22, Hunch = -6 },
        };
        var clip = new Timeline(Stance.Behind(0.3f))
            .Key(0.1f, loaded.Skipping(0.15f))
            .Key(0.2f, Straight, Ease.Through)
            .Key(0.27f, FollowedThrough(Straight), Ease.Settle)
            .Key(0.56f, Stance)
            .Once("Cross");
        return new(clip, Contact: 0.2f, Distance: 1.24f) { Approach = (0.025f, 0.19f) };
    }

    public static Blow Hook()
    {
        var coiled = Stance with
        {
            Hips = new(-0.06f, -0.15f, 0.03f),
            Pelvis = new(12, 2),
            Spine = new(14, -30, -8),
            LeftArm = Punching(new(-0.52f, 1.24f, 0.08f), new(0.7f, -0.6f, -1), palmDown: 10) with { Hunch = -10 },
        };
        // A key on the way round: the wrist goes from 0.08 to 0.62 forward while hardly moving
        // sideways, and only then crosses from -0.46 to -0.1. Without it the fist would go more
        // directly from coil to landing and lose its arc.
        var swinging = Stance.Pivoted(24, 10, 42, 14) with
        {
            Hips = new(-0.04f, -0.11f, 0.09f),
            Pelvis = new(9, 34),
            Spine = new(10, -14, -8),
            LeftArm = Punching(new(-0.46f, 1.44f, 0.62f), new(1, -0.3f, -0.3f), palmDown: 10),
        };
        var landed = Stance.Pivoted(52, 26, 46, 12) with
        {
            Hips = new(0, -0.08f, 0.1f),
            Pelvis = new(5, 52, -4),
            Spine = new(5, 14, -8),
            Gaze = new(9, 8, 4),
            LeftArm = Punching(new(-0.1f, 1.54f, 0.84f), new(1, 0.1f, 0), palmDown: 10),
        };
        // Past the target the fist crosses on to 0.36 and comes back from 0.84 to 0.5 forward,
        // which rounds off the arc.
        var spent = landed.Pivoted(66, 32, 50, 4) with
        {
            Hips = new(0.04f, -0.1f, 0.06f),
            Pelvis = new(8, 62),
            Spine = new(12, 30),
            Gaze = new(12, 20, 6),
            LeftArm = Punching(new(0.36f, 1.44f, 0.5f), new(1, 0.1f, 0), palmDown: 10),
        };
        var clip = new Timeline(Stance.Behind(0.35f))
            .Key(0.12f, coiled.Skipping(0.15f))
            .Key(0.205f, swinging)
            .Key(0.25f, landed, Ease.Through)
            .Key(0.44f, spent, Ease.Settle)
            .Key(0.86f, Stance)
            .Once("Hook");
        return new(clip, Contact: 0.25f, Distance: 1.1f) { Approach = (0.025f, 0.19f) };
    }

    /// <summary>Crouched over the right leg, with that fist at the hip.</summary>
    internal static Posture Dipped =>
        Stance.Pivoted(16, 0, 46, 16) with
        {
            Hips = new(0.05f, -0.27f, -0.08f),
            Pelvis = new(18, 44),
            Spine = new(14, 22, 10),
            Gaze = new(0, 8),
            RightArm = new()
            {
                Swing = -42,
                Out = 26,
                Elbow = 92,
                PalmDown = -50,
                Hand = Hand.Fist,
            },
        };

    /// <summary>Driving up from the legs, with the right fist at a point.</summary>
    internal static Posture Rising(Vector3 wrist) =>
        Stance.Pivoted(8, 0, 4, 44) with
        {
            Hips = new(-0.03f, -0.12f, 0.1f),
            Pelvis = new(6, -8),
            Spine = new(6, -20),
            Gaze = new(2, 0),
            LeftArm = Covering with { Swing = 14, Out = 20 },
            RightArm = Punching(wrist, new(0.4f, -1, 0), palmDown: -70),
        };

    /// <summary>On his toes, with the fist overhead.</summary>
    internal static Posture Risen =>
        Rising(new(-0.02f, 1.98f, 0.46f)).Pivoted(0, 26, -14, 62) with
        {
            Hips = new(-0.04f, -0.02f, 0.13f),
            Pelvis = new(-2, -26, -3),
            Spine = new(-8, -30, -8),
            Gaze = new(-12, -8),
            LeftArm = Trailing with { Elbow = 96 },
        };

    public static Blow Uppercut()
    {
        // The fist climbs from 1.08 to 1.38 at contact and on to 1.98, so the blow lands on the
        // way up and not at the top. The first key goes only 0.6 of the way to Dipped, while he is
        // still 0.22 short of the origin.
        var clip = new Timeline(Stance.Behind(0.45f))
            .Key(0.13f, Stance.Toward(Dipped, 0.6f).Skipping(0.22f))
            .Key(0.25f, Dipped)
            .Key(0.335f, Rising(new(0.14f, 1.08f, 0.52f)) with { Hips = new(0, -0.2f, 0.05f), Spine = new(14, 0) })
            .Key(0.38f, Rising(new(0.02f, 1.38f, 0.76f)), Ease.Through)
            .Key(0.54f, Risen, Ease.Settle)
            .Key(1, Stance)
            .Once("Uppercut");
        return new(clip, Contact: 0.38f, Distance: 1.04f) { Approach = (0.025f, 0.225f) };
    }

    /// <summary>A bound and a straight right, for someone out of reach.</summary>
    public static Blow Lunge()
    {
        // Only the trunk, gaze and arms count: Leap.Into sets its own hips and feet on the
        // postures it makes from this one.
        var cocked = Stance with
        {
            Pelvis = new(14, 30),
            Spine = new(4, 22),
            LeftArm = Stance.LeftArm with { Swing = 78, Out = 40, Elbow = 50 },
            RightArm = Stance.RightArm with { Swing = -10, Out = 66, Twist = 10, Elbow = 122, Hunch = -12 },
        };
        // Leap.Into has already laid the keys up to Leap.Contact, 0.46, so the keys added here
        // must come later.
        var clip = Leap.Into(Stance, cocked, Straight with { Hips = new(-0.05f, -0.12f, 0.13f) })
            .Key(0.58f, FollowedThrough(Straight) with { Hips = new(-0.06f, -0.2f, 0.15f) }, Ease.Settle)
            .Key(0.92f, Stance)
            .Once("Flying Punch");
        // Contact is read from Leap, so it keeps step with the key laid there.
        return new(clip, Leap.Contact, Distance: 1.24f) { Approach = Leap.Flight };
    }

    /// <summary>Astride someone's legs or beside him, bent low.</summary>
    internal static Posture Stooped =>
        Stance with
        {
            Hips = new(0, -0.4f, 0.08f),
            Pelvis = new(52, -4),
            Spine = new(26, -24),
            Gaze = new(56),
            LeftFoot = Foot.At(-0.42f, 0.1f, yaw: -22),
            RightFoot = Foot.At(0.42f, -0.12f, yaw: 26) with { Pitch = 22 },
            LeftArm = Trailing with { Elbow = 90, Out = 44 },
        };

    public static Blow Downward()
    {
        var raised = Stooped with
        {
            Hips = new(0, -0.2f, -0.05f),
            Pelvis = new(22, 14),
            Spine = new(12, 30),
            Gaze = new(44),
            LeftArm = Stance.LeftArm with { Swing = 60, Out = 40, Elbow = 36, Hand = Hand.Relaxed },
            RightArm = Stance.RightArm with { Swing = -10, Out = 84, Twist = 0, Elbow = 116, Hunch = -12 },
        };
        var landed = Stooped with { RightArm = Punching(new(0.02f, 0.32f, 0.82f), new(1, -0.6f, 0)) };
        // Landed is keyed twice, at 0.4 and 0.43, which holds the fist down for a moment before
        // the arm recoils. At 0.74 the left foot already has its final place while the right is
        // still where he stooped, so he steps back one foot at a time. The clip ends 0.4 behind
        // the origin, where it began.
        var clip = new Timeline(Stance.Behind(0.4f))
            .Key(0.13f, Stance.Toward(raised, 0.5f).Skipping(0.2f))
            .Key(0.28f, raised)
            .Key(0.4f, landed, Ease.Strike)
            .Key(0.43f, landed)
            .Key(0.56f, landed.Toward(raised, 0.75f) with { Spine = new(16, 0) })
            .Key(
                0.74f,
                Stance.Toward(raised, 0.3f) with
                {
                    LeftFoot = Stance.Behind(0.4f).LeftFoot,
                    RightFoot = Stooped.RightFoot,
                    Travel = new(0, 0, -0.2f),
                }
            )
            .Key(0.95f, Stance.Behind(0.4f))
            .Once("Downward Punch");
        return new(clip, Contact: 0.4f, Distance: 0.66f) { Approach = (0.025f, 0.255f) };
    }

    /// <summary>
    /// Adds offsets to the posture given instead of setting new values: with Straight the hips go
    /// from (-0.05, -0.1, 0.13) to (-0.06, -0.12, 0.15). The right arm needs a target to shift,
    /// which Straight has through Punching.
    /// </summary>
    private static Posture FollowedThrough(Posture straight) =>
        straight with
        {
            Hips = straight.Hips + new Vector3(-0.01f, -0.02f, 0.02f),
            Spine = straight.Spine + new Turn(3, -8),
            RightArm = straight.RightArm with
            {
                Target = straight.RightArm.Target + new Vector3(-0.12f, -0.04f, 0.04f),
            },
        };
}

/*
 * Builds the clips for a fall, a jump on the spot and a hop off an edge. Each method sets whole
 * postures at times on a Timeline, then closes it as a loop or a single play. Vertical leaves the
 * rise to the game and only poses the body, while Down moves the body forward and down within the
 * clip. Both pass through Postures.Falling, the pose that Fall starts from, and Down ends in it.
 */
namespace Bayside.Content.Clips;

/// <summary>Leaving the ground, and being off it.</summary>
internal static class Jumps
{
    private static readonly Arm Bent = new()
    {
        Out = 18,
        Twist = 10,
        Elbow = 70,
        Hand = Hand.LooseFist,
    };

    /// <summary>Legs treading and arms circling.</summary>
    public static AnimationClip Fall()
    {
        var first = Postures.Falling;
        // The second half mirrors the first, 0.4 s later, so only two poses need designing. At 0.8
        // s the loop is back at the first pose; keep the keys evenly spaced or one side will tread
        // faster than the other.
        return new Timeline(first)
            .Key(0.2f, Passing(first))
            .Key(0.4f, first.Mirrored())
            .Key(0.6f, Passing(first).Mirrored())
            .Loop("Fall", 0.8f);

        // The moment when the legs pass each other, with the right foot lifted higher than the
        // left. Pitch and yaw stay those of the given stride, since only the ankles are placed.
        static Posture Passing(Posture stride) =>
            stride with
            {
                Spine = stride.Spine + new Turn(Lean: 4),
                LeftFoot = stride.LeftFoot.WithAnkle(-0.14f, 0.2f, 0.02f),
                RightFoot = stride.RightFoot.WithAnkle(0.13f, 0.38f, -0.06f),
                LeftArm = stride.LeftArm with { Swing = 18, Out = 80, Twist = -35 },
                RightArm = stride.RightArm with { Swing = 16, Out = 46, Twist = 0 },
            };
    }

    /// <summary>The game lifts the body a tenth of a second in, and brings it down 0.8 s later.</summary>
    public static AnimationClip Vertical()
    {
        var gather = Postures.Standing with
        {
            Hips = new(0, -0.3f, -0.1f),
            Pelvis = new(Bend: 30),
            Spine = new(Bend: 14),
            Arms = Bent with { Swing = -55, Elbow = 30 },
        };
        // Pitch is set before WithAnkle because the ball of the foot is worked out from both;
        // changing the pitch afterwards would move the ankle.
        var spring = new Posture
        {
            Hips = new(0, 0.05f, 0.02f),
            Pelvis = new(Bend: 3),
            Spine = new(Bend: -7),
            Gaze = new(Bend: -10),
            LeftFoot = new Foot { Pitch = 45, Yaw = -6 }.WithAnkle(-0.11f, 0.27f, -0.02f),
            RightFoot = new Foot { Pitch = 58, Yaw = 6 }.WithAnkle(0.11f, 0.19f, -0.08f),
            LeftArm = Bent with { Swing = 30, Out = 26, Shrug = 8 },
            RightArm = Bent with { Swing = 78, Shrug = 12 },
        };
        // The spine's twist of -16 outweighs the pelvis's 8, leaving the chest turned 8 degrees
        // the other way. Arms oppose legs: the left foot is forward with the right arm.
        var tuck = new Posture
        {
            Hips = new(0, 0.02f, 0),
            Pelvis = new(Bend: 2, Twist: 8),
            Spine = new(Bend: 17, Twist: -16),
            Gaze = new(Bend: 6),
            LeftFoot = new Foot { Pitch = 22, Yaw = -6 }.WithAnkle(-0.13f, 0.58f, 0.2f),
            RightFoot = new Foot { Pitch = 78, Yaw = 6 }.WithAnkle(0.12f, 0.48f, -0.26f),
            LeftArm = Bent with { Swing = -22, Out = 46, Elbow = 62, Shrug = 6 },
            RightArm = Bent with { Swing = 58, Out = 36, Elbow = 76, Shrug = 8 },
        };
        // Repeating gather at 0.07 holds the crouch until just before the body lifts at 0.1 s. The
        // tuck at 0.48 falls close to the middle of the flight, and the reach for the ground is
        // complete at 0.92, just after the body comes down at 0.9. Retime these keys if the game's
        // jump changes.
        return new Timeline(gather)
            .Key(0.07f, gather)
            .Key(0.18f, spring)
            .Key(0.48f, tuck)
            .Key(0.75f, Postures.Falling)
            .Key(0.92f, Landings.Reaching)
            .Once("Vertical Jump");
    }

    /// <summary>A hop off an edge some 0.2 m ahead. The root does not sink until the body is clear of it.</summary>
    public static AnimationClip Down()
    {
        var pushing = Postures.Standing.RightFoot;
        var gather = Postures.Standing with
        {
            Travel = new(0, 0, 0.06f),
            Hips = new(0, -0.2f, -0.03f),
            Pelvis = new(Bend: 22),
            Spine = new(Bend: 12),
            Gaze = new(Bend: 32),
            Arms = Bent with { Swing = -34, Elbow = 42 },
        };
        // Only the pitch of the right foot changes from standing, so it rolls up over its ball
        // without leaving its place. The gaze, still 32 degrees down, comes from gather.
        var push = gather with
        {
            Travel = new(0, 0.05f, 0.34f),
            Hips = new(0, -0.06f, 0),
            Pelvis = new(Bend: 14),
            Spine = new(Bend: 4),
            LeftFoot = new Foot { Pitch = 18, Yaw = -6 }.WithAnkle(-0.12f, 0.38f, 0.42f),
            RightFoot = pushing with { Pitch = 56 },
            LeftArm = Bent with { Swing = -10, Out = 38, Elbow = 50 },
            RightArm = Bent with { Swing = 42, Out = 30, Elbow = 60 },
        };
        var flight = Postures.Falling with
        {
            Spine = new(Bend: 14),
            Gaze = new(Bend: 30),
            LeftFoot = new Foot { Pitch = 14, Yaw = -8 }.WithAnkle(-0.13f, 0.42f, 0.24f),
            RightFoot = new Foot { Pitch = 72, Yaw = 8 }.WithAnkle(0.13f, 0.44f, -0.24f),
        };
        // The height goes 0, 0.05, 0.09, then -0.42 m, while the way forward goes 0.06, 0.34,
        // 0.63, 0.95 m. The body is thus well past an edge at 0.2 m before it drops; bringing the
        // descent forward would sink it into the ledge.
        return new Timeline(
            Postures.Standing with
            {
                Hips = new(0, -0.08f, 0),
                Pelvis = new(Bend: 8),
                Gaze = new(Bend: 20),
            }
        )
            .Key(0.12f, gather)
            .Key(0.26f, push)
            .Key(0.38f, flight.Moved(new(0, 0.09f, 0.63f)))
            .Key(0.6f, Postures.Falling.Moved(new(0, -0.42f, 0.95f)), Ease.Through)
            .Once("Jump Down");
    }
}

/*
 * Holds the example gaits for moving straight ahead and picks a blend of them for any speed. For
 * lists them slowest first, and Gait.For mixes the two neighbours, so each example shapes the
 * speeds on both sides of it. The three running gaits share a posture built by Running, while the
 * slower ones start from Postures.Standing. StrafingGaits also builds on Walk, Sprint and For, so
 * a change here alters sideways movement too.
 */
namespace Bayside.Content.Clips;

/// <summary>How a fit person moves forward, from a stroll to a sprint.</summary>
public static class Gaits
{
    /// <summary>
    /// Stroll takes its velocity from this, so For(StrollSpeed) lands on that example with a share
    /// of 1. Keep it between Amble's 0.6 and Walk's 2, or the examples in For fall out of order.
    /// </summary>
    public const float StrollSpeed = 1.4f;

    /// <summary>
    /// Shuffle is made from this and keeps its cycle, stance and sway, so changes to those show
    /// there as well. It must be declared first, since static fields are set in written order.
    /// </summary>
    private static readonly Gait Amble = new()
    {
        Velocity = Vector3.Forward * 0.6f,
        Cycle = 1.1f,
        Carriage = Postures.Standing with { Hips = new(0, -0.009f, 0), Feet = Foot.At(0.095f, 0, yaw: 7) },
        Stride = new()
        {
            Stance = 0.6f,
            Ahead = 0.45f,
            LandPitch = -12,
            LeavePitch = 24,
            Kick = new(0.2f, 0.195f, 22),
            Drive = new(0.86f, 0.15f, -2),
        },
        Bob = 0.003f,
        Sway = 0.026f,
        HipTwist = 4,
        HipDrop = 2.5f,
        ShoulderTwist = 3,
        Rock = 0.6f,
        ArmSwing = new()
        {
            Swing = 9,
            Elbow = 5,
            Wrist = 2,
        },
    };

    /// <summary>Steps into the stance of someone standing, so that the feet need not slide there.</summary>
    private static readonly Gait Shuffle = Amble.Shuffling(0.1f) with { Carriage = Postures.Standing };

    /// <summary>
    /// A cycle covers 1.4 × 0.98 = 1.37 m, of which each foot spends 0.57, or 0.78 m, on the
    /// ground: 0.34 m ahead of its resting place and 0.45 m behind. Changing Velocity, Cycle or
    /// Stance therefore changes the reach of the legs, and Gait lowers the hips if they fall short.
    /// </summary>
    public static readonly Gait Stroll = new()
    {
        Velocity = Vector3.Forward * StrollSpeed,
        Cycle = 0.98f,
        Carriage = Postures.Standing with
        {
            Hips = new(0, -0.015f, 0),
            Pelvis = new(Bend: 2),
            Feet = Foot.At(0.08f, 0, yaw: 6),
            Arms = Postures.HangingArm with { Swing = -3, Elbow = 22 },
        },
        Stride = new()
        {
            Stance = 0.57f,
            Ahead = 0.43f,
            LandPitch = -20,
            LeavePitch = 48,
            Kick = new(0.17f, 0.245f, 44),
            Drive = new(0.88f, 0.145f, -3),
        },
        Bob = 0.012f,
        Sway = 0.022f,
        HipTwist = 7,
        HipDrop = 3.5f,
        ShoulderTwist = 5,
        Rock = 1,
        ArmSwing = new()
        {
            Swing = 19,
            Elbow = 11,
            Twist = 5,
            Hunch = 3,
            Wrist = 4,
        },
    };

    /// <summary>
    /// The fastest example with a stance over a half, so the last in which both feet are ever down
    /// together. StrafingGaits copies it for its slow gait and keeps what it does not override,
    /// such as Ahead, Drive and Rock.
    /// </summary>
    public static readonly Gait Walk = new()
    {
        Velocity = Vector3.Forward * 2,
        Cycle = 0.84f,
        Carriage = Postures.Standing with
        {
            Hips = new(0, -0.02f, 0),
            Pelvis = new(Bend: 4),
            Spine = new(Bend: -0.5f),
            Feet = Foot.At(0.075f, 0, yaw: 5),
            Arms = Postures.HangingArm with { Swing = -5, Out = 13, Elbow = 32, Hand = new(0.5f, 0.45f) },
        },
        Stride = new()
        {
            Stance = 0.53f,
            Ahead = 0.43f,
            LandPitch = -24,
            LeavePitch = 52,
            Kick = new(0.16f, 0.27f, 52),
            Drive = new(0.87f, 0.15f, -2),
        },
        Bob = 0.018f,
        Sway = 0.018f,
        HipTwist = 9,
        HipDrop = 4,
        ShoulderTwist = 8,
        Rock = 1.3f,
        ArmSwing = new()
        {
            Swing = 27,
            Elbow = 17,
            Twist = 8,
            Hunch = 5,
            Wrist = 5,
        },
    };

    /// <summary>
    /// The first example with flight: 0.17 of the cycle, about 0.12 s, between one foot leaving and
    /// the other landing. Blends from Walk pass from one kind of step to the other where Stance
    /// crosses a half.
    /// </summary>
    private static readonly Gait Jog = new()
    {
        Velocity = Vector3.Forward * 2.9f,
        Cycle = 0.73f,
        Carriage = Running(
            lean: 7,
            track: 0.07f,
            new()
            {
                Swing = -14,
                Out = 19,
                Twist = 20,
                Elbow = 84,
            }
        ),
        Stride = new()
        {
            Stance = 0.33f,
            Ahead = 0.32f,
            LandPitch = -13,
            LeavePitch = 44,
            Kick = new(-0.06f, 0.42f, 80),
            Drive = new(0.82f, 0.23f, 14),
            Clearance = 0.015f,
        },
        Bob = -0.03f,
        Sway = 0.018f,
        HipTwist = 7,
        HipDrop = 4,
        ShoulderTwist = 11,
        Rock = 2.2f,
        ArmSwing = new()
        {
            Swing = 28,
            Elbow = 11,
            Out = -3,
            Twist = 10,
            Hunch = 5,
            Wrist = 4,
        },
        Lead = 0.04f,
    };

    /// <summary>
    /// Kick lies at -0.08, behind the point where the ankle left the ground, so the heel goes on
    /// backward as it rises before the knee brings it through.
    /// </summary>
    public static readonly Gait Run = new()
    {
        Velocity = Vector3.Forward * 4.5f,
        Cycle = 0.67f,
        Carriage = Running(
            lean: 14,
            track: 0.06f,
            new()
            {
                Swing = -8,
                Out = 21,
                Twist = 20,
                Elbow = 92,
            }
        ),
        Stride = new()
        {
            Stance = 0.265f,
            Ahead = 0.32f,
            LandPitch = -12,
            LeavePitch = 50,
            Kick = new(-0.08f, 0.59f, 110),
            Drive = new(0.92f, 0.33f, 18),
            Clearance = 0.025f,
        },
        Bob = -0.033f,
        Sway = 0.017f,
        HipTwist = 9,
        HipDrop = 4.5f,
        ShoulderTwist = 15,
        Rock = 2.6f,
        ArmSwing = new()
        {
            Swing = 44,
            Elbow = 16,
            Out = -4,
            Twist = 12,
            Hunch = 7,
            Wrist = 5,
        },
        Lead = 0.06f,
    };

    /// <summary>
    /// LandPitch is positive only here among these examples, so the foot comes down toes first
    /// instead of on the heel. Drive at 1.0 has the ankle over its landing place by 0.7 of the
    /// swing, and the rest is mostly descent.
    /// </summary>
    public static readonly Gait Sprint = new()
    {
        Velocity = Vector3.Forward * 6.5f,
        Cycle = 0.57f,
        Carriage = Running(
            lean: 23,
            track: 0.055f,
            new()
            {
                Swing = 4,
                Out = 20,
                Twist = 10,
                Elbow = 86,
            }
        ),
        Stride = new()
        {
            Stance = 0.22f,
            Ahead = 0.3f,
            LandPitch = 4,
            LeavePitch = 56,
            Kick = new(0.03f, 0.72f, 132),
            Drive = new(1.0f, 0.41f, 18),
            Clearance = 0.03f,
        },
        Bob = -0.026f,
        Sway = 0.012f,
        HipTwist = 11,
        HipDrop = 4,
        ShoulderTwist = 18,
        Rock = 3,
        ArmSwing = new()
        {
            Swing = 64,
            Elbow = 24,
            Out = -4,
            Twist = 10,
            Hunch = 9,
            Wrist = 5,
        },
        Lead = 0.07f,
    };

    /// <summary>
    /// The order must stay strictly by speed: the search stops at the first example that is fast
    /// enough, and two of equal speed would divide by zero. At 3.6 m/s it stops at Run and returns
    /// a gait 0.44 of the way there from Jog. Beyond either end the share falls below 0 or above 1
    /// and is passed on as it is.
    /// </summary>
    public static Gait For(float speed) => Gait.For(speed, Shuffle, Amble, Stroll, Walk, Jog, Run, Sprint);

    /// <summary>
    /// Splits the lean between pelvis and spine so that the chest gets all of it: 14 degrees become
    /// 9.8 and 4.2, while the gaze drops by only 3.5. PalmDown and Hand are set here, over whatever
    /// the given arms hold.
    /// </summary>
    private static Posture Running(float lean, float track, Arm arms) =>
        new()
        {
            Hips = new(0, -0.03f, 0),
            Pelvis = new(Bend: 0.7f * lean),
            Spine = new(Bend: 0.3f * lean),
            Gaze = new(Bend: 0.25f * lean),
            Feet = Foot.At(track, 0, yaw: 3),
            Arms = arms with { PalmDown = 10, Hand = Hand.LooseFist },
        };
}

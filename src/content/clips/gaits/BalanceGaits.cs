/*
 * Supplies the step cycles for crossing a narrow beam, with examples from 0.1 to 3.9 m/s. One
 * crouched posture underlies them all, and most examples copy another and state only what differs.
 * For passes them to Gait.For, which blends the two on either side of the speed asked for. Static
 * fields are set in the order they are written, so each must stay below those it copies.
 */
namespace Bayside.Content.Clips;

/// <summary>Along a narrow beam: low, arms out, one foot in line with the other.</summary>
public static class BalanceGaits
{
    public static readonly Posture Poised = new()
    {
        Hips = new(0, -0.19f, -0.06f),
        Pelvis = new(Bend: 20),
        Spine = new(Bend: 8),
        Gaze = new(Bend: 20),
        Feet = Foot.At(0.04f, -0.02f, yaw: 6) with { KneeOut = 8 },
        Arms = new()
        {
            Swing = 14,
            Out = 58,
            Twist = -12,
            Elbow = 44,
            PalmDown = 28,
            Wrist = -14,
            Shrug = 5,
            Hand = Hand.Open,
        },
    };

    /// <summary>
    /// The feet stand almost in line, so Clearance takes the swinging foot up to 0.09 m out around
    /// the other leg. With a stance of 0.56, both feet are down for 0.06 of the cycle at each
    /// change of step.
    /// </summary>
    private static readonly Gait Creep = new()
    {
        Velocity = Vector3.Forward * 1.2f,
        Cycle = 0.86f,
        Carriage = Poised,
        Stride = new()
        {
            Stance = 0.56f,
            Ahead = 0.5f,
            LandPitch = -10,
            LeavePitch = 48,
            Kick = new(0.2f, 0.25f, 40),
            Drive = new(0.84f, 0.185f, 8),
            Clearance = 0.09f,
        },
        Bob = 0.008f,
        Sway = 0.014f,
        HipTwist = 9,
        HipDrop = 2,
        ShoulderTwist = 4,
        Rock = 3,
        ArmSwing = new()
        {
            Twist = 5,
            Elbow = 6,
            Wrist = 6,
        },
        Seesaw = 7,
    };

    private static readonly Gait Inch = Creep with
    {
        Velocity = Vector3.Forward * 0.5f,
        Cycle = 1,
        Stride = Creep.Stride with { Stance = 0.6f, LeavePitch = 30 },
        HipTwist = 5,
    };

    /// <summary>
    /// A stance under a half brings in flight: 0.08 of the 0.64 s cycle, or about 0.05 s a step.
    /// Bob turns negative to match.
    /// </summary>
    private static readonly Gait Hurry = Creep with
    {
        Velocity = Vector3.Forward * 2.7f,
        Cycle = 0.64f,
        Carriage = Poised with { Hips = new(0, -0.165f, -0.04f) },
        Stride = Creep.Stride with
        {
            Stance = 0.42f,
            Ahead = 0.45f,
            LeavePitch = 56,
            Kick = new(0.12f, 0.33f, 66),
            Drive = new(0.85f, 0.22f, 12),
        },
        Bob = -0.012f,
        ShoulderTwist = 7,
        Lead = 0.03f,
    };

    /// <summary>
    /// Carriage starts again from Poised, so changes to Hurry's hips do not reach it.
    /// </summary>
    private static readonly Gait Dash = Hurry with
    {
        Velocity = Vector3.Forward * 3.9f,
        Cycle = 0.58f,
        Carriage = Poised with { Hips = new(0, -0.15f, -0.02f), Pelvis = new(Bend: 23), Gaze = new(Bend: 15) },
        Stride = Hurry.Stride with
        {
            Stance = 0.34f,
            Ahead = 0.42f,
            Kick = new(0.06f, 0.42f, 84),
            Drive = new(0.86f, 0.26f, 14),
        },
        Bob = -0.018f,
        ShoulderTwist = 9,
    };

    /// <summary>
    /// At 2 m/s this is 0.53 of the way from Creep to Hurry.
    /// </summary>
    public static Gait For(float speed) => Gait.For(speed, Inch.Shuffling(0.1f), Inch, Creep, Hurry, Dash);
}

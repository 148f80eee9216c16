namespace Bayside.Content.Clips;

/// <summary>Moving any way while facing forward, with the hands up and ready.</summary>
public static class StrafingGaits
{
    private static readonly Arm ReadyArm = new()
    {
        Swing = -4,
        Out = 15,
        Twist = 16,
        Elbow = 62,
        Hand = Hand.LooseFist,
    };

    public static readonly Posture Ready = new()
    {
        Hips = new(0, -0.04f, 0),
        Pelvis = new(Bend: 5),
        Spine = new(Bend: 2),
        Feet = Foot.At(0.14f, 0, yaw: 8),
        Arms = ReadyArm,
    };

    private static readonly Gait Slow = Gaits.Walk with
    {
        Velocity = Vector3.Forward * 1.6f,
        Cycle = 0.70f,
        Carriage = Ready,
        Stride = Gaits.Walk.Stride with
        {
            Stance = 0.48f,
            LandPitch = -14,
            LeavePitch = 38,
            Kick = new(0.2f, 0.24f, 36),
        },
        Bob = 0.008f,
        Sway = 0.012f,
        HipTwist = 5,
        ArmSwing = new()
        {
            Swing = 15,
            Elbow = 7,
            Twist = 4,
            Hunch = 3,
        },
    };

    private static readonly Gait Fast = Gaits.For(3.6f) with { Cycle = 0.64f };

    /// <param name="velocity">Metres a second; not zero.</param>
    public static Gait Toward(Vector3 velocity)
    {
        float speed = velocity.Length();
        var forward = Gait.For(speed, Slow.Shuffling(0.1f), Slow, Fast, Gaits.Sprint);

        // Small steps look alike whichever way they go.
        var way = velocity / MathF.Max(speed, Slow.Speed);

        // Off the straight ahead, steps are taken on the toes and kept low.
        float oblique = Scalar.SmoothStep(0.2f, 1.6f, Vector3.Distance(way, Vector3.Forward * way.Length()));
        float lift = 0.2f + 0.014f * speed;
        var onToes = forward.Stride with
        {
            Ahead = 0.52f,
            LandPitch = 30,
            LeavePitch = 4,
            Kick = new(0.14f, lift, 12),
            Drive = new(0.86f, lift + 0.004f * speed, 34),
        };
        var stride = Channels.Blend(forward.Stride, onToes, oblique);

        // The hips open toward the way of travel, so that the trailing foot crosses in front of the leading one. Backing
        // away, they turn their back on it.
        float backing = Scalar.SmoothStep(0.15f, -0.85f, way.Z);
        float opening = way.X * float.Lerp(42, -22, backing);
        float stagger = way.X * float.Lerp(0.11f, -0.08f, backing);
        float track = 0.14f - 0.06f * way.Length();
        var carriage = forward.Carriage;
        float swing = 0.22f + 0.72f * way.Z;
        return forward with
        {
            Velocity = velocity,
            Stride = stride,
            Carriage = carriage with
            {
                Pelvis = new(carriage.Pelvis.Bend * (1 - 0.5f * oblique), opening),
                Spine = new(carriage.Spine.Bend, -0.7f * opening, 1.2f * velocity.X),
                LeftFoot = Foot.At(-track, stagger, opening - 4),
                RightFoot = Foot.At(track, -stagger, opening + 4),
            },
            HipTwist = forward.HipTwist * way.Z,
            ShoulderTwist = forward.ShoulderTwist * swing,
            ArmSwing = Channels.Blend(default, forward.ArmSwing, swing),
        };
    }
}

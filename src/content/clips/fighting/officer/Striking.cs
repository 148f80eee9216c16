namespace Bayside.Content.Clips;

/// <summary>
/// Words for posing blows. A blow is posed where it lands, with the root at the origin, and its earlier keys are moved
/// back from there.
/// </summary>
internal static class Striking
{
    /// <summary>A fist at the cheek, while the other hand is busy.</summary>
    public static readonly Arm Covering = Guard.Stance.RightArm with { Swing = 36, Twist = 24, Elbow = 130 };

    /// <summary>Flung down and back, against a kick or a swing.</summary>
    public static readonly Arm Trailing = new()
    {
        Swing = -32,
        Out = 34,
        Elbow = 44,
        Hand = Hand.Fist,
    };

    /// <summary>A fist with the shoulder behind it.</summary>
    public static Arm Punching(Vector3 wrist, Vector3 elbowToward, float palmDown = 40) =>
        new Arm
        {
            PalmDown = palmDown,
            Hunch = 18,
            Shrug = 7,
            Hand = Hand.Fist,
        }.Reaching(wrist, elbowToward);

    extension(Posture posture)
    {
        public Posture Behind(float metres) => posture.Moved(Vector3.Back * metres);

        /// <summary>In the middle of a skip forward: the front foot reaches, and the rear one trails on its toes.</summary>
        public Posture Skipping(float metresToGo) =>
            (
                posture with
                {
                    Hips = posture.Hips + Vector3.Up * 0.02f,
                    LeftFoot = Guard.Stance.LeftFoot.Shifted(new(0, 0.06f, 0.06f)) with { Pitch = 4 },
                    RightFoot = Guard.Stance.RightFoot.Shifted(new(0, 0.045f, -0.06f)) with { Pitch = 36 },
                }
            ).Behind(metresToGo);

        /// <summary>Turned on the balls of the feet.</summary>
        public Posture Pivoted(float leftYaw, float leftHeel, float rightYaw, float rightHeel) =>
            posture with
            {
                LeftFoot = posture.LeftFoot with { Yaw = leftYaw, Pitch = leftHeel },
                RightFoot = posture.RightFoot with { Yaw = rightYaw, Pitch = rightHeel },
            };
    }
}

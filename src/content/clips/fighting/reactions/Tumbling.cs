namespace Bayside.Content.Clips;

/// <summary>Terms for posing a body that has lost its footing.</summary>
internal static class Tumbling
{
    /// <summary>The guard with the right fist carried wide, so that a baton or a bat in it clears the head.</summary>
    public static readonly Posture Wary = Guard.Stance with
    {
        RightArm = Guard.Stance.RightArm with { Out = 24, Twist = 4, Elbow = 116, PalmDown = -6 },
    };

    /// <summary>The head goes with the chest, and the floor catches whatever comes down on it.</summary>
    public static readonly Posture Loose = new() { HeadFollows = 1, Fallen = 1 };

    /// <summary>A value for <see cref="Posture.Hips"/> that puts them so many metres above the floor.</summary>
    public static Vector3 Above(float height, float ahead = 0) =>
        new(0, height - Avatar.Standard.RestPosition(HumanBone.Hips).Y, ahead);

    /// <summary>An arm that nobody is in charge of.</summary>
    public static Arm Flung(float swing, float outward, float elbow, float twist = 0) =>
        new()
        {
            Swing = swing,
            Out = outward,
            Elbow = elbow,
            Twist = twist,
            Hand = Hand.LooseFist,
        };

    extension(Posture posture)
    {
        /// <summary>With both feet off the ground. Place the trunk first.</summary>
        public Posture WithLegs(Leg left, Leg right) =>
            posture with
            {
                LeftFoot = left.On(posture, Side.Left),
                RightFoot = right.On(posture, Side.Right),
            };

        /// <summary>Standing on the feet of other postures.</summary>
        public Posture On(Posture left, Posture right) =>
            posture with
            {
                LeftFoot = left.LeftFoot,
                RightFoot = right.RightFoot,
            };

        /// <summary>Part of the way to another posture.</summary>
        public Posture Toward(Posture other, float share) => Channels.Blend(posture, other, share);

        /// <summary>It looks the same, but is reached by way of so many forward somersaults.</summary>
        public Posture AfterSomersaults(int count) =>
            posture with
            {
                Pelvis = posture.Pelvis + new Turn(Bend: 360 * count),
                LeftFoot = posture.LeftFoot with { Pitch = posture.LeftFoot.Pitch + 360 * count },
                RightFoot = posture.RightFoot with { Pitch = posture.RightFoot.Pitch + 360 * count },
            };
    }
}

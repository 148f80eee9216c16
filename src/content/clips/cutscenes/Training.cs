namespace Bayside.Content.Clips;

/// <summary>
/// What the tutorial's people do. The officer walks and runs by his clips' own travel, so that the rules need only
/// turn him; the thieves and his partner stand where they are put.
/// </summary>
public static class Training
{
    // The postures come first: the controllers below are built from them as the class is first used.
    /// <summary>Both hands on the pistol at arm's length, eyes down the sights.</summary>
    private static readonly Posture Aiming = Postures.Standing with
    {
        LeftFoot = Foot.At(-0.17f, 0.12f, yaw: -12),
        RightFoot = Foot.At(0.17f, -0.16f, yaw: 20),
        Spine = new(Bend: 6, Twist: -4),
        Gaze = new(Bend: 4),
        RightArm = new Arm { Hand = Hand.Grip }
            .Reaching(new(0.06f, 1.34f, 0.46f), new(0.5f, -1, -0.2f))
            .Pointing(0, 0, 1),
        LeftArm = new Arm { Hand = Hand.LooseFist, PalmDown = 40 }.Reaching(
            new(0.0f, 1.31f, 0.41f),
            new(-0.6f, -1, -0.1f)
        ),
    };

    /// <summary>Feet apart, weight forward, hands up: someone who means to fight or run.</summary>
    private static readonly Posture Squared = Postures.Standing with
    {
        Hips = new(0, -0.05f, 0),
        LeftFoot = Foot.At(-0.2f, 0.14f, yaw: -20),
        RightFoot = Foot.At(0.18f, -0.18f, yaw: 25),
        Spine = new(Bend: 10),
        Arms = Postures.HangingArm with { Swing = 30, Elbow = 85, Out = 18, Hand = Hand.Fist },
    };

    /// <summary>Away on the balls of his feet, with a look back over his shoulder at who is coming.</summary>
    private static readonly Posture LookingBack = Squared with
    {
        Spine = new(Bend: 8, Twist: 24),
        Gaze = new(Bend: 2, Twist: 70),
        LeftFoot = Foot.At(-0.16f, 0.3f, yaw: -6),
        RightFoot = Foot.At(0.15f, -0.3f, yaw: 10) with { Pitch = 30 },
    };

    /// <summary>The officer: led to each point, then the baton blow, the aim and the shot.</summary>
    public static AnimatorController Officer { get; } =
        new(
            Travelling("Walk", Gaits.Walk),
            Idles.Breathing("Idle", Postures.Standing),
            Travelling("Run", Gaits.Run),
            Renamed("Batonattack", BatonSwings.Forehand().Clip),
            new Timeline(Aiming).Key(0.5f, Aiming with { Gaze = new(Bend: 5) }).Loop("Aim", 1),
            Shot()
        );

    /// <summary>The first thief, at a motorbike's steering lock until the officer comes for him.</summary>
    public static AnimatorController Prowler { get; } =
        new(Tampering(), Idles.Breathing("Idle", Squared), Renamed("Dying", Knockouts.Toppling()));

    /// <summary>The second thief, who makes off and is brought down by the shot.</summary>
    public static AnimatorController Runner { get; } =
        new(Idles.Breathing("Idle", LookingBack), Renamed("Dying", Falls.Forward()));

    /// <summary>The officer's partner, who is knocked down as the thief breaks away.</summary>
    public static AnimatorController Partner { get; } =
        new(Idles.Breathing("Idle", Postures.Standing), Renamed("Dying", Knockouts.Spinning()));

    /// <summary>The kick of the pistol, and back on aim.</summary>
    private static AnimationClip Shot()
    {
        var kicked = Aiming with
        {
            Spine = new(Bend: 2, Twist: -4),
            Gaze = new(Bend: 0),
            RightArm = Aiming.RightArm.Reaching(new(0.05f, 1.45f, 0.48f), new(0.5f, -1, -0.2f)).Pointing(0, 0.45f, 1),
            LeftArm = Aiming.LeftArm.Reaching(new(0.0f, 1.42f, 0.43f), new(-0.6f, -1, -0.1f)),
        };
        return new Timeline(Aiming).Key(0.05f, kicked, Ease.Strike).Key(0.35f, Aiming).Key(0.6f, Aiming).Once("Gun");
    }

    /// <summary>Bent over the handlebars, tugging at the lock now and then, and glancing round.</summary>
    private static AnimationClip Tampering()
    {
        var bent = Postures.Standing with
        {
            Hips = new(0, -0.12f, -0.06f),
            Pelvis = new(Bend: 22),
            Spine = new(Bend: 18),
            Gaze = new(Bend: 20),
            LeftFoot = Foot.At(-0.16f, 0.05f, yaw: -10),
            RightFoot = Foot.At(0.16f, -0.12f, yaw: 16),
            RightArm = new Arm { Hand = Hand.Grip }.Reaching(new(0.1f, 0.98f, 0.5f), new(0.6f, -1, 0)),
            LeftArm = new Arm { Hand = Hand.Grip }.Reaching(new(-0.12f, 0.98f, 0.48f), new(-0.6f, -1, 0)),
        };
        var tugging = bent with
        {
            Hips = bent.Hips + new Vector3(0, 0.02f, -0.05f),
            Spine = new(Bend: 12),
            RightArm = bent.RightArm.Reaching(new(0.1f, 1.02f, 0.42f), new(0.6f, -1, 0)),
        };
        var glancing = bent with { Spine = new(Bend: 12, Twist: -14), Gaze = new(Bend: 6, Twist: -50) };
        return new Timeline(bent)
            .Key(0.6f, tugging, Ease.Strike)
            .Key(1.1f, bent)
            .Key(1.5f, tugging, Ease.Strike)
            .Key(2.1f, bent)
            .Key(2.9f, glancing)
            .Key(3.8f, glancing)
            .Key(4.4f, bent)
            .Loop("Tamper", 4.8f);
    }

    /// <summary>A gait looped on the spot and carried forward at its own pace, so the planted foot holds still.</summary>
    private static AnimationClip Travelling(string name, Gait gait)
    {
        var loop = gait.Loop(name);
        return new AnimationClip(name, loop.Length, (time, pose) => loop.Sample(time, pose))
        {
            Loops = true,
            RootMotion = RootMotion.Steady(Vector3.Forward * gait.Speed),
        };
    }

    private static AnimationClip Renamed(string name, AnimationClip clip) =>
        new(name, clip.Length, (time, pose) => clip.Sample(time, pose));
}

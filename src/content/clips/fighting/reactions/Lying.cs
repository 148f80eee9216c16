using static Bayside.Content.Clips.Tumbling;

namespace Bayside.Content.Clips;

/// <summary>On the floor, with the hips over the root. Trunk and arms are posed a little low, so that they rest on it.</summary>
public static class Lying
{
    /// <summary>Head behind the root and feet ahead of it, as after toppling backward; one knee is drawn up.</summary>
    public static readonly Posture OnBack = Loose with
    {
        Hips = Above(0.1f),
        Pelvis = new(Bend: -88),
        Gaze = new(Bend: -6, Twist: 30),
        LeftFoot = Foot.At(-0.2f, 0.6f, yaw: -14) with { Pitch = -8 },
        RightFoot = new Foot { Pitch = -62, Bank = 28 }.WithAnkle(0.24f, 0.08f, 0.86f),
        LeftArm = Flung(-22, 34, 20, twist: 80) with { Hand = Hand.Relaxed },
        RightArm = Flung(-14, 52, 40, twist: -112) with { Hunch = -16, PalmDown = -10 },
    };

    /// <summary>Head ahead of the root and feet behind it, one cheek to the floor.</summary>
    public static readonly Posture OnFront = Loose with
    {
        Hips = Above(0.12f),
        Pelvis = new(Bend: 88),
        Gaze = new(Twist: 68),
        LeftFoot = new Foot { Pitch = 150, Bank = 20 }.WithAnkle(-0.17f, 0.09f, -0.875f),
        RightFoot = new Foot { Pitch = 150, Bank = -70 }.WithAnkle(0.25f, 0.07f, -0.8f),
        LeftArm = Flung(22, 54, 112, twist: -58) with { Hunch = 18, Hand = Hand.Relaxed },
        RightArm = Flung(-14, 108, 26, twist: -66) with { Hunch = 20 },
    };

    /// <summary>On the back, nursing the ribs and trying to raise the head.</summary>
    internal static readonly Posture Groaning = OnBack with
    {
        Spine = new(Bend: 9, Twist: -5),
        Gaze = new(Bend: 18, Twist: -14),
        LeftFoot = OnBack.LeftFoot with { KneeOut = -16 },
        LeftArm = Flung(2, 24, 88, twist: 68) with { Hand = Hand.Relaxed },
    };

    internal static AnimationClip BreathingOnBack() => Breathing("Lying On Back", OnBack, Groaning);

    internal static AnimationClip BreathingOnFront() =>
        Breathing(
            "Lying On Front",
            OnFront,
            OnFront with
            {
                Spine = new(Bend: -12, Twist: 8),
                Gaze = new(Bend: -10, Twist: 44),
                LeftFoot = new Leg(2, 34).On(OnFront, Side.Left),
            }
        );

    /// <summary>Doubles up round a blow.</summary>
    internal static AnimationClip FlinchOnBack()
    {
        var doubled = OnBack with
        {
            Spine = new(Bend: 42),
            Gaze = new(Bend: 24),
            LeftArm = Flung(34, 26, 70, twist: 30),
            RightArm = Flung(26, 44, 60, twist: -20),
        };
        return Flinch("Flinch On Back", OnBack, doubled.WithLegs(new(72, 84), new(44, 46)));
    }

    /// <summary>Arches under a blow.</summary>
    internal static AnimationClip FlinchOnFront()
    {
        var arched = OnFront with { Spine = new(Bend: -32), Gaze = new(Bend: -24, Twist: 24) };
        return Flinch("Flinch On Front", OnFront, arched.WithLegs(new(-8, 72), new(-6, 40, Out: 12)));
    }

    private static AnimationClip Breathing(string name, Posture rest, Posture stirring) =>
        new Timeline(rest)
            .Key(0.55f, Inhaled(rest.Toward(stirring, 0.35f)))
            .Key(1.2f, rest.Toward(stirring, 0.8f))
            .Key(1.8f, Inhaled(stirring))
            .Key(2.5f, rest.Toward(stirring, 0.3f))
            .Key(3.1f, Inhaled(rest))
            .Loop(name, 3.7f);

    private static Posture Inhaled(Posture posture) =>
        posture with
        {
            Spine = posture.Spine + new Turn(Bend: -4 * MathF.Sign(posture.Pelvis.Bend)),
            LeftArm = posture.LeftArm with { Shrug = 6 },
            RightArm = posture.RightArm with { Shrug = 6 },
        };

    private static AnimationClip Flinch(string name, Posture rest, Posture hurt) =>
        new Timeline(rest)
            .Key(0.09f, hurt, Ease.Settle)
            .Key(0.22f, rest.Toward(hurt, 0.8f))
            .Key(0.46f, rest)
            .Key(0.6f, rest)
            .Once(name);
}

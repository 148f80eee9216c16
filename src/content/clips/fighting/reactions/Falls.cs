using static Bayside.Content.Clips.Tumbling;

namespace Bayside.Content.Clips;

/// <summary>Being knocked off one's feet. Each ends in a posture of <see cref="Lying"/>.</summary>
internal static class Falls
{
    /// <summary>The lying clip takes over at four fifths of a fall, which must have come to rest by then.</summary>
    private const float Length = 1.3f;

    /// <summary>The share of its length by which it has.</summary>
    private const float AtRest = 0.78f;

    /// <summary>The shoulders meet the floor while the legs are still on their way up.</summary>
    public static readonly Posture BackSlam = (
        Loose with
        {
            Hips = Above(0.16f),
            Pelvis = new(Bend: -104),
            Spine = new(Bend: 16),
            Gaze = new(Bend: 14),
            LeftArm = Flung(8, 58, 30),
            RightArm = Flung(4, 66, 44, twist: -50),
        }
    ).WithLegs(new(52, 44), new(40, 22, Out: 12));

    /// <summary>The chest meets the floor and the heels kick up.</summary>
    public static readonly Posture FrontSlam = (
        Lying.OnFront with
        {
            Pelvis = new(Bend: 96),
            Spine = new(Bend: -16),
            Gaze = new(Bend: -20, Twist: 40),
        }
    ).WithLegs(new(-4, 62), new(-2, 36, Out: 12));

    /// <summary>Face down in the air, with the hands out to meet the floor.</summary>
    public static readonly Posture Diving = (
        Loose with
        {
            Hips = Above(0.62f),
            Pelvis = new(Bend: 72),
            Spine = new(Bend: -14),
            Gaze = new(Bend: -26),
            LeftArm = Flung(64, 44, 70, twist: -20) with { PalmDown = 70 },
            RightArm = Flung(74, 42, 62, twist: -20) with { PalmDown = 70 },
        }
    ).WithLegs(new(-6, 38), new(8, 26));

    /// <summary>Face up in the air.</summary>
    public static readonly Posture Flying = (
        Loose with
        {
            Hips = Above(0.8f),
            Pelvis = new(Bend: -46),
            Spine = new(Bend: -8),
            Gaze = new(Bend: -14),
            LeftArm = Flung(70, 36, 30),
            RightArm = Flung(50, 48, 44),
        }
    ).WithLegs(new(30, 44), new(2, 34));

    /// <summary>Lifted off the feet by a blow from the front, onto the seat and then the shoulders.</summary>
    public static AnimationClip Backward(Jolt jolt)
    {
        var way = jolt.Way * 1.25f;
        float turn = -50 * jolt.Way.X;
        var flying = Flying with { Spine = jolt.Whipped.Spine * 0.8f, Gaze = jolt.Whipped.Spine * 0.9f };
        var seated = Flying with
        {
            Hips = Above(0.17f),
            Pelvis = new(Bend: -70),
            Spine = (jolt.Whipped.Spine * 0.4f) with { Bend = 20 },
            Gaze = new(Bend: 18),
            Arms = Flung(46, 50, 34),
        };
        return new Timeline(Wary)
            .Key(0.08f, jolt.Whipped with { Travel = way * 0.08f, Fallen = 1 }, Ease.Settle)
            .Key(0.26f, flying.Moved(way * 0.42f, turn * 0.6f))
            .Key(0.47f, seated.WithLegs(new(50, 50), new(32, 24)).Moved(way * 0.78f, turn), Ease.Through)
            .Key(0.58f, BackSlam.Moved(way * 0.92f, turn))
            .Landing(Lying.OnBack.Moved(way, turn), $"Knocked Down, {jolt.Name}");
    }

    /// <summary>Sent sprawling by a blow from behind.</summary>
    public static AnimationClip Forward()
    {
        var way = Vector3.Forward * 1.35f;
        var tripping = Diving with
        {
            Hips = Above(0.84f),
            Pelvis = new(Bend: 42, Twist: 6),
            Spine = new(Bend: -18),
            Arms = Flung(16, 52, 50),
        };
        return new Timeline(Wary)
            .Key(0.08f, Jolt.Back.Whipped with { Travel = way * 0.07f, Fallen = 1 }, Ease.Settle)
            .Key(0.24f, tripping.WithLegs(new(30, 62), new(-6, 40)).Moved(way * 0.34f))
            .Key(0.39f, Diving.Moved(way * 0.62f))
            .Key(0.55f, FrontSlam.Moved(way * 0.88f), Ease.Through)
            .Landing(Lying.OnFront.Moved(way), "Knocked Down, Back");
    }

    /// <summary>The legs are kicked out backward, and the rest comes down where they were.</summary>
    /// <param name="toRight">-1 to 1: which way across they go.</param>
    public static AnimationClip Swept(float toRight)
    {
        var way = new Vector3(0.1f * toRight, 0, -0.5f);
        float turn = -32 * toRight;
        var tripped = Wary with
        {
            Hips = Above(0.9f, -0.08f),
            Pelvis = new(Bend: 30, Twist: 14, Lean: -12 * toRight),
            Spine = new(Bend: -8),
            Gaze = new(Bend: -6),
            Fallen = 1,
            Arms = Flung(40, 52, 60),
        };
        return new Timeline(Wary)
            .Key(0.1f, tripped.WithLegs(new(16, 44), new(0, 36)), Ease.Through)
            .Key(
                0.3f,
                (Diving with { Hips = Above(0.76f) }).WithLegs(new(-18, 46), new(-6, 28)).Moved(way * 0.6f, turn)
            )
            .Key(0.52f, FrontSlam.Moved(way * 0.92f, turn), Ease.Through)
            .Landing(Lying.OnFront.Moved(way, turn), "Swept");
    }

    /// <summary>The legs are kicked out forward.</summary>
    public static AnimationClip SweptFromBehind()
    {
        var way = Vector3.Forward * 0.45f;
        var slipping = Flying with { Hips = Above(0.88f), Pelvis = new(Bend: -22, Twist: 12), Spine = new(Bend: 10) };
        var level = Flying with
        {
            Hips = Above(0.78f),
            Pelvis = new(Bend: -76),
            Spine = new(Bend: 18),
            Gaze = new(Bend: 20),
        };
        return new Timeline(Wary)
            .Key(0.1f, slipping.WithLegs(new(36, 40), new(14, 46)).Moved(way * 0.2f), Ease.Through)
            .Key(0.29f, level.WithLegs(new(52, 20), new(26, 34)).Moved(way * 0.6f))
            .Key(0.53f, BackSlam.Moved(way * 0.92f), Ease.Through)
            .Landing(Lying.OnBack.Moved(way), "Swept From Behind");
    }

    /// <summary>Beaten down by a blow from above: the knees go, and then the rest.</summary>
    public static AnimationClip Felled()
    {
        var way = Vector3.Back * 0.36f;
        var buckling = Wary with
        {
            Hips = new(0, -0.3f, -0.1f),
            Pelvis = new(Bend: 20, Twist: 16),
            Spine = new(Bend: 30, Twist: -8),
            Gaze = new(Bend: 64),
            Fallen = 1,
            Arms = Flung(44, 46, 70) with { Shrug = 16 },
        };
        return new Timeline(Wary)
            .Key(0.09f, buckling, Ease.Settle)
            .Key(0.32f, Kneeling.Moved(way * 0.85f))
            .Key(0.48f, Keeling.Moved(way * 0.95f))
            .Key(0.64f, FrontSlam.Moved(way), Ease.Through)
            .Landing(Lying.OnFront.Moved(way), "Felled");
    }

    /// <summary>Slumped on both knees, which are where they will be once the body is <see cref="Lying.OnFront"/>.</summary>
    public static Posture Kneeling =>
        Loose with
        {
            Hips = Above(0.5f, -0.46f),
            Pelvis = new(Bend: 14),
            Spine = new(Bend: 20),
            Gaze = new(Bend: 24),
            Feet = new Foot { Pitch = 112 }.WithAnkle(0.16f, 0.16f, -0.84f),
            Arms = Flung(24, 18, 22),
        };

    /// <summary>Half way from the knees to the floor.</summary>
    public static Posture Keeling =>
        Kneeling with
        {
            Hips = Above(0.42f, -0.2f),
            Pelvis = new(Bend: 54),
            Spine = new(Bend: 6),
            Gaze = new(Bend: -10, Twist: 20),
            LeftArm = Flung(44, 44, 74, twist: -30) with { PalmDown = 70 },
            RightArm = Flung(50, 50, 60, twist: -30) with { PalmDown = 70 },
        };

    /// <summary>
    /// Tossed head over heels, high enough for a car to pass beneath, and left groaning. He lands where he stood, as
    /// nothing tells a clip which way the vehicle was going.
    /// </summary>
    public static AnimationClip RunOver()
    {
        var (landed, groaning) = (Lying.OnBack.AfterSomersaults(-1), Lying.Groaning.AfterSomersaults(-1));
        return new Timeline(Tossed(1.05f, -24, new(40, 30), new(16, 40)))
            .Key(0.16f, Tossed(1.8f, -100, new(56, 30), new(14, 56, Out: 18)), Ease.Through)
            .Key(0.31f, Tossed(2.25f, -180, new(60, 70, Out: 20), new(20, 40, Out: 20)))
            .Key(0.46f, Tossed(2.3f, -256, new(30, 70, Out: 20), new(56, 60, Out: 16)))
            .Key(0.61f, Tossed(1.95f, -328, new(16, 40, Out: 16), new(50, 70, Out: 14)))
            .Key(0.76f, Tossed(1.2f, -400, new(40, 40), new(30, 30)))
            .Key(0.9f, BackSlam.AfterSomersaults(-1), Ease.Through)
            .Key(1.02f, (BackSlam with { Hips = Above(0.26f) }).WithLegs(new(58, 60), new(44, 30)).AfterSomersaults(-1))
            .Key(1.26f, landed, Ease.Through)
            .Key(1.5f, landed)
            .Key(2.1f, groaning)
            .Key(2.6f, landed)
            .Once("Run Over");

        static Posture Tossed(float height, float bend, Leg left, Leg right) =>
            (
                Flying with
                {
                    Hips = Above(height),
                    Pelvis = new(Bend: bend),
                    LeftArm = Flung(60 + 40 * Scalar.Sin(bend), 62, 34),
                    RightArm = Flung(60 - 40 * Scalar.Sin(bend), 68, 44),
                }
            ).WithLegs(left, right);
    }

    /// <summary>The limbs come down after the trunk, bounce once, and lie still.</summary>
    public static AnimationClip Landing(this Timeline fall, Posture lying, string name)
    {
        float length = MathF.Max(Length, (fall.Length + 0.36f) / AtRest);
        return fall.Key(fall.Length + 0.24f, lying with { Gaze = lying.Gaze * 0.6f }, Ease.Through)
            .Key(fall.Length + 0.3f, lying with { RightFoot = lying.RightFoot.Shifted(Vector3.Up * 0.05f) })
            .Key(AtRest * length, lying)
            .Key(length, lying)
            .Once(name);
    }
}

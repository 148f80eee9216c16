/*
 * Builds two clips that take a body from the guard to lying still, one falling stiffly onto its
 * back and the other turning round and collapsing onto its front. Both open with the whipped
 * posture of a Jolt, let the feet catch up with the body, and then bring it down into a variant of
 * a Lying posture. Toppling computes the middle of its fall from an angle, while Spinning borrows
 * the kneeling and keeling postures of Falls and moves them all to one place and heading.
 */
using static Bayside.Content.Clips.Tumbling;

namespace Bayside.Content.Clips;

/// <summary>Knocked out cold by someone in front. Nothing breaks the fall, and the last posture is held for good.</summary>
internal static class Knockouts
{
    /// <summary>Totters back, stands a moment, and goes over like a plank.</summary>
    public static AnimationClip Toppling()
    {
        // Both feet end up here, 0.4 m back. The right arrives first, at 0.24 s, while the left is
        // still where the guard had it.
        var heels = Postures.Standing.Moved(Vector3.Back * 0.4f);
        var dazed = heels with
        {
            Pelvis = new(Bend: -3),
            Spine = new(Bend: -6, Lean: 5),
            Gaze = new(Bend: -18, Twist: -10, Lean: 16),
            HeadFollows = 1,
            Fallen = 1,
            Arms = Flung(4, 18, 12) with { Tilt = 30 },
        };
        var spread = (
            Lying.OnBack with
            {
                Gaze = new(Bend: -6, Twist: -42),
                LeftFoot = new Foot { Pitch = -60, Bank = -36 }.WithAnkle(-0.25f, 0.08f, 0.86f),
                LeftArm = Flung(-20, 66, 30, twist: -110) with { Hunch = -16, Hand = Hand.Relaxed },
            }
        ).Moved(Vector3.Back * 1.36f);
        // The hips rise to 0.17 m from the 0.1 m of lying, which makes the rebound. It is built
        // from spread after its move, so it needs no move of its own.
        var bouncing = spread with { Hips = Above(0.17f), Gaze = new(Bend: 16), Arms = Flung(10, 62, 40, twist: -50) };
        return new Timeline(Wary)
            .Key(0.08f, Jolt.Chin.Whipped with { Travel = Vector3.Back * 0.06f }, Ease.Settle)
            .Key(0.24f, (Jolt.Chin.Whipped with { Travel = Vector3.Back * 0.2f }).On(Wary, heels))
            .Key(0.48f, dazed)
            .Key(0.72f, Tipped(14))
            .Key(0.92f, Tipped(42))
            .Key(1.02f, Tipped(66))
            .Key(1.09f, spread with { Gaze = default, Arms = Flung(34, 50, 24) }, Ease.Through)
            .Key(1.21f, bouncing.WithLegs(new(22, 14), new(16, 18, Out: 10)), Ease.Settle)
            .Key(1.38f, spread with { Gaze = new(Twist: -16) }, Ease.Strike)
            .Key(1.65f, spread)
            .Once("Out Cold, Toppling");

        // Swings the straight body about its heels, with sine giving the distance back and cosine
        // most of the height. At 42 degrees the hips are about 1.06 m back and 0.76 m up; near 90
        // the sums approach the place and height of spread, so the landing joins on without a
        // jump. The keys at 14, 42 and 66 degrees come closer together in time, so the fall
        // gathers speed.
        Posture Tipped(float degrees) =>
            dazed with
            {
                Travel = Vector3.Back * (0.42f + 0.95f * Scalar.Sin(degrees)),
                Hips = Above(0.96f * Scalar.Cos(degrees) + 0.07f * Scalar.Sin(degrees)),
                Pelvis = new(Bend: -degrees),
                Spine = default,
                Gaze = new(Bend: degrees / 5 - 12),
                LeftFoot = heels.LeftFoot with { Pitch = -0.8f * degrees },
                RightFoot = heels.RightFoot with { Pitch = -0.8f * degrees },
                Arms = dazed.RightArm with { Swing = 0.7f * degrees, Out = 18 + 0.4f * degrees },
            };
    }

    /// <summary>Spun half round, sinks to the knees, and keels over away from the blow.</summary>
    public static AnimationClip Spinning()
    {
        const float Spin = 165;
        var way = new Vector3(0.3f, 0, -1.3f);
        var whipped = Jolt.LeftCheek.Whipped;
        var reeling = whipped with
        {
            Travel = new(0.12f, 0, -0.26f),
            Heading = 80,
            Hips = new(0, -0.12f, 0),
            Spine = whipped.Spine * 0.6f,
            Gaze = new(Bend: -16, Twist: 44, Lean: 14),
            Fallen = 1,
            LeftFoot = Wary.LeftFoot with { Yaw = 80, Pitch = 34 },
            RightFoot = Foot.At(0.08f, -0.5f, yaw: 130),
            Arms = Flung(10, 44, 30),
        };
        // The feet are set after the move because they are given in the clip's own space; set
        // before it, they would be shifted and turned too. The right stays on the spot where
        // reeling planted it and only swivels, from 130 to 165 degrees.
        var sagging = (Falls.Kneeling with { Hips = Above(0.78f, -0.72f), Gaze = new(Bend: -20, Lean: 14) }).Moved(
            way,
            Spin
        ) with
        {
            LeftFoot = Foot.At(0.27f, -0.44f, yaw: Spin) with { Pitch = 24 },
            RightFoot = reeling.RightFoot with { Yaw = Spin, Pitch = 24 },
        };
        // These arms, like those given to Keeling below, replace ones posed to meet the floor.
        var limp = Lying.OnFront with
        {
            LeftArm = Flung(24, 22, 20, twist: 80),
            RightArm = Flung(26, 36, 20, twist: -70),
        };
        // From 0.54 s on, the body keeps the same way and Spin, so the knees stay put while the
        // trunk goes down over them. The legs kick up at 1.34 s and drop by 1.56 s.
        return new Timeline(Wary)
            .Key(0.08f, whipped, Ease.Settle)
            .Key(0.3f, reeling)
            .Key(0.54f, sagging)
            .Key(0.74f, Falls.Kneeling.Moved(way, Spin), Ease.Through)
            .Key(0.98f, (Falls.Kneeling with { Pelvis = new(Bend: 22), Gaze = new(Bend: 40) }).Moved(way, Spin))
            .Key(
                1.2f,
                (
                    Falls.Keeling with
                    {
                        LeftArm = Flung(14, 22, 16, twist: 40),
                        RightArm = Flung(14, 30, 16, twist: -50),
                    }
                ).Moved(way, Spin)
            )
            .Key(1.34f, limp.WithLegs(new(0, 44), new(0, 26, Out: 12)).Moved(way, Spin), Ease.Through)
            .Key(1.56f, limp.Moved(way, Spin), Ease.Strike)
            .Key(1.7f, limp.Moved(way, Spin))
            .Once("Out Cold, Spinning");
    }
}

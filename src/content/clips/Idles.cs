/*
 * Builds looping clips of a figure balancing or standing in place. Each method keys a Timeline
 * with postures from a local function, which turns one to three small numbers, such as a sideways
 * shift or a breath, into matching changes of hips, spine and arms. The keys therefore hold only
 * timing and amounts, while the local function decides how the body answers them.
 */
namespace Bayside.Content.Clips;

/// <summary>Loops for someone who is going nowhere.</summary>
public static class Idles
{
    /// <summary>Three breaths, while the weight goes from one foot to the other and the eyes keep watch.</summary>
    public static AnimationClip Breathing(string name, Posture rest)
    {
        // Breath peaks at 1.4, 4.7 and 8.2 seconds, and the weight is furthest left at 5.5. The
        // last key comes 0.9 seconds before the loop's length, with the weight already most of the
        // way back toward the first posture.
        return new Timeline(Shifted(toRight: 1, breath: 0))
            .Key(1.4f, Shifted(toRight: 0.9f, breath: 1))
            .Key(2.7f, Shifted(toRight: 1, breath: 0.15f, glance: 2))
            .Key(3.4f, Shifted(toRight: 0.6f, breath: 0, glance: -24))
            .Key(4.7f, Shifted(toRight: -0.9f, breath: 1, glance: -28))
            .Key(5.5f, Shifted(toRight: -1, breath: 0.5f, glance: 0))
            .Key(6.5f, Shifted(toRight: -0.9f, breath: 0, glance: 3))
            .Key(7.2f, Shifted(toRight: -0.9f, breath: 0.5f, glance: 18))
            .Key(8.2f, Shifted(toRight: -0.4f, breath: 1, glance: 20))
            .Key(9.0f, Shifted(toRight: 0.6f, breath: 0.4f))
            .Loop(name, 9.9f);

        // Offsets are added to rest, and the feet are left as they are, so the hips slide up to
        // 3.4 cm over planted feet. The spine turns against the pelvis to keep the trunk balanced,
        // and takes a fifth of the glance: -28 for the gaze adds -5.6 to the spine.
        Posture Shifted(float toRight, float breath, float glance = 0) =>
            rest with
            {
                Hips = rest.Hips + new Vector3(0.034f * toRight, 0.003f * breath - 0.002f, 0),
                Pelvis = rest.Pelvis + new Turn(0, 2 * toRight, -2.6f * toRight),
                Spine = rest.Spine + new Turn(1.5f - 4 * breath, 0.2f * glance - toRight, 4.4f * toRight),
                Gaze = rest.Gaze + new Turn(1 - 1.5f * breath, glance),
                LeftArm = Lifted(rest.LeftArm, breath, -toRight),
                RightArm = Lifted(rest.RightArm, breath, toRight),
            };

        // The two arms get opposite signs of hipOut, so the arm on the side the hips move to
        // swings out by as much as the other draws in: 2 each way at full shift.
        static Arm Lifted(Arm arm, float breath, float hipOut) =>
            arm with
            {
                Shrug = arm.Shrug + 3 * breath,
                Out = arm.Out + breath + 2 * hipOut,
                Swing = arm.Swing - 2 * breath,
                Elbow = arm.Elbow + 3 * breath,
            };
    }

    /// <summary>One foot ahead of the other, wobbling from side to side.</summary>
    internal static AnimationClip AlongBeam()
    {
        var rest = BalanceGaits.Poised with
        {
            Pelvis = BalanceGaits.Poised.Pelvis + new Turn(Twist: 14),
            Spine = BalanceGaits.Poised.Spine + new Turn(Twist: -10),
            LeftFoot = Foot.At(-0.025f, 0.15f, yaw: -4),
            RightFoot = Foot.At(0.02f, -0.25f, yaw: 14) with { Pitch = 24 },
        };
        // The tips alternate in sign and mostly shrink, like a wobble being caught.
        return new Timeline(Tipped(-1))
            .Key(0.9f, Tipped(0.8f))
            .Key(1.5f, Tipped(-0.3f))
            .Key(2.1f, Tipped(0.5f))
            .Loop("Along Beam", 3);

        // The hips go left as the spine leans by a positive amount, and the arms tilt as a pair:
        // at 1 the left goes out by 7 and the right comes in by 7.
        Posture Tipped(float toRight) =>
            rest with
            {
                Hips = rest.Hips + Vector3.Left * 0.016f * toRight,
                Spine = rest.Spine + new Turn(Lean: 6 * toRight),
                LeftArm = rest.LeftArm with { Out = rest.LeftArm.Out + 7 * toRight },
                RightArm = rest.RightArm with { Out = rest.RightArm.Out - 7 * toRight },
            };
    }

    /// <summary>Feet side by side on their balls, teetering back and forth.</summary>
    internal static AnimationClip AcrossBeam()
    {
        var poised = BalanceGaits.Poised;
        return new Timeline(Tipped(-1))
            .Key(1, Tipped(1))
            .Key(1.6f, Tipped(-0.2f))
            .Key(2.2f, Tipped(0.5f))
            .Loop("Across Beam", 3);

        // Hips, pelvis and feet are set outright, so of these nothing carries over from Poised. As
        // the pelvis bends forward the hips move back to counter it: from -1 to 1 the bend goes
        // from 21 to 27 and the hips from -0.115 to -0.145.
        Posture Tipped(float forward) =>
            poised with
            {
                Hips = new(0, -0.21f, -0.13f - 0.015f * forward),
                Pelvis = new(Bend: 24 + 3 * forward),
                Feet = Foot.At(0.16f, -0.09f, yaw: 14) with { Pitch = 10 + 4 * forward, KneeOut = 4 },
                Arms = poised.RightArm with { Swing = 52 - 12 * forward, Out = 44 + 5 * forward },
            };
    }
}

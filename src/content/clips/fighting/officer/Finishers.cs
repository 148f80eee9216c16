/*
 * Choreographs two-hit finishes as pairs of clips, one for the officer and one for the victim,
 * returned together in a Blow. Both victims start with DoubledOver, which folds them at the first
 * hit and holds them until just before the second; each finisher then adds its own fall and ends
 * with Landing. The victim's clock starts 0.02 before Opening, so his time is the officer's less
 * 0.2. Contact marks the second hit, and the first is fixed by Opening alone. Changing either
 * means checking the keys of both clips.
 */
using static Bayside.Content.Clips.Striking;
using static Bayside.Content.Clips.Tumbling;

namespace Bayside.Content.Clips;

/// <summary>Ending a fight: one blow doubles the man over, and the next lays him out. Each comes with his part.</summary>
public static class Finishers
{
    /// <summary>When the first blow lands, and the victim's clip begins.</summary>
    private const float Opening = 0.22f;

    /// <summary>
    /// Has to stay above Winded, whose initializer reads it, since static fields are set in textual
    /// order.
    /// </summary>
    private static readonly Posture Folded = Jolt.Belly.Whipped with { Fallen = 1 };

    /// <summary>Clutching his middle, a pace back.</summary>
    private static readonly Posture Winded = (
        Folded with
        {
            Hips = new(0, -0.17f, -0.12f),
            Pelvis = new(Bend: 30, Twist: 14),
            Spine = new(Bend: 26, Twist: -12),
            Gaze = new(Bend: 24),
            RightArm = Folded.LeftArm with { Swing = 24, Elbow = 70 },
        }
    ).Behind(0.14f);

    /// <summary>
    /// A hook to the belly, then a rising punch that throws the man on his back.
    /// </summary>
    public static Blow Uppercut()
    {
        const float Contact = 0.78f;
        var stance = Guard.Stance;
        var coiled = stance with
        {
            Hips = new(-0.05f, -0.16f, 0),
            Pelvis = new(12, 8),
            Spine = new(12, -26, -10),
            LeftArm = Punching(new(-0.4f, 1.02f, 0), new(0.3f, -0.4f, -1), palmDown: -40) with { Hunch = -10 },
        };
        // The first hit, low on the left: the pelvis swings from 8 to 44 and carries the fist
        // forward from z 0 to 0.88.
        var digging = stance.Pivoted(34, 16, 44, 16) with
        {
            Hips = new(-0.01f, -0.19f, 0.12f),
            Pelvis = new(8, 44, -4),
            Spine = new(6, 12, -12),
            LeftArm = Punching(new(-0.03f, 1.04f, 0.88f), new(0.5f, -1, 0), palmDown: -60),
        };
        var dipped = Punches.Dipped with { LeftArm = Covering with { Swing = 26 } };
        // After the hook he sinks to hips -0.32 at 0.65, then rises through the punch. The fist
        // climbs from 0.86 through 1.15 at contact to 1.56, so it meets the chin on the way up and
        // carries on past it.
        var clip = new Timeline(stance.Behind(0.35f))
            .Key(0.11f, coiled.Skipping(0.16f))
            .Key(Opening, digging, Ease.Through)
            .Key(0.3f, digging with { Hips = new(0, -0.2f, 0.13f) }, Ease.Settle)
            .Key(0.55f, dipped)
            .Key(0.65f, dipped with { Hips = new(0.05f, -0.32f, -0.08f), Spine = new(14, 28, 12) })
            .Key(
                0.735f,
                Punches.Rising(new(0.14f, 0.86f, 0.48f)) with
                {
                    Hips = new(0, -0.24f, 0.03f),
                    Spine = new(16, 0),
                }
            )
            .Key(
                Contact,
                Punches.Rising(new(0.02f, 1.15f, 0.82f)) with
                {
                    Hips = new(-0.03f, -0.17f, 0.08f),
                },
                Ease.Through
            )
            .Key(0.83f, Punches.Rising(new(0, 1.56f, 0.8f)) with { Hips = new(-0.03f, -0.08f, 0.14f) })
            .Key(0.98f, Punches.Risen)
            .Key(1.12f, Punches.Risen with { Hips = new(-0.04f, -0.035f, 0.11f) })
            .Key(1.55f, stance)
            .Once("Finishing Uppercut");

        var lifted = Jolt.Chin.Whipped.Pivoted(12, 40, 42, 44) with { Hips = new(0, 0.02f, 0), Fallen = 1 };
        // The pelvis tips back to -58 here and -98 in the next posture, past level, as the height
        // drops from 1.28 to 0.9, so he comes down back first.
        var soaring = Falls.Flying with { Hips = Above(1.28f), Pelvis = new(Bend: -58), Spine = new(Bend: -24) };
        var sinking = Falls.Flying with { Hips = Above(0.9f), Pelvis = new(Bend: -98) };
        // Contact is at 0.58 on this clock, and he is whipped upright by 0.67. Behind grows from
        // 0.24 through 0.75, 1.15 and 1.45 to 1.6, so he travels on through the fall and slides a
        // little after the slam.
        var victim = DoubledOver(Contact, gaze: 12)
            .Key(0.67f, lifted.Behind(0.24f), Ease.Through)
            .Key(0.82f, soaring.WithLegs(new(6, 36), new(-10, 22)).Behind(0.75f))
            .Key(1, sinking.WithLegs(new(30, 40), new(14, 24)).Behind(1.15f))
            .Key(1.16f, Falls.BackSlam.Behind(1.45f), Ease.Through)
            .Landing(Lying.OnBack.Behind(1.6f), "Lifted Off His Feet");
        return new(clip, Contact, Distance: 1.12f) { Approach = (0.025f, 0.19f), Victim = (victim, Opening - 0.02f) };
    }

    /// <summary>
    /// A thrust to the belly, then a chop on the bent back that drops the man on his front.
    /// </summary>
    public static Blow AcrossTheBack()
    {
        const float Contact = 0.8f;
        var stance = BatonSwings.Stance;
        var thrusting = BatonSwings.Thrusting;
        var landed = BatonSwings.Chopping with
        {
            Hips = new(-0.04f, -0.12f, 0.14f),
            Pelvis = new(12, -14),
            Spine = new(12, -24),
            RightArm = BatonSwings.Holding(new(0.17f, 1.22f, 1.02f), new(0.5f, -1, 0), -10, 48),
        };
        var spent = landed with
        {
            Hips = new(-0.05f, -0.3f, 0.04f),
            Pelvis = new(24, -16),
            Spine = new(16, -26),
            Gaze = new(34),
            LeftArm = Trailing,
            RightArm = BatonSwings.Holding(new(-0.2f, 0.66f, 0.62f), new(0.5f, -1, 0), 40, 42),
        };
        // The thrust lands with the wrist at z 0.88 and pushes on to 0.96 by 0.3, so the baton
        // sinks in after the hit. He then passes through his stance to raise it, and the chop
        // falls from 0.65 to 0.8.
        var clip = new Timeline(stance.Behind(0.35f))
            .Key(0.09f, BatonSwings.Drawn.Skipping(0.18f))
            .Key(0.17f, BatonSwings.Drawn.Toward(thrusting, 0.25f))
            .Key(
                Opening,
                thrusting with
                {
                    RightArm = thrusting.RightArm with { Target = new(0.04f, 0.96f, 0.88f) },
                },
                Ease.Through
            )
            .Key(0.3f, thrusting, Ease.Settle)
            .Key(0.46f, stance)
            .Key(0.65f, BatonSwings.Overhead)
            .Key(0.75f, BatonSwings.Chopping)
            .Key(Contact, landed, Ease.Through)
            .Key(
                0.87f,
                landed.Toward(spent, 0.3f) with
                {
                    RightArm = landed.RightArm with { Target = new(0.2f, 0.98f, 1) },
                }
            )
            .Key(1.04f, spent)
            .Key(1.2f, spent with { Hips = new(-0.04f, -0.27f, 0.03f) })
            .Key(1.6f, stance)
            .Once("Finishing Chop");

        // Still on his feet but driven down, with hips at -0.34 against -0.17 and the pelvis bent
        // 56 against 30, as a step between standing and the dive.
        var beaten = Winded with
        {
            Hips = new(0, -0.34f, -0.1f),
            Pelvis = new(Bend: 56, Twist: 8),
            Spine = new(Bend: 4),
            Gaze = new(Bend: 10),
            Arms = Flung(10, 60, 50),
        };
        // Struck at 0.6 on this clock. He drops almost where he stands, moving back only from 0.14
        // to 0.32, where the uppercut throws him 1.6.
        var victim = DoubledOver(Contact, gaze: 58)
            .Key(0.66f, beaten, Ease.Through)
            .Key(0.8f, (Falls.Diving with { Hips = Above(0.46f) }).WithLegs(new(20, 50), new(6, 30)).Behind(0.26f))
            .Key(0.92f, Falls.FrontSlam.Behind(0.3f), Ease.Through)
            .Landing(Lying.OnFront.Behind(0.32f), "Beaten Flat");
        return new(clip, Contact, Distance: 1.5f) { Approach = (0.025f, 0.19f), Victim = (victim, Opening - 0.02f) };
    }

    /// <summary>
    /// Takes the officer's contact time and holds the crouch to 0.01 before it on the victim's
    /// clock: 0.78 gives a last key at 0.57, with the hit at 0.58. The time must be above 0.63, or
    /// that key would not follow the one at 0.42. The gaze sets how the head hangs as the blow
    /// arrives: 12 lifts the chin for the uppercut, 58 lowers it for the chop.
    /// </summary>
    private static Timeline DoubledOver(float until, float gaze) =>
        new Timeline(Guard.Stance)
            .Key(0.1f, Folded with { Travel = Vector3.Back * 0.05f }, Ease.Settle)
            .Key(0.24f, Folded.Behind(0.11f).On(Folded, Winded))
            .Key(0.42f, Winded)
            .Key(until - Opening + 0.01f, Winded with { Gaze = new(Bend: gaze) });
}

/*
 * Builds four melee blows, each an animation of postures paired with the moment it connects and
 * the distance it is thrown from. Each method derives its postures from the shared Brawler stance,
 * strings them on a timeline around its own Contact time and gives the Blow that same Contact, so
 * the landed posture and the reported hit stay together. Three open through WindUp and carry its
 * Bound as their Approach; GutPunch has its own opening, which steps forward, and sets no
 * Approach. All four end in plain Brawler.
 */
using static Bayside.Content.Clips.GangStances;
using static Bayside.Content.Clips.Striking;

namespace Bayside.Content.Clips;

/// <summary>The gang's blows with fist and boot. Each is drawn out to a different side, to be told apart from the front.</summary>
public static class Brawling
{
    /// <summary>
    /// Serves the right fist in the haymaker and the left fist in the hook with the same positive
    /// X, so a change here moves the elbows of both blows.
    /// </summary>
    private static readonly Vector3 ElbowOut = new(1, 0.1f, -0.3f);

    /// <summary>The weight thrown onto the front foot, and the right shoulder brought round.</summary>
    private static readonly Posture Committed = Brawler.Pivoted(4, 0, 0, 50) with
    {
        Hips = new(-0.04f, -0.13f, 0.13f),
        Pelvis = new(Bend: 12, Twist: -12),
        Spine = new(Bend: 10, Twist: -24),
        Gaze = new(Bend: 4),
        LeftArm = Trailing with { Swing = -12, Elbow = 84 },
    };

    /// <summary>The right fist goes high and wide, and takes its owner round with it.</summary>
    public static Blow Haymaker()
    {
        // The keys about the blow are offsets from this, but the return to Brawler is fixed at
        // 1.55. The last offset falls at 0.82 + 0.34 = 1.16, so a Contact above 1.21 would put the
        // keys out of order.
        const float Contact = 0.82f;
        var drawn = Brawler with
        {
            Hips = new(0.1f, -0.07f, -0.1f),
            Pelvis = new(Bend: -2, Twist: 36),
            Spine = new(Bend: -12, Twist: 6, Lean: 6),
            LeftArm = Fist(swing: 62, outward: 40, twist: 10, elbow: 58),
            RightArm = Punching(new(0.55f, 1.75f, -0.27f), new(0.75f, -0.9f, 0.5f), palmDown: 20) with { Hunch = -12 },
        };
        // Starts from the landing body and goes 45% of the way back to the wind-up, then sets the
        // right arm outright, so that the fist swings wide instead of cutting straight across
        // between the two postures.
        var swinging = Committed.Toward(drawn, 0.45f) with { RightArm = Punching(new(0.6f, 1.56f, 0.32f), ElbowOut) };
        var landed = Committed with { RightArm = Punching(new(0.12f, 1.48f, 0.85f), ElbowOut, palmDown: 10) };
        var spent = Committed with
        {
            Hips = new(-0.08f, -0.2f, 0.15f),
            Pelvis = new(Bend: 22, Twist: -26),
            Spine = new(Bend: 20, Twist: -40),
            Gaze = new(Bend: 24, Twist: -26),
            LeftArm = Trailing,
            RightArm = Punching(new(-0.46f, 1.04f, 0.58f), ElbowOut),
        };
        var clip = WindUp
            .Into(Brawler, drawn)
            .Key(Contact - 0.06f, swinging)
            .Key(Contact, landed)
            .Key(Contact + 0.18f, spent)
            .Key(Contact + 0.34f, spent with { Gaze = new(Bend: 6), Spine = new(Bend: 18, Twist: -30) })
            .Key(1.55f, Brawler)
            .Once("Haymaker");
        // The fist lands 0.85 ahead of the root, 0.23 short of this distance. The hook and the gut
        // punch keep the same gap (1.05 - 0.82), so a change of reach needs a matching change
        // here.
        return new(clip, Contact, Distance: 1.08f) { Approach = WindUp.Bound };
    }

    /// <summary>The left fist goes out level with the shoulder.</summary>
    public static Blow Hook()
    {
        const float Contact = 0.78f;
        var drawn = Brawler.Pivoted(-4, 0, 20, 30) with
        {
            Hips = new(-0.07f, -0.15f, 0.02f),
            Pelvis = new(Bend: 10, Twist: -2),
            Spine = new(Bend: 8, Twist: -34, Lean: -10),
            LeftArm = Punching(new(-0.68f, 1.34f, 0.04f), new(0.6f, -0.1f, -1)) with { Hunch = -12 },
            RightArm = Covering,
        };
        // Built on the wind-up, not on Brawler, so the right arm stays Covering through the
        // landing and into the follow-through.
        var landed = drawn.Pivoted(36, 24, 42, 6) with
        {
            Hips = new(0, -0.1f, 0.12f),
            Pelvis = new(Bend: 10, Twist: 36),
            Spine = new(Bend: 12, Twist: 10),
            LeftArm = Punching(new(-0.08f, 1.46f, 0.85f), ElbowOut, palmDown: 10),
        };
        var swinging = drawn.Toward(landed, 0.55f) with { LeftArm = Punching(new(-0.55f, 1.42f, 0.55f), ElbowOut) };
        var spent = landed with
        {
            Hips = new(0.03f, -0.13f, 0.06f),
            Spine = new(Bend: 14, Twist: 28),
            LeftArm = Punching(new(0.3f, 1.3f, 0.55f), ElbowOut),
        };
        var clip = WindUp
            .Into(Brawler, drawn)
            .Key(Contact - 0.05f, swinging)
            .Key(Contact, landed)
            .Key(Contact + 0.14f, spent)
            .Key(1.3f, Brawler)
            .Once("Wild Hook");
        return new(clip, Contact, Distance: 1.08f) { Approach = WindUp.Bound };
    }

    /// <summary>Follows the <see cref="Hook"/>: he crouches, with the right fist down behind him, and steps in under the ribs.</summary>
    public static Blow GutPunch()
    {
        const float Contact = 0.62f;
        const float Step = 0.28f;
        // He begins 0.28 back, yet the clip ends in unshifted Brawler, so the step is made by the
        // postures themselves.
        var start = Brawler.Behind(Step);
        var drawn = Brawler with
        {
            Hips = new(0.06f, -0.24f, -0.06f),
            Pelvis = new(Bend: 18, Twist: 44),
            Spine = new(Bend: 12, Twist: 16, Lean: 12),
            RightArm = Punching(new(0.56f, 0.88f, -0.26f), new(0.2f, 0.3f, -1), palmDown: -20) with { Hunch = -12 },
        };
        var landed = Committed with
        {
            Hips = new(-0.03f, -0.2f, 0.14f),
            RightArm = Punching(new(0.05f, 1.08f, 0.82f), new(0.3f, -1, 0), palmDown: -50),
        };
        // The equal keys at 0.24 and 0.38 hold the crouch for 0.14 seconds. The body then closes
        // from 0.28 behind to 0.1 at 0.54, and has no offset left at contact.
        var clip = new Timeline(start)
            .Key(0.24f, drawn.Behind(Step))
            .Key(0.38f, drawn.Behind(Step))
            .Key(0.54f, drawn.Behind(0.1f).On(Brawler, start))
            .Key(Contact, landed.On(landed, landed.Behind(0.1f)), Ease.Through)
            .Key(Contact + 0.14f, landed with { Hips = new(-0.03f, -0.14f, 0.14f) }, Ease.Settle)
            .Key(1.2f, Brawler)
            .Once("Gut Punch");
        return new(clip, Contact, Distance: 1.05f);
    }

    /// <summary>Arms spread and one knee hoisted, he hops in and stamps at the belly.</summary>
    public static Blow FrontKick()
    {
        const float Contact = 0.82f;
        var drawn = Brawler with
        {
            Hips = new(-0.09f, -0.05f, 0.15f),
            Pelvis = new(Bend: -10, Twist: 4),
            Spine = new(Bend: 16),
            RightFoot = new Foot { Pitch = 14 }.WithAnkle(0.1f, 0.62f, 0.42f),
            Arms = Fist(swing: 30, outward: 84, twist: -50, elbow: 50),
        };
        // Lifts the ankle from 0.62 to 0.84 while it is still only 0.5 ahead, so that the leg then
        // drives out to 1.14 in the last 0.08 seconds.
        var chambered = drawn with { RightFoot = new Foot { Pitch = -30 }.WithAnkle(0.06f, 0.84f, 0.5f) };
        var landed = drawn with
        {
            Hips = new(-0.07f, -0.06f, 0.27f),
            Pelvis = new(Bend: -34, Twist: -14),
            Spine = new(Bend: 18, Twist: 14),
            LeftFoot = drawn.LeftFoot with { Yaw = -12, Pitch = 14 },
            RightFoot = new Foot { Pitch = -72 }.WithAnkle(0.02f, 1.02f, 1.14f),
            LeftArm = Brawler.LeftArm,
            RightArm = Trailing,
        };
        // The landed posture is keyed twice to hold the boot out for 0.04 seconds. The wind-up
        // posture then serves again to draw the knee back before the foot goes down, with the hips
        // sunk at 1.34 to take the weight.
        var clip = WindUp
            .Into(Brawler, drawn)
            .Key(Contact - 0.08f, chambered)
            .Key(Contact, landed, Ease.Strike)
            .Key(Contact + 0.04f, landed)
            .Key(Contact + 0.22f, drawn with { Arms = Brawler.RightArm })
            .Key(1.34f, Brawler with { Hips = new(0, -0.13f, 0) })
            .Key(1.55f, Brawler)
            .Once("Front Kick");
        return new(clip, Contact, Distance: 1.33f) { Approach = WindUp.Bound };
    }
}

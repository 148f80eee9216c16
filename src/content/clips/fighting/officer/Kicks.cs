/*
 * Builds two leg blows, each a chain of postures derived from the guard, keyed on a timeline and
 * returned with its contact time, distance and approach window. The root starts behind the origin
 * and has reached it before the leg strikes, so foot positions at contact are measured from where
 * his step ends. Contact is written apart from the keys and must be changed along with them.
 */
using static Bayside.Content.Clips.Striking;

namespace Bayside.Content.Clips;

/// <summary>The officer's blows with his right leg.</summary>
public static class Kicks
{
    private static readonly Posture Stance = Guard.Stance;

    public static Blow Roundhouse()
    {
        var planted = Stance.Pivoted(-24, 0, 30, 44) with
        {
            Hips = new(-0.05f, -0.12f, 0.08f),
            Pelvis = new(8, 24),
            Spine = new(8, 16),
        };
        // The right-foot arguments of Pivoted have no effect here or in landed, since RightFoot is
        // replaced straight after. The left foot's do count: its yaw goes -24, -55, -95 as he
        // turns on it.
        var chambered = planted.Pivoted(-55, 14, 0, 0) with
        {
            Hips = new(-0.08f, -0.03f, 0.2f),
            Pelvis = new(-6, -32, -24),
            Spine = new(10, 14, 2),
            RightFoot = new Foot
            {
                Yaw = 10,
                Pitch = 90,
                Bank = -62,
            }.WithAnkle(0.52f, 0.84f, 0.3f),
            LeftArm = Covering,
        };
        var landed = chambered.Pivoted(-95, 20, 0, 0) with
        {
            Hips = new(-0.08f, -0.01f, 0.26f),
            Pelvis = new(-4, -72, -44),
            Spine = new(8, 26, 6),
            Gaze = new(10, -10, -12),
            RightFoot = new Foot
            {
                Yaw = 12,
                Pitch = -22,
                Bank = -78,
            }.WithAnkle(0.17f, 1.2f, 1.07f),
            RightArm = Trailing,
        };
        var through = landed with
        {
            Pelvis = new(-4, -84, -44),
            RightFoot = landed.RightFoot.WithAnkle(-0.06f, 1.17f, 1.1f),
        };
        // Skipping replaces both feet, so planted's turned feet first show at 0.21, when the root
        // has also come from 0.4 through 0.2 to 0.
        var clip = new Timeline(Stance.Behind(0.4f))
            .Key(0.11f, (planted with { Hips = Stance.Hips }).Skipping(0.2f))
            .Key(0.21f, planted)
            .Key(0.33f, chambered)
            .Key(0.41f, landed, Ease.Through)
            .Key(0.49f, through, Ease.Settle)
            .Key(0.65f, chambered with { RightFoot = chambered.RightFoot.WithAnkle(0.32f, 0.66f, 0.26f) })
            .Key(0.82f, Stance with { Hips = new(0, -0.11f, 0) })
            .Key(1.04f, Stance)
            .Once("Roundhouse Kick");
        return new(clip, Contact: 0.41f, Distance: 1.34f) { Approach = (0.025f, 0.19f) };
    }

    /// <summary>A full turn, crouched on the left foot, with the right leg mowing at ankle height.</summary>
    public static Blow Sweep()
    {
        var crouched = Stance with
        {
            Spin = 25,
            Hips = new(0.05f, -0.53f, -0.12f),
            Pelvis = new(34, 8, -10),
            Spine = new(20, -12, -10),
            Gaze = new(0, -25),
            LeftFoot = new() { Yaw = -24, Pitch = 38 },
            RightFoot = new Foot { Yaw = 24, Bank = -42 }.WithAnkle(0.88f, 0.16f, -0.04f),
            LeftArm = Trailing with { Swing = 30, Out = 46, Hand = Hand.Open },
            RightArm = Covering with { Swing = 62, Elbow = 96 },
        };
        // Spin runs on through 25, -88, -250, -335 and -360 without wrapping, so he keeps turning
        // one way.
        var gathered = Stance with
        {
            Spin = -335,
            Hips = new(0, -0.26f, -0.08f),
            Pelvis = new(24, 14),
            LeftFoot = new() { Pitch = 16 },
            RightFoot = new Foot { Yaw = 30, Pitch = 24 }.WithAnkle(0.36f, 0.2f, -0.42f),
        };
        // Shifted to bring the ball of the left foot, on which he turned, to the origin. A Spin of
        // 0 would face the same way but unwind the whole turn.
        var risen = Stance.Moved(-Stance.LeftFoot.Ball) with { Spin = -360 };
        var clip = new Timeline(Stance.Behind(0.6f))
            .Key(0.12f, (Stance with { Hips = new(0, -0.2f, 0), Spine = new(14, 18) }).Skipping(0.36f))
            .Key(0.26f, crouched)
            .Key(0.4f, crouched with { Spin = -88, Gaze = new(0, 60) })
            .Key(0.58f, crouched with { Spin = -250, Gaze = new(0, -40) })
            .Key(0.73f, gathered)
            .Key(0.98f, risen)
            .Once("Leg Sweep");
        // Contact falls between the keys at 0.26 and 0.4, in mid-swing, so retiming either one
        // moves the leg at the hit.
        return new(clip, Contact: 0.38f, Distance: 1.12f) { Approach = (0.025f, 0.225f) };
    }
}

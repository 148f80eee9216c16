/*
 * Builds three takedowns, each as a pair of clips: the officer's, and the victim's with the time
 * on the officer's clock at which it begins. Keys in the victim's timeline count from his own
 * start, so a moment shared by both is found by subtraction, as in Contact - Grabbed.
 * SidestepAndKick and DuckAndKick lay their own opening keys and hand the timeline to PushKick,
 * which adds the kick and the return to guard.
 */
using static Bayside.Content.Clips.Striking;
using static Bayside.Content.Clips.Tumbling;

namespace Bayside.Content.Clips;

/// <summary>
/// Putting a man down who has not seen it coming, or in answer to his own blow. Each comes with his part, and leaves the
/// right hand free, as it may be holding the baton.
/// </summary>
public static class Takedowns
{
    private static readonly Posture Stance = Guard.Stance;

    /// <summary>Keeps a baton out of the way.</summary>
    private static readonly Arm Spare = BatonSwings.Stance.RightArm with
    {
        Swing = -8,
        Twist = -24,
        Elbow = 62,
        Hand = Hand.Fist,
    };

    /// <summary>A hand on the collar, a boot in the back of the knee, and a shove between the shoulders.</summary>
    public static Blow FromBehind()
    {
        const float Grabbed = 0.24f;
        // The shove, not the stamp, counts as contact; the boot has already landed at 0.5.
        const float Contact = 0.92f;
        var collaring = Stance with
        {
            Hips = new(-0.03f, -0.09f, 0.04f),
            RightFoot = Stance.RightFoot with { Pitch = 36 },
            LeftArm = Palming(new(-0.12f, 1.48f, 0.66f)),
            RightArm = Spare,
        };
        // Derived from collaring, so the left hand stays on the collar while the foot comes up.
        var chambered = collaring with
        {
            Hips = new(-0.08f, -0.05f, 0.13f),
            Pelvis = new(2, 12),
            Spine = new(10, 14),
            Gaze = new(26),
            RightFoot = new Foot { Yaw = 16, Pitch = 4 }.WithAnkle(0.14f, 0.56f, 0.34f),
        };
        // The palm sinks from 1.48 to 1.4 as the boot goes out from 0.34 to 0.76, so he is drawn
        // down as his knee gives.
        var stamping = chambered with
        {
            Hips = new(-0.08f, -0.1f, 0.17f),
            LeftArm = Palming(new(-0.12f, 1.4f, 0.66f)),
            RightFoot = new Foot { Yaw = 30, Pitch = -44 }.WithAnkle(0.12f, 0.4f, 0.76f),
        };
        var looming = collaring with
        {
            Hips = new(0, -0.1f, 0.02f),
            Pelvis = new(12, 10),
            Spine = new(8, -14),
            Gaze = new(28),
            LeftArm = Palming(new(-0.24f, 1.22f, 0.34f)),
            RightFoot = Foot.At(0.34f, -0.1f, yaw: 24) with { Pitch = 10 },
        };
        // Aimed low, at 0.92, because the man is on his knees by now. Pivoted changes only yaw and
        // heels, so both feet stay where looming put them.
        var shoving = looming.Pivoted(12, 0, 30, 36) with
        {
            Hips = new(-0.03f, -0.22f, 0.24f),
            Pelvis = new(24, 24, -6),
            Spine = new(16, 16, -10),
            LeftArm = Palming(new(-0.02f, 0.92f, 0.98f)),
        };
        var clip = new Timeline(Stance.Behind(0.4f))
            .Key(0.12f, (Stance with { RightArm = Spare }).Skipping(0.2f))
            .Key(Grabbed, collaring)
            .Key(0.28f, collaring with { Hips = new(-0.05f, -0.09f, 0.07f) })
            .Key(0.42f, chambered)
            .Key(0.5f, stamping, Ease.Strike)
            .Key(0.64f, chambered.Toward(looming, 0.5f))
            .Key(0.78f, looming)
            .Key(Contact, shoving, Ease.Strike)
            .Key(
                1.1f,
                shoving with
                {
                    Hips = new(-0.03f, -0.27f, 0.26f),
                    LeftArm = Palming(new(0, 0.72f, 1)),
                },
                Ease.Settle
            )
            .Key(1.55f, Stance)
            .Once("Takedown");

        // Fallen is set once here; startled and buckling inherit it through with.
        var unaware = Postures.Standing with { Fallen = 1 };
        var startled = unaware with
        {
            Spine = new(Bend: -12),
            Gaze = new(Bend: -14, Twist: -34),
            Arms = Flung(16, 30, 60) with { Shrug = 14 },
        };
        var buckling = startled.Pivoted(-9, 30, 15, 56) with
        {
            Hips = new(0.02f, -0.24f, 0.14f),
            Pelvis = new(Bend: -10, Lean: 6),
            Spine = new(Bend: -20),
            Gaze = new(Bend: -36),
            Arms = Flung(44, 54, 54),
        };
        // A negative distance to Behind moves him forward, away from the officer at his back. The
        // later keys go on from 0.72 to 0.76, 0.86 and 0.92.
        var kneeling = (
            Falls.Kneeling with
            {
                Pelvis = new(Bend: -4),
                Spine = new(Bend: -8),
                Gaze = new(Bend: -8),
            }
        ).Behind(-0.72f);
        // Contact - Grabbed is 0.68, so he is still kneeling when the shove comes and keels over
        // after it. That key has to stay between 0.52 and 0.79, which limits how far either
        // constant can move.
        var victim = new Timeline(unaware)
            .Key(0.12f, startled, Ease.Settle)
            .Key(0.25f, startled with { Gaze = new(Bend: -10, Twist: -52) })
            .Key(0.36f, buckling, Ease.Through)
            .Key(0.52f, kneeling with { Arms = Flung(30, 40, 50) }, Ease.Through)
            .Key(Contact - Grabbed, kneeling)
            .Key(0.79f, (Falls.Keeling with { Spine = new(Bend: -14) }).Behind(-0.76f), Ease.Through)
            .Key(0.92f, Falls.FrontSlam.Behind(-0.86f), Ease.Through)
            .Landing(Lying.OnFront.Behind(-0.92f), "Taken Down");
        // The victim's clip starts at 0.22, slightly before the hand arrives, so his 0.68 falls at
        // 0.9 on the officer's clock, just ahead of the shove at 0.92.
        return new(clip, Contact, Distance: 0.85f) { Approach = (0.025f, 0.225f), Victim = (victim, Grabbed - 0.02f) };
    }

    /// <summary>Hops aside from a blow that comes straight, and kicks the man away.</summary>
    public static Blow SidestepAndKick()
    {
        const float Contact = 0.56f;
        // The root stays at the origin; the hips and both feet are set to the left instead, and he
        // comes back to the line for the kick.
        var aside = Stance with
        {
            Hips = new(-0.42f, -0.16f, -0.1f),
            Pelvis = new(0, 60, -4),
            Spine = new(-6, 14, -8),
            Gaze = new(8, 26),
            LeftFoot = Foot.At(-0.46f, 0.14f, yaw: 34),
            RightFoot = Foot.At(-0.34f, -0.4f, yaw: 76) with { Pitch = 20 },
            RightArm = Spare,
        };
        // PushKick lays its first key at Contact - 0.09, here 0.47, so the last key handed to it,
        // at 0.38, must come earlier.
        var clip = PushKick(
                new Timeline(Stance)
                    .Key(0.13f, aside, Ease.Settle)
                    .Key(0.24f, aside with { Hips = new(-0.42f, -0.2f, -0.06f) })
                    .Key(0.38f, aside.Toward(Stance, 0.5f).On(Stance, aside)),
                Contact
            )
            .Once("Sidestep And Kick");

        var folded = Jolt.Belly.Whipped with { Arms = Flung(84, 24, 24), Fallen = 1 };
        var flung = Falls.Flying with
        {
            Hips = Above(0.72f),
            Pelvis = new(Bend: -26),
            Spine = new(Bend: 42),
            Gaze = new(Bend: 24),
        };
        var seated = flung with { Hips = Above(0.17f), Pelvis = new(Bend: -62), Spine = new(Bend: 28) };
        // Each key states his whole distance from the start: 0.16, 0.75, 1.3, 1.5, 1.62. The gains
        // shrink towards the end, so he is thrown fast and then slows to rest.
        var victim = new Timeline(Stance)
            .Key(0.09f, folded with { Travel = Vector3.Back * 0.16f }, Ease.Through)
            .Key(0.25f, flung.WithLegs(new(44, 40), new(26, 30)).Behind(0.75f))
            .Key(0.45f, seated.WithLegs(new(50, 44), new(34, 24)).Behind(1.3f), Ease.Through)
            .Key(0.57f, Falls.BackSlam.Behind(1.5f))
            .Landing(Lying.OnBack.Behind(1.62f), "Kicked Away");
        // The officer starts on the origin, so he has no step to close and Approach is left unset.
        return new(clip, Contact, Distance: 1.3f) { Victim = (victim, Contact - 0.02f) };
    }

    /// <summary>Ducks a swing from the man's right, helps him on round by the shoulder, and kicks him onto his face.</summary>
    public static Blow DuckAndKick()
    {
        const float Shoved = 0.42f;
        // PushKick's first key falls at 0.65, after the last shoving key at 0.52; a changed
        // contact has to keep that order.
        const float Contact = 0.74f;
        var ducking = Stance with
        {
            Hips = new(0.04f, -0.45f, -0.2f),
            Pelvis = new(32, 26),
            Spine = new(26, -8, 8),
            Gaze = new(24),
            LeftArm = Covering with { Swing = 62 },
            RightArm = Spare with { Swing = -16 },
        };
        var shoving = Stance with
        {
            Hips = new(-0.04f, -0.14f, 0.03f),
            LeftArm = Palming(new(-0.04f, 1.28f, 0.74f)),
            RightArm = Spare,
        };
        // Between the two ducking keys the trunk's lean goes from 8 to -10 and the hips cross from
        // 0.04 to -0.08, which takes him under the arm. After the shove the palm moves across from
        // -0.04 to 0.2, helping the man round.
        var clip = PushKick(
                new Timeline(Stance)
                    .Key(0.12f, ducking, Ease.Settle)
                    .Key(
                        0.24f,
                        ducking with
                        {
                            Hips = new(-0.08f, -0.42f, -0.16f),
                            Spine = new(24, -12, -10),
                            Gaze = new(6),
                        }
                    )
                    .Key(Shoved, shoving)
                    .Key(0.52f, shoving with { LeftArm = Palming(new(0.2f, 1.34f, 0.7f)) }),
                Contact
            )
            .Once("Duck And Kick");

        var spent = Stance.Pivoted(0, 0, 0, 50) with
        {
            Hips = new(-0.06f, -0.16f, 0.1f),
            Pelvis = new(16, -26),
            Spine = new(14, -40),
            Gaze = new(14, -26),
            LeftArm = Trailing,
            RightArm = Flung(60, 0, 50, twist: 60),
            Fallen = 1,
        };
        var spinning = Stance.Mirrored() with
        {
            Pelvis = new(12, -6),
            Spine = new(8, -20),
            Gaze = new(6, -20),
            Arms = Flung(30, 48, 44),
            Fallen = 1,
        };
        // The first turn is -100 and the later ones -180, so he keeps turning one way until his
        // back is to the officer. Contact - Shoved + 0.01 is 0.33; with his clip starting at 0.4
        // that key falls at 0.73, just before the kick at 0.74.
        var victim = new Timeline(spent)
            .Key(0.16f, spinning.Moved(default, turn: -100))
            .Key(Contact - Shoved + 0.01f, Away(spinning with { Gaze = new(4, -56) }, 0))
            .Key(0.42f, Away(Jolt.Back.Whipped with { Fallen = 1 }, 0.16f), Ease.Through)
            .Key(0.62f, Away(Falls.Diving, 0.85f))
            .Key(0.78f, Away(Falls.FrontSlam, 1.25f), Ease.Through)
            .Landing(Away(Lying.OnFront, 1.45f), "Kicked Over");
        return new(clip, Contact, Distance: 1.2f) { Victim = (victim, Shoved - 0.02f) };

        static Posture Away(Posture posture, float metres) => posture.Moved(Vector3.Back * metres, turn: -180);
    }

    /// <summary>Goes on to a thrust of the right sole at belt height, and back to the guard.</summary>
    private static Timeline PushKick(Timeline before, float contact)
    {
        var chambered = Stance.Pivoted(-12, 0, 0, 0) with
        {
            Hips = new(-0.08f, -0.05f, 0.13f),
            Pelvis = new(-10, 4),
            Spine = new(14, 10),
            RightFoot = new Foot { Pitch = -10 }.WithAnkle(0.1f, 0.68f, 0.36f),
            RightArm = Spare,
        };
        // RightFoot is replaced after Pivoted, so only the left foot's yaw of -30 and heel of 12
        // come from it.
        var thrust = chambered.Pivoted(-30, 12, 0, 0) with
        {
            Hips = new(-0.07f, -0.04f, 0.24f),
            Pelvis = new(-30, -18),
            Spine = new(16, 18),
            RightFoot = new Foot { Pitch = -76 }.WithAnkle(0.02f, 1.02f, 1.02f),
            RightArm = Trailing,
        };
        var extended = thrust with { RightFoot = thrust.RightFoot.Shifted(new(0, 0.02f, 0.1f)) };
        var withdrawn = chambered with { RightFoot = chambered.RightFoot.WithAnkle(0.14f, 0.5f, 0.3f) };
        // Times are offsets from contact, so the kick moves with it as a whole and the clip ends
        // 0.58 later. The caller's last key has to come before contact - 0.09.
        return before
            .Key(contact - 0.09f, chambered)
            .Key(contact, thrust, Ease.Through)
            .Key(contact + 0.09f, extended, Ease.Settle)
            .Key(contact + 0.27f, withdrawn)
            .Key(contact + 0.44f, Stance with { Hips = new(0, -0.11f, -0.02f) })
            .Key(contact + 0.58f, Stance);
    }

    /// <summary>
    /// Only the wrist's place varies; the hand's shape and the direction of the elbow are fixed.
    /// Points are measured from the officer's root, as in his postures.
    /// </summary>
    private static Arm Palming(Vector3 wrist) =>
        new Arm
        {
            PalmDown = 60,
            Wrist = -36,
            Hunch = 14,
            Hand = Hand.Relaxed,
        }.Reaching(wrist, new(0.7f, -1, 0));
}

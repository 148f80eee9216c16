/*
 * Builds the two clips that bring a body from the floor to its feet, one from each lying posture.
 * Each starts exactly in the posture that the lying clips rest in, passes through a propped
 * posture and a crouch, and ends in the guard, held from 1.18 to 1.3 s. The guard is shifted by a
 * small way from the root, and the later postures are shifted with it so that planted feet do not
 * slide.
 */
using static Bayside.Content.Clips.Tumbling;

namespace Bayside.Content.Clips;

/// <summary>From <see cref="Lying"/> back to the guard, briskly, as nobody can act until it is over.</summary>
internal static class GetUps
{
    /// <summary>
    /// The left foot is left as Wary has it, so once this is moved by a clip's way, that foot
    /// already stands where the clip will end.
    /// </summary>
    private static readonly Posture Crouching = Wary with
    {
        Hips = Above(0.6f, -0.06f),
        Pelvis = new(Bend: 34, Twist: 22),
        Spine = new(Bend: 18, Twist: -10),
        Gaze = new(Bend: 10),
        Fallen = 1,
        RightFoot = Wary.RightFoot with { Pitch = 42 },
        LeftArm = Flung(40, 22, 76, twist: 30),
        RightArm = Flung(26, 26, 60),
    };

    /// <summary>Sits up, posts on the left hand, and draws the right leg back underneath.</summary>
    public static AnimationClip FromBack()
    {
        var way = Vector3.Forward * 0.15f;
        var end = Wary.Moved(way);
        var posting = new Arm
        {
            PalmDown = 20,
            Wrist = -60,
            Shrug = -6,
            Hand = Hand.Open,
        };
        // The left foot is planted on its finishing spot here and stays there through the
        // remaining keys. Only the right foot still has to travel, from 0.52 m ahead of the root
        // to its place under the body.
        var sitting = Lying.OnBack with
        {
            Pelvis = new(Bend: -46),
            Spine = new(Bend: 40, Twist: -16, Lean: -8),
            Gaze = new(Bend: 12),
            HeadFollows = 0,
            LeftFoot = end.LeftFoot,
            RightFoot = Foot.At(0.22f, 0.52f, yaw: 24),
            LeftArm = posting.Reaching(new(-0.34f, 0.045f, -0.17f), elbowToward: new(0.5f, 0, -1)),
            RightArm = Flung(62, 20, 46),
        };
        var lifted = sitting with
        {
            Travel = way * 0.4f,
            Hips = Above(0.3f) + Vector3.Left * 0.06f,
            Pelvis = new(Bend: 4, Twist: 4, Lean: -20),
            Spine = new(Bend: 34, Twist: -24, Lean: -22),
            RightFoot = new Foot { Yaw = 34, Pitch = 30 }.WithAnkle(0.28f, 0.19f, 0.14f),
            RightArm = Flung(70, 26, 50),
        };
        return new Timeline(Lying.OnBack)
            .Key(0.1f, Lying.OnBack.Toward(Lying.Groaning, 0.3f))
            .Key(0.38f, sitting)
            .Key(0.6f, lifted)
            .Key(0.84f, Crouching.Moved(way))
            .Key(1.18f, end)
            .Key(1.3f, end)
            .Once("Get Up From Back");
    }

    /// <summary>Pushes up onto the knees, and steps through with the left foot.</summary>
    public static AnimationClip FromFront()
    {
        // The finish lies behind the root because the body rises over its knees and toes, which
        // are behind it when it lies face down.
        var way = Vector3.Back * 0.5f;
        var end = Wary.Moved(way);
        var pushing = new Arm
        {
            PalmDown = 88,
            Wrist = -60,
            Hand = Hand.LooseFist,
        };
        var braced = Lying.OnFront with
        {
            Spine = new(Bend: -18),
            Gaze = new(Bend: -10, Twist: 10),
            Feet = new Foot { Pitch = 96 }.WithAnkle(0.15f, 0.17f, -0.82f),
            Arms = pushing.Reaching(new(0.29f, 0.05f, 0.24f), elbowToward: new(0.7f, -0.6f, -0.8f)),
        };
        // The feet and arms carry over from braced, so the toes stay tucked at 0.82 m behind while
        // the hips rise to 0.49 m and move back 0.3 m.
        var kneeling = braced with
        {
            Travel = way * 0.6f,
            Hips = Above(0.49f),
            Pelvis = new(Bend: 70),
            Spine = new(Bend: 14),
            Gaze = new(Bend: -26),
        };
        // These changes come after the move, so the right foot must be taken from end, which is
        // already shifted; Wary's own would land half a metre too far forward.
        var stepping = Crouching.Moved(way) with
        {
            Hips = Above(0.54f, 0),
            Pelvis = new(Bend: 44, Twist: 12),
            RightFoot = end.RightFoot with { Yaw = 16, Pitch = 66 },
        };
        return new Timeline(Lying.OnFront)
            .Key(0.22f, braced)
            .Key(0.5f, kneeling)
            .Key(0.78f, stepping)
            .Key(1.18f, end)
            .Key(1.3f, end)
            .Once("Get Up From Front");
    }
}

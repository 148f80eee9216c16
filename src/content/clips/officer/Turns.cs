/*
 * Builds the clips for stopping and for the about turn, each from key postures derived one from
 * another. An effort from 0 to 1 scales reach, crouch and lean, and OfficerAnimation blends the
 * clips made at either end. Feet keep to the space in which the clip begins, while the hips are
 * set in the body's own, turned by Heading. TurnedBy ties the key at which About faces backward to
 * the moment when OfficerAnimation may leave the clip.
 */
namespace Bayside.Content.Clips;

/// <summary>Pulling up and doubling back. The game halts the root at once, so the hips carry the momentum on.</summary>
internal static class Turns
{
    /// <summary>The share of <see cref="About"/> by which the root has turned all the way.</summary>
    public const float TurnedBy = 0.8f;

    /// <summary>
    /// The first keys of About are fixed at 0.06, 0.19 and 0.32 s, so TurnedBy times this, now 0.4
    /// s, has to stay above 0.32.
    /// </summary>
    private const float TurnSeconds = 0.5f;

    private static readonly Arm Pumping = Gaits.Run.Carriage.RightArm;

    /// <summary>Brakes on the left foot, rocks over it, and draws it back.</summary>
    /// <param name="effort">0 from a walk, 1 from a sprint.</param>
    public static AnimationClip Stop(float effort)
    {
        var standing = Postures.Standing;
        // The ankle lands 0.4 ahead from a walk and 0.54 from a sprint. Brace pitches this foot
        // back onto its heel and lurch uses it flat; pitch leaves the point of contact alone, so
        // the foot rolls down without sliding.
        var braking = Foot.At(-0.12f, 0.4f + 0.14f * effort, yaw: 12);
        var brace = standing with
        {
            Hips = new(0, -0.085f - 0.06f * effort, 0),
            Pelvis = new(Bend: -4 - 8 * effort, Twist: 18),
            Spine = new(Bend: 8, Twist: -8),
            LeftFoot = braking with { Pitch = -22 },
            RightFoot = standing.RightFoot with { Pitch = 15 },
            LeftArm = Pumping with { Swing = -20, Out = 30, Elbow = 60 },
            RightArm = Pumping with { Swing = 34, Out = 30, Elbow = 66 },
        };
        // With the root halted, the hips alone run on, by 0.15 at effort 0 and 0.22 at effort 1,
        // and stay short of the braking foot.
        var lurch = brace with
        {
            Hips = new(-0.02f, -0.11f - 0.08f * effort, 0.15f + 0.07f * effort),
            Pelvis = new(Bend: 10 + 8 * effort, Twist: 16),
            Spine = new(Bend: 8 + 8 * effort, Twist: -12),
            Gaze = new(Bend: 10),
            LeftFoot = braking,
            RightFoot = standing.RightFoot with { Pitch = 30 },
            LeftArm = Pumping with { Swing = 12, Out = 26, Elbow = 56 },
            RightArm = Pumping with { Swing = 24, Out = 22, Elbow = 58 },
        };
        // The key at 0.12 holds the brace but lets the hips drift 0.05 forward, so the body does
        // not freeze before the lurch.
        return new Timeline(brace)
            .Key(0.12f, brace with { Hips = brace.Hips + new Vector3(0, -0.01f, 0.05f) })
            .Key(0.26f, lurch)
            .Key(0.55f, standing)
            .Once("Stop");
    }

    /// <summary>Plants the left foot ahead, spins to the right on it, and drives off the other way.</summary>
    /// <param name="effort">0 from standing, 1 from a run.</param>
    public static AnimationClip About(float effort)
    {
        // Runs from 0.35 to 1, so that even a turn from standing dips and tilts a little. The
        // first hip height, for example, goes from -0.0585 to -0.13.
        float lean = 0.35f + 0.65f * effort;
        // Pitch is set after At has placed the flat foot, so the heel lifts and the ball stays
        // where it was put.
        var planted = Foot.At(-0.1f, 0.2f + 0.16f * effort, yaw: 45) with { Pitch = 4 };
        var behind = Foot.At(0.13f, -0.06f, yaw: 20) with { Pitch = 18 };
        // The yaw is near 180 because feet are not turned with Heading: this one already points
        // the new way.
        var leading = Foot.At(-0.07f, -0.06f, yaw: 178);
        var arms = Pumping with { Twist = 12, Elbow = 50 + 30 * effort };
        var brake = new Posture
        {
            Hips = new(0, -0.11f * lean - 0.02f, 0.05f),
            Pelvis = new(Bend: -6 * lean, Twist: 20),
            Spine = new(Bend: 8, Twist: 10),
            Gaze = new(Twist: 45),
            LeftFoot = planted,
            RightFoot = behind,
            LeftArm = arms with { Swing = 22, Out = 24 },
            RightArm = arms with { Swing = -16, Out = 30 },
        };
        // Changing only Yaw and Pitch of the planted foot spins it on its ball, from 45 through 80
        // here to 150 in drive.
        var sideways = brake with
        {
            Heading = 78,
            Hips = new(-0.13f * lean, -0.24f * lean, -0.06f),
            Pelvis = new(Bend: 20 * lean, Twist: 8, Lean: 14 * lean),
            Spine = new(Bend: 10, Twist: 24, Lean: 8 * lean),
            Gaze = new(Bend: 4, Twist: 68),
            LeftFoot = planted with { Yaw = 80, Pitch = 14 },
            RightFoot = new Foot { Yaw = 110, Pitch = 20 }.WithAnkle(0.02f, 0.2f, -0.08f),
            LeftArm = arms with { Swing = 42 * lean, Out = 20, Twist = 30 },
            RightArm = arms with { Swing = -42 * lean, Out = 38 },
        };
        // At a Heading of 164 a negative z for the hips points roughly the way he was first going,
        // so the body still hangs back over the foot that pushes.
        var drive = sideways with
        {
            Heading = 164,
            Hips = new(-0.03f, -0.18f * lean, -0.08f * lean),
            Pelvis = new(Bend: 24 * lean, Twist: -8, Lean: 5 * lean),
            Spine = new(Bend: 8, Twist: 22),
            Gaze = new(Bend: 5, Twist: 16),
            LeftFoot = planted with { Yaw = 150, Pitch = 48 },
            RightFoot = leading,
            LeftArm = arms with { Swing = 36 * lean },
            RightArm = arms with { Swing = -50 * lean, Out = 22 },
        };
        // The body now faces backward, so in the space of the feet a positive z is behind it and a
        // positive x is on its left. The left foot trails in the air, its ankle at 0.24 to 0.36.
        var away = drive with
        {
            Heading = 180,
            Hips = new(0, -0.12f * lean, 0),
            Pelvis = new(Bend: 19 * lean),
            Spine = new(Bend: 6, Twist: 8),
            Gaze = new(Bend: 4),
            LeftFoot = new Foot { Yaw = 176, Pitch = 66 }.WithAnkle(0.08f, 0.24f + 0.12f * effort, 0.28f),
            LeftArm = arms with { Swing = 14 * lean },
            RightArm = arms with { Swing = -26 * lean },
        };
        var striding = away with
        {
            Spine = new(Bend: 5),
            LeftFoot = new Foot { Yaw = 178, Pitch = 44 }.WithAnkle(0.08f, 0.22f + 0.16f * effort, 0.1f),
            Arms = arms with { Swing = -6 },
        };
        // Heading goes 0, 0, 78, 164, 180 and then holds, so the last fifth of the clip is stride
        // alone and can blend into running.
        return new Timeline(brake)
            .Key(0.06f, brake with { Hips = new(0, -0.17f * lean - 0.01f, 0.12f * lean), Gaze = new(Twist: 60) })
            .Key(0.19f, sideways)
            .Key(0.32f, drive)
            .Key(TurnedBy * TurnSeconds, away)
            .Key(TurnSeconds, striding)
            .Once("About Turn");
    }
}

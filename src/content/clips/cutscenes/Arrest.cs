using static Bayside.Content.Clips.Tumbling;

namespace Bayside.Content.Clips;

/// <summary>
/// The officer walks up behind the thief, who has gone down on his knees with his hands on his head, cuffs him, stands
/// him up and leads him away. The thief kneels on the scene's origin, facing +z; the officer comes from behind.
/// </summary>
public static class Arrest
{
    public const float Length = 10;

    /// <summary>Seconds at which the cuffs close on the wrists.</summary>
    public const float CuffedAt = 4.6f;

    /// <summary>Metres by which a kneeling man's hands and back are lower than a standing man's.</summary>
    private const float KneelingDrop = 0.45f;

    /// <summary>Where the thief kneels and where he is led; where the officer starts, cuffs him and follows him.</summary>
    private static readonly Mark Kneels = new(0, 0);
    private static readonly Mark Led = new(0, 1.05f);
    private static readonly Mark OfficerStart = new(0.4f, -2.3f, -8);
    private static readonly Mark Behind = new(0.06f, -0.7f);
    private static readonly Mark Following = new(0.08f, Led.At.Z - 0.5f);

    /// <summary>Where the thief's and the officer's clips begin.</summary>
    public static Mark ThiefMark => Kneels;

    public static Mark OfficerMark => OfficerStart;

    /// <summary>The thief's wrists, crossed at the small of his back when he stands.</summary>
    private static readonly Vector3 RightWristCuffed = new(0.035f, 1.04f, -0.19f);
    private static readonly Vector3 LeftWristCuffed = new(-0.035f, 1.065f, -0.18f);

    /// <summary>Where the officer holds the thief's left arm, above the elbow, to lead him.</summary>
    private static readonly Vector3 UpperArm = new(-0.19f, 1.13f, -0.11f);

    /// <summary>Laced behind the head of a man standing.</summary>
    private static readonly Vector3 RightOnHead = new(0.1f, 1.66f, -0.12f);

    /// <summary>Where the officer's wrist is when his palm is on the thief's.</summary>
    private static readonly Vector3 Over = new(0.005f, 0.05f, -0.075f);

    private static Vector3 Down(Vector3 point, float drop) => point + Vector3.Down * drop;

    public static AnimationClip Officer() => OfficersPart().Once("Arrest");

    public static AnimationClip Thief() => ThiefsPart().Once("Arrested");

    private static Part ThiefsPart()
    {
        var givingUp = Postures.Standing with
        {
            Gaze = new(Bend: 6),
            Arms = Hands(new(0.34f, 1.48f, 0.12f), new(1, -0.6f, -0.2f)),
        };
        var handsOnHead = Postures.Standing with { Gaze = new(Bend: 14), Spine = new(Bend: -4), Arms = OnHead(0) };
        var downOnOneKnee = handsOnHead with
        {
            Hips = Above(0.66f, -0.16f),
            Pelvis = new(Bend: -6),
            Gaze = new(Bend: 18),
            RightFoot = Tucked(0.13f, -0.6f),
            Arms = OnHead(0.3f),
        };
        var kneeling = downOnOneKnee with
        {
            Hips = Above(0.53f, -0.06f),
            Pelvis = new(Bend: -2),
            Spine = new(Bend: -2),
            Gaze = new(Bend: 22),
            LeftFoot = Tucked(-0.13f, -0.58f),
            Arms = OnHead(KneelingDrop),
            Fallen = 1,
        };
        var rightBehind = kneeling with
        {
            Spine = new(Bend: 6, Twist: 8),
            RightArm = Cuffed(RightWristCuffed, KneelingDrop),
        };
        var cuffed = rightBehind with
        {
            Spine = new(Bend: 8),
            Gaze = new(Bend: 30),
            LeftArm = Cuffed(LeftWristCuffed, KneelingDrop),
        };
        var rising = cuffed with
        {
            Hips = Above(0.68f, 0.02f),
            Pelvis = new(Bend: 14),
            Spine = new(Bend: 14),
            Gaze = new(Bend: 12),
            LeftFoot = Foot.At(-0.12f, 0.2f, yaw: -6),
            Arms = default,
            RightArm = Cuffed(RightWristCuffed, 0.3f),
            LeftArm = Cuffed(LeftWristCuffed, 0.3f),
            Fallen = 0,
        };
        var stood = Postures.Standing with
        {
            Spine = new(Bend: 6),
            Gaze = new(Bend: 14),
            LeftFoot = Foot.At(-0.12f, 0.2f, yaw: -6),
            RightFoot = Foot.At(0.12f, 0.02f, yaw: 6),
            RightArm = Cuffed(RightWristCuffed, 0),
            LeftArm = Cuffed(LeftWristCuffed, 0),
        };
        return new Part(Kneels, givingUp)
            .Hold(0.5f, Kneels, givingUp)
            .Key(1.1f, Kneels, handsOnHead)
            .Key(1.7f, Kneels, downOnOneKnee)
            .Key(2.3f, Kneels, kneeling, Ease.Settle)
            .Hold(3.3f, Kneels, kneeling with { Gaze = new(Bend: 26, Twist: 12) })
            .Key(3.8f, Kneels, rightBehind)
            .Key(4.3f, Kneels, cuffed)
            .Hold(5.9f, Kneels, cuffed with { Gaze = new(Bend: 24, Twist: -8) })
            .Key(6.5f, Kneels, rising)
            .Key(7.1f, Kneels, stood, Ease.Settle)
            .Walk(7.3f, 9.5f, Led, 3, (_, _) => stood)
            .Hold(Length, Led, stood with { Gaze = new(Bend: 8, Twist: -10) });

        static Arm Hands(Vector3 wrist, Vector3 elbow) =>
            new Arm
            {
                PalmDown = -70,
                Wrist = -30,
                Hand = Hand.Open,
            }.Reaching(wrist, elbow);
    }

    /// <summary>On the toes of a man kneeling, the ball of the foot on the ground so far behind the knee.</summary>
    private static Foot Tucked(float x, float z) => new() { Pitch = 100, Ball = new(x, 0, z) };

    /// <summary>Both hands on the head of a man who has sunk so far.</summary>
    private static Arm OnHead(float drop) =>
        new Arm
        {
            PalmDown = 80,
            Wrist = 30,
            Hand = new(0.45f, 0.2f),
        }.Reaching(Down(RightOnHead, drop), new(1, 0.25f, -0.1f));

    /// <summary>An arm whose wrist is at a point behind the back of a man who has sunk so far.</summary>
    private static Arm Cuffed(Vector3 wrist, float drop) =>
        new Arm { PalmDown = -10, Hand = Hand.Relaxed }.Reaching(Down(wrist, drop), new(0.8f, -0.2f, -1));

    private static Part OfficersPart()
    {
        var standing = Postures.Standing;
        var leaning = standing with
        {
            Hips = new(0, -0.04f, -0.03f),
            Pelvis = new(Bend: 8),
            Spine = new(Bend: 12),
            Gaze = new(Bend: 30),
            LeftFoot = Behind.Foot(new(-0.2f, 0, -0.98f), -12),
            RightFoot = Behind.Foot(new(0.36f, 0, -0.66f), 20),
        };
        var crouching = leaning with
        {
            Hips = new(0, -0.27f, -0.03f),
            Pelvis = new(Bend: 18),
            Spine = new(Bend: 14),
            Gaze = new(Bend: 36),
        };

        static Posture Taking(Vector3 right, Vector3 left, Posture body, Mark from) =>
            body with
            {
                RightArm = from.Reach(Grip, right + Over, new(0.6f, -1, -0.3f)),
                LeftArm = from.Reach(Grip, left + Over with { X = -Over.X }, new(0.6f, -1, -0.3f)),
            };

        // The right hand on the laced fingers, the left on his shoulder.
        var reached = leaning with
        {
            RightArm = Behind.Reach(
                Grip,
                Down(RightOnHead, KneelingDrop) + new Vector3(0, 0.06f, -0.06f),
                new(0.7f, -1, 0)
            ),
            LeftArm = Behind.Reach(Palm, new(-0.17f, 1.42f - KneelingDrop, -0.08f), new(0.7f, -1, 0)),
        };
        var bringingDown = crouching with
        {
            RightArm = Behind.Reach(Grip, Down(RightWristCuffed, KneelingDrop) + Over, new(0.6f, -1, -0.3f)),
            LeftArm = reached.LeftArm,
        };
        var cuffing = Taking(
            Down(RightWristCuffed, KneelingDrop),
            Down(LeftWristCuffed, KneelingDrop),
            crouching,
            Behind
        );
        var clicking = cuffing with { Spine = new(Bend: 18, Twist: -6), Gaze = new(Bend: 42) };
        var lifting = Taking(
            Down(RightWristCuffed, 0.3f),
            Down(UpperArm, 0.3f),
            leaning with
            {
                Hips = new(0, -0.12f, -0.02f),
            },
            Behind
        );
        var walking = standing with { Spine = new(Bend: 6), Gaze = new(Bend: 12) };
        Posture Leading(float gone, Mark from) =>
            Taking(RightWristCuffed + Led.At * gone, UpperArm + Led.At * gone, walking, from);
        var upright = Leading(0, Behind) with { LeftFoot = leaning.LeftFoot, RightFoot = leaning.RightFoot };
        return new Part(OfficerStart, standing)
            .Hold(0.3f, OfficerStart, standing)
            .Walk(0.3f, 2.3f, Behind, 3, (_, _) => standing)
            .Key(2.6f, Behind, standing with { Gaze = new(Bend: 22) })
            .Key(3.2f, Behind, reached)
            .Key(3.8f, Behind, bringingDown)
            .Key(4.3f, Behind, cuffing)
            .Key(CuffedAt, Behind, clicking, Ease.Strike)
            .Key(5.0f, Behind, cuffing)
            .Key(5.3f, Behind, clicking, Ease.Strike)
            .Hold(5.9f, Behind, cuffing)
            .Key(6.5f, Behind, lifting)
            .Key(7.1f, Behind, upright, Ease.Settle)
            .Walk(7.3f, 9.5f, Following, 3, Leading)
            .Hold(Length, Following, Leading(1, Following));
    }

    private static readonly Arm Grip = new()
    {
        PalmDown = 90,
        Wrist = 20,
        Hand = Hand.LooseFist,
    };

    private static readonly Arm Palm = new()
    {
        PalmDown = 90,
        Wrist = -10,
        Hand = Hand.Relaxed,
    };
}

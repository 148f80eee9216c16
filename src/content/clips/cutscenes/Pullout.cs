using static Bayside.Content.Clips.Tumbling;

namespace Bayside.Content.Clips;

/// <summary>
/// The officer hauls the getaway driver out of his open door, walks him round it, bends him over the bonnet, cuffs him
/// and stands him up. Posed about the car's ground point, +z forward, with the driver's door on the right.
/// </summary>
public static class Pullout
{
    public const float Length = 10;

    /// <summary>Seconds at which the cuffs close on the wrists.</summary>
    public const float CuffedAt = 5.3f;

    /// <summary>Degrees that the driver's door stands open.</summary>
    public const float DoorOpen = 62;

    /// <summary>
    /// Sitting in the doorway with his feet out; hauled up; clear of the car; round the door; at the front wing; turned
    /// away from it.
    /// </summary>
    private static readonly Mark InTheDoorway = new(1.4f, -0.22f, 90);
    private static readonly Mark Hauled = new(1.5f, -0.22f, 70);
    private static readonly Mark Out = new(2.1f, -0.45f, 60);
    private static readonly Mark RoundTheDoor = new(2.75f, 0.35f, 10);
    private static readonly Mark AtTheWing = new(1.55f, 1.55f, -90);
    private static readonly Mark TurnedAway = new(1.62f, 1.75f, 0);

    private static readonly Mark OfficerStart = new(1.55f, -0.8f, -12);

    /// <summary>Where the officer stands, seen from the driver: behind him, to his left.</summary>
    private static readonly Vector3 Tailing = new(-0.12f, 0, -0.62f);

    /// <summary>Seen from the driver, his wrists crossed at the small of his back while he stands.</summary>
    private static readonly Vector3 RightWrist = new(0.035f, 1.04f, -0.19f);
    private static readonly Vector3 LeftWrist = new(-0.035f, 1.065f, -0.18f);

    /// <summary>Seen from the driver, over the bonnet: the small of his back is on top.</summary>
    private static readonly Vector3 RightWristBent = new(0.04f, 1.06f, 0.14f);
    private static readonly Vector3 LeftWristBent = new(-0.04f, 1.08f, 0.18f);

    /// <summary>Seen from the driver, where the officer holds his left arm above the elbow.</summary>
    private static readonly Vector3 UpperArm = new(-0.21f, 1.17f, -0.06f);

    /// <summary>Where the officer's wrist is when his palm is on the driver's.</summary>
    private static readonly Vector3 Over = new(0.005f, 0.05f, -0.075f);

    public static Mark DriverMark => InTheDoorway;

    public static Mark OfficerMark => OfficerStart;

    public static AnimationClip Officer() => OfficersPart().Once("Pull Out");

    public static AnimationClip Driver() => DriversPart().Once("Pulled Out");

    private static Part DriversPart()
    {
        var sitting = new Posture
        {
            Hips = Above(0.55f, -0.42f),
            Pelvis = new(Bend: -64),
            Spine = new(Bend: 30),
            Gaze = new(Bend: 4, Twist: 30),
            LeftFoot = Foot.At(-0.16f, 0.08f, yaw: -8),
            RightFoot = Foot.At(0.14f, 0.02f, yaw: 10),
            LeftArm = Tumbling.Flung(30, 20, 70),
            RightArm = Tumbling.Flung(20, 14, 40),
        };
        var hauled = Postures.Standing with
        {
            Hips = new(0, -0.08f, -0.04f),
            Spine = new(Bend: 18, Twist: -10),
            Gaze = new(Bend: 8, Twist: -20),
            LeftArm = Tumbling.Flung(20, 30, 30),
            RightArm = Tumbling.Flung(-10, 30, 50),
        };
        var marched = Postures.Standing with
        {
            Spine = new(Bend: 10),
            Gaze = new(Bend: 12),
            LeftArm = Tumbling.Flung(0, 22, 30),
            RightArm = Cuffed(new(0.2f, 1.02f, -0.02f)) with { Hand = Hand.LooseFist },
        };
        var bent = marched with
        {
            Hips = new(0, -0.1f, 0.22f),
            Pelvis = new(Bend: 72),
            Spine = new(Bend: 24, Twist: 6),
            Gaze = new(Bend: 10, Twist: 84, Lean: 10),
            HeadFollows = 0.6f,
            LeftArm = Tumbling.Flung(60, 40, 60),
            RightArm = Cuffed(RightWristBent),
        };
        var cuffed = bent with { LeftArm = Cuffed(LeftWristBent) };
        var stood = Postures.Standing with
        {
            Spine = new(Bend: 8),
            Gaze = new(Bend: 18, Twist: 10),
            RightArm = Cuffed(RightWrist),
            LeftArm = Cuffed(LeftWrist),
        };
        return new Part(InTheDoorway, sitting)
            .Hold(0.5f, InTheDoorway, sitting)
            .Key(
                1.2f,
                Hauled,
                hauled with
                {
                    LeftFoot = Hauled.Keep(sitting.LeftFoot, InTheDoorway),
                    RightFoot = Hauled.Keep(sitting.RightFoot, InTheDoorway),
                }
            )
            .Walk(1.3f, 2.2f, Out, 2, (_, _) => marched)
            .Walk(2.2f, 3.2f, RoundTheDoor, 2, (_, _) => marched)
            .Walk(3.2f, 4.2f, AtTheWing, 2, (_, _) => marched)
            .Key(4.7f, AtTheWing, bent with { LeftArm = marched.LeftArm }, Ease.Settle)
            .Key(5.1f, AtTheWing, bent)
            .Key(5.3f, AtTheWing, cuffed)
            .Hold(7, AtTheWing, cuffed with { Gaze = cuffed.Gaze with { Bend = 14 } })
            .Key(7.8f, AtTheWing, stood, Ease.Settle)
            .Walk(8, 9, TurnedAway, 1, (_, _) => stood)
            .Hold(Length, TurnedAway, stood with { Gaze = new(Bend: 10, Twist: -16) });
    }

    private static Arm Cuffed(Vector3 wrist) =>
        new Arm { PalmDown = -10, Hand = Hand.Relaxed }.Reaching(wrist, new(0.8f, -0.2f, -1));

    private static Part OfficersPart()
    {
        var standing = Postures.Standing;

        // Where he stands behind the driver, and what his hands hold, given the driver's own mark.
        Mark Behind(Mark driver) => new(driver.Scene(Tailing), driver.Yaw);
        Posture Holding(Mark driver, Vector3 right, Vector3 left, Posture body, Mark? from = null)
        {
            var me = from ?? Behind(driver);
            return body with
            {
                RightArm = me.Reach(Grip, driver.Scene(right + Over), new(0.6f, -1, -0.3f)),
                LeftArm = me.Reach(Grip, driver.Scene(left + Over with { X = -Over.X }), new(0.6f, -1, -0.3f)),
            };
        }

        var pulling = standing with
        {
            Hips = new(0, -0.12f, -0.08f),
            Pelvis = new(Bend: 16),
            Spine = new(Bend: 18),
            Gaze = new(Bend: 26),
            RightArm = OfficerStart.Reach(Grip, InTheDoorway.Scene(new(0.12f, 1.12f, -0.25f)), new(0.6f, -1, 0)),
            LeftArm = OfficerStart.Reach(Grip, InTheDoorway.Scene(new(-0.22f, 0.95f, -0.2f)), new(0.6f, -1, 0)),
        };
        var leaning = standing with
        {
            Hips = new(0, -0.08f, -0.06f),
            Pelvis = new(Bend: 22),
            Spine = new(Bend: 18),
            Gaze = new(Bend: 34),
        };
        var walking = standing with { Spine = new(Bend: 5), Gaze = new(Bend: 10) };
        Posture Marching(float _, Mark me) =>
            Holding(new(me.Scene(-Tailing), me.Yaw), new(0.2f, 1.02f, -0.02f), UpperArm, walking);

        var wing = Behind(AtTheWing);
        var pressing = Holding(AtTheWing, RightWristBent, LeftWristBent, leaning) with
        {
            LeftArm = wing.Reach(Palm, AtTheWing.Scene(new(-0.02f, 1.22f, 0.5f)), new(0.7f, -1, 0)),
        };
        var cuffing = Holding(AtTheWing, RightWristBent, LeftWristBent, leaning);
        var clicking = cuffing with { Spine = new(Bend: 22, Twist: -6), Gaze = new(Bend: 40) };
        var standingHimUp = Holding(AtTheWing, RightWrist, UpperArm, walking);
        Posture Leading(Mark me) => Holding(new(me.Scene(-Tailing), me.Yaw), RightWrist, UpperArm, walking, me);
        return new Part(OfficerStart, standing)
            .Key(0.5f, OfficerStart, pulling)
            .Key(
                1.2f,
                OfficerStart,
                Holding(Hauled, new(0.12f, 1.38f, -0.12f), UpperArm with { X = -UpperArm.X }, leaning, OfficerStart)
            )
            .Walk(1.3f, 2.2f, Behind(Out), 2, Marching)
            .Walk(2.2f, 3.2f, Behind(RoundTheDoor), 2, Marching)
            .Walk(3.2f, 4.2f, wing, 2, Marching)
            .Key(4.7f, wing, pressing, Ease.Settle)
            .Key(5.1f, wing, cuffing)
            .Key(CuffedAt, wing, clicking, Ease.Strike)
            .Key(5.6f, wing, cuffing)
            .Key(5.9f, wing, clicking, Ease.Strike)
            .Hold(7, wing, cuffing)
            .Key(7.8f, wing, standingHimUp, Ease.Settle)
            .Walk(8, 9, Behind(TurnedAway), 1, (_, me) => Leading(me))
            .Hold(Length, Behind(TurnedAway), Leading(Behind(TurnedAway)) with { Gaze = new(Bend: 6, Twist: 20) });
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
        Wrist = -20,
        Hand = Hand.Open,
    };
}

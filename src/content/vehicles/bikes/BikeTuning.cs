using Rolvex;

namespace Bayside.Content.Vehicles;

/// <summary>How a make of motorbike rides, in metres, seconds and degrees.</summary>
/// <param name="Agility">Scales how fast it turns at any speed.</param>
/// <param name="Sag">How far the suspension sinks at rest: the more, the softer.</param>
internal sealed record BikeTuning(
    float TopSpeed,
    float Acceleration,
    float Agility,
    float Lean,
    float Wheelie,
    float Sag,
    float Mass
)
{
    // Heavier than life, so that a jump is a leap and not a glide.
    private const float Gravity = 12;

    private const float FullLock = 28;

    private static readonly BikeTuning Tourer = new(40, 9.5f, Agility: 1, Lean: 34, Wheelie: 22, Sag: 0.07f, Mass: 380);
    private static readonly BikeTuning Sport = new(
        46,
        11,
        Agility: 1.05f,
        Lean: 42,
        Wheelie: 28,
        Sag: 0.06f,
        Mass: 280
    );
    private static readonly BikeTuning Trail = new(
        35,
        10.5f,
        Agility: 1.15f,
        Lean: 36,
        Wheelie: 32,
        Sag: 0.09f,
        Mass: 250
    );

    /// <summary>Degrees a second by speed: tight in a yard, and calm enough for a key on the open road.</summary>
    private static readonly (float Speed, float Rate)[] TurnRates =
    [
        (5, 76),
        (7, 72),
        (10, 64),
        (14, 56),
        (20, 47),
        (27, 39),
        (35, 33),
        (46, 28),
    ];

    /// <summary>The first is 0, so that a bike that has been stopped dead pulls away in first gear.</summary>
    public int[] GearSpeeds => [0, .. new[] { 0.28f, 0.48f, 0.67f, 0.84f }.Select(share => (int)(share * TopSpeed))];

    public static BikeTuning Of(BikeDesign design) =>
        design == BikeDesign.Sport ? Sport
        : design == BikeDesign.Trail ? Trail
        : Tourer;

    public BikeSettings Settings() =>
        new()
        {
            drivableLayerMask = BikeTemplate.Ground,
            maxSpeed = TopSpeed,
            acceleration = Acceleration,
            reverseMaxSpeed = 3.5f,
            deceleration = 17,
            handBrakeDeceleration = 4,
            rollingResistance = 1.8f,
            gravity = Gravity,
            standingSpeed = 0.8f,

            maxTurnAngle = FullLock,
            useLerpTurning = true,
            turnLerpSpeed = 6,
            steeringAnimationSpeed = 8,
            canSteerInAir = true,
            canLeanInAir = true,
            turnSpeedInAir = 22,
            maxLeanAngle = Lean,
            leaningAnimationSpeed = 6,

            driftFrictionFactor = 0.3f,
            driftTurnFactor = 1.45f,
            burnoutRotationSpeed = 52,
            burnoutSmoothness = 4,
            maxWheelieAngle = Wheelie,
            wheelieAnimationSpeed = 4,
            alignRotatorSpeed_Ground = 16,
            alignRotatorSpeed_Air = 1.5f,
        };

    public BikeCurves Curves(BikeDesign design) =>
        new()
        {
            AccelerationCurve = Curve.Smooth((0, 1), (0.45f, 0.8f), (0.8f, 0.5f), (1, 0.25f)),
            SteeringCurve = Curve.Linear([
                (3 / TopSpeed, 1),
                .. TurnRates.Select(turn =>
                    (turn.Speed / TopSpeed, SteerFor(turn.Speed, turn.Rate, design.Wheelbase) / FullLock)
                ),
            ]),
            FrictionCurve = Curve.Smooth((0, 1), (0.06f, 0.6f), (0.25f, 0.3f)),
            LeanCurve = Curve.Smooth((0, 0.06f), (0.2f, 0.6f), (0.5f, 0.92f), (1, 1)),
        };

    public BikeSuspension Suspension(BikeDesign design)
    {
        // Compression is measured along rays about as long as a wheel is high.
        float travel = design.FrontTyre.Radius + design.RearTyre.Radius;
        return new()
        {
            SpringForce = Gravity * travel / Sag,
            groundStickFactor = 0,
            DamperForce = 2.1f * MathF.Sqrt(Gravity / Sag),
            MaxCompression = (Sag + 0.09f) / travel,
        };
    }

    private float SteerFor(float speed, float degreesASecond, float wheelbase) =>
        MathF.Atan(wheelbase * Agility * degreesASecond * Scalar.DegreesToRadians / speed) * Scalar.RadiansToDegrees;
}

namespace Rolvex;

/// <summary>How a motorbike handles, in metres, seconds and degrees.</summary>
public sealed class BikeSettings
{
    public LayerMask drivableLayerMask = LayerMask.All;

    public float maxSpeed = 80;
    public float reverseMaxSpeed = 3;
    public float acceleration = 10;
    public float reverseAcceleration = 5;
    public float deceleration = 40;
    public float handBrakeDeceleration = 10;

    /// <summary>At low speed.</summary>
    public float maxTurnAngle = 20;

    public bool useLerpTurning;
    public float turnLerpSpeed = 5;
    public float steeringAnimationSpeed = 5;

    public bool canSteerInAir;
    public bool canLeanInAir;
    public float turnSpeedInAir = 50;

    public float maxLeanAngle = 40;
    public float leaningAnimationSpeed = 5;

    /// <summary>The share of a slow sideways slide that one physics step takes away.</summary>
    public float frictionCoefficient = 0.5f;

    // What the handbrake multiplies grip and turning by.
    public float driftFrictionFactor = 0.5f;
    public float driftTurnFactor = 2;

    public float rollingResistance = 1;
    public float gravity = 9.81f;

    /// <summary>Slower than this and off the pedals, the rider's feet hold it on a slope.</summary>
    public float standingSpeed;

    /// <summary>Degrees a second. A pivot breaks off if it swings the body faster than 1 m/s.</summary>
    public float burnoutRotationSpeed = 10;

    public float burnoutSmoothness = 1;

    public float maxWheelieAngle = 30;
    public float wheelieAnimationSpeed = 3;

    public float alignRotatorSpeed_Ground = 10;
    public float alignRotatorSpeed_Air = 5;
}

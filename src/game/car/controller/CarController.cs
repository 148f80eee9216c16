namespace Brenlow;

/// <summary>
/// Turns throttle, steering and handbrake into what a car's four wheels do. It reads no device: the player's input or
/// an AI driver writes those three. Speeds are in miles an hour.
/// </summary>
public sealed partial class CarController : Component
{
    public const float MphPerMetreASecond = 2.2369363f;

    /// <summary>Front right, front left, rear right, rear left.</summary>
    public required WheelCollider[] Wheel_Colliders;

    /// <summary>The wheels that are seen, in the same order.</summary>
    public required Transform[] Wheel_Transforms;

    public required Transform centerOfMass;
    public Transform? steeringWheel;
    public bool isPlayer;

    /// <summary>Seconds that the body goes on shaking after the start of a race.</summary>
    public float startDuration = 1.7f;

    /// <summary>-1 to 1. Against the way that the car is rolling, it brakes.</summary>
    public float throttleInput;

    /// <summary>-1 to 1, positive to the right.</summary>
    public float steerInput;

    public bool handBrake;
    public bool nitro_Mode;

    /// <summary>Holds the car at the start line: the engine revs, and nothing else answers.</summary>
    public bool Clutch;

    public float currentSpeed;
    public bool reversing;

    private Body rigid = null!;
    private CarAudio vehicleAudio = null!;
    private float authoredMass;

    /// <summary>The share of its mass that the car keeps while nitro burns; otherwise 1.</summary>
    internal float NitroMassShare
    {
        get;
        set
        {
            field = value;
            Weigh();
        }
    } = 1;

    /// <summary>The same for the skid off the start line.</summary>
    internal float LaunchMassShare
    {
        get;
        set
        {
            field = value;
            Weigh();
        }
    } = 1;

    public static float CurveFactor(float x) => 1 - (1 - x) * (1 - x);

    public static float ULerp(float from, float to, float t) => (1 - t) * from + t * to;

    public void Move(float motor, float steer, bool hand) =>
        (throttleInput, steerInput, handBrake) = (nitro_Mode ? 1 : motor, steer, hand);

    protected override void OnWake()
    {
        rigid = Entity.Get<Body>();
        vehicleAudio = Entity.Get<CarAudio>();
        authoredMass = rigid.Mass;
    }

    // Hiding the car ends its routines.
    protected override void OnEnable()
    {
        if (gearbox is { IsFinished: true })
            gearbox = Run(ChangeGears());
    }

    // The wheels would otherwise keep the torque last given them, and drive the car on with no one at the wheel.
    protected override void OnDisable()
    {
        foreach (var wheel in Wheel_Colliders)
            wheel.MotorTorque = 0;
    }

    protected override void OnStart()
    {
        isPlayer |= Entity.Tag == Tags.Player;
        rigid.Interpolates = true;
        rigid.CenterOfMass = centerOfMass.LocalPosition;
        StartShow();
        StartDrive();
        gearbox = Run(ChangeGears());
    }

    protected override void OnFrame()
    {
        if (isPlayer)
        {
            ShakeBody();
            WorkCamera();
        }
        ComputeRevs();
        if (!Clutch)
            Drive();
        currentSpeed = rigid.Velocity.Length() * MphPerMetreASecond;
        PoseWheels();
    }

    protected override void OnPhysicsStep()
    {
        float along = Vector3.Dot(Transform.Forward, rigid.Velocity.Normalized);
        if (MathF.Abs(along) > 0.5f)
            reversing = along < 0;
        RaiseSmoke();
    }

    private void Weigh() => rigid.Mass = authoredMass * MathF.Min(NitroMassShare, LaunchMassShare);
}

namespace Rolvex;

/// <summary>
/// A motorbike: one body that never turns, held up by a ray under each wheel. Heading, wheelie and lean are frames
/// nested below it.
/// </summary>
public sealed partial class RolvexBikeController : Component, IZoneListener
{
    public BikeInput bikeInput = new();
    public required BikeReferences bikeReferences;
    public BikeGeometry bikeGeometry = new();
    public BikeSuspension bikeSuspension = new();
    public BikeSettings bikeSettings = new();
    public BikeCurves bikeCurves = new();
    public required BikeAudio bikeAudio;

    /// <summary>Metres a second above which each gear is taken.</summary>
    public int[] gearSpeeds = [40, 80, 120, 160, 220];

    public int currentGear = 1;
    public BikeEvents bikeEvents = new();

    public bool canAccelerate = true;

    /// <summary>Along the heading's axes, as the last physics step began.</summary>
    public Vector3 localBikeVelocity { get; private set; }

    /// <summary>-1 for left, 1 for right.</summary>
    public int CurrentSteerInput { get; private set; }

    private Body Body => bikeReferences.BikeRb;
    private Transform Rotator => bikeReferences.Rotator;
    private float Speed => localBikeVelocity.Length();
    private float ForwardSpeed => localBikeVelocity.Z;

    public void StartBike() => SetRunning(true);

    public void StopBike() => SetRunning(false);

    public void provideInput(
        float accelerate,
        float reverse,
        float handBrake,
        float steerLeft,
        float steerRight,
        float wheelie
    )
    {
        bikeInput.Accelerate = accelerate;
        bikeInput.Reverse = reverse;
        bikeInput.HandBrake = handBrake;
        bikeInput.SteeringLeft = steerLeft;
        bikeInput.SteeringRight = steerRight;
        bikeInput.Wheelie = wheelie;
    }

    /// <summary>A street lamp that the bike runs into is knocked down.</summary>
    public void OnZoneEnter(Collider other) => GameLevelScript.KnockDown(other);

    protected override void OnWake()
    {
        SpawnSkidmarks();
        SpawnTireSmoke();
    }

    protected override void OnStart()
    {
        Body.UsesGravity = false;
        MeasureBike();
        skidmarkController?.SkidmarkWidth = bikeGeometry.RearWheelWidth;
    }

    protected override void OnFrame()
    {
        PlaceWheelOnGround(front);
        PlaceWheelOnGround(rear);
        calculateSurfaceParams();
        AlignRotator();

        CurrentSteerInput = (bikeInput.SteeringRight > 0 ? 1 : 0) - (bikeInput.SteeringLeft > 0 ? 1 : 0);
        steeringAnimation(CurrentSteerInput);
        AddTurning(CurrentSteerInput);
        if (CurrentSteerInput == 0 || bikeIsGrounded || bikeSettings.canLeanInAir)
            leaningAnimation(CurrentSteerInput);
        ApplyBurnoutRotation();
        wheelieAnimation();
        tireAnimation();

        UpdateEngineSound();
        CalculateWheelSlips();
        UpdateSkidmarks();
        UpdateTireSmoke();
        UpdateSkidSound();
    }

    protected override void OnPhysicsStep()
    {
        localBikeVelocity = Rotator.ToLocalDirection(Body.Velocity);
        Body.AddAcceleration(Vector3.Down * bikeSettings.gravity);
        calculateSuspensionParams();
        AddSuspension();
        AddFriction();
        HandleAccelerationAndReverse();
        HandleBurnoutAndRotation();
        UpdateGearShift();
        StandStill();
    }

    // These two stand apart from the bike, so as to stay in sight while a crash hides it.
    protected override void OnDestroy()
    {
        skidmarkController?.Entity.Destroy();
        bikeReferences.cameraController?.Entity.Destroy();
    }

    private void SetRunning(bool running)
    {
        canAccelerate = running;
        bikeAudio.engineSound.Muted = !running;
    }

    /// <summary>The share of the way to a target that this frame covers.</summary>
    private float Share(float rate) => Scalar.Clamp01(rate * Clock.Delta);
}

/*
 * Turns throttle, steering and handbrake into torque, lock and friction on the wheel colliders, of
 * which the first two are the front pair. StartDrive must run before Drive, because it records the
 * friction that Drive goes back to. Within Drive the brakes come after the general grip, since
 * they may replace it on the front wheels. The gearbox shares enginePower and lowers it during a
 * change up.
 */
namespace Brenlow;

// Torque, steering and brakes.
public sealed partial class CarController
{
    public DriveType driveWheels = DriveType.Rear;

    /// <summary>Newton metres on each driven wheel; lowered during a change up.</summary>
    public float enginePower = 2000;

    /// <summary>Newton metres.</summary>
    public float brakePower = 2000;

    /// <summary>Degrees of lock up to 10 mph; at twice the speed there is half as much.</summary>
    public float maxSteer = 43;

    public float steerSensibility = 10;

    /// <summary>A soft limit: from here on the drag is six times as strong.</summary>
    public float maxSpeed = 74;

    /// <summary>What <see cref="maxSpeed"/> returns to after a speed zone.</summary>
    public float originalMaxSpeed = 74;

    /// <summary>The tyres' forward stiffness under the brakes and at a crawl.</summary>
    public float brakeFriction = 4;

    /// <summary>The rear tyres' sideways stiffness under the handbrake.</summary>
    public float handBrakeFriction = 0.75f;

    /// <summary>
    /// The full power, as it was at the start. The gearbox restores enginePower from this, so a
    /// change to enginePower alone does not last.
    /// </summary>
    private float enginePowerTemp;
    private FrictionCurve handBrakeFrictionCurve;
    private FrictionCurve brakeFrictionCurve;
    private float defaultStiffness_ForwardWheels;
    private float defaultStiffness_BackwardWheels;
    private float defaultStiffness_Sideways;

    private ReadOnlySpan<WheelCollider> FrontWheels => Wheel_Colliders.AsSpan(0, 2);
    private ReadOnlySpan<WheelCollider> RearWheels => Wheel_Colliders.AsSpan(2, 2);

    private static void Brake(ReadOnlySpan<WheelCollider> wheels, float torque)
    {
        foreach (var wheel in wheels)
            wheel.BrakeTorque = torque;
    }

    private void StartDrive()
    {
        enginePowerTemp = enginePower;
        originalMaxSpeed = maxSpeed;
        handBrakeFrictionCurve = RearWheels[0].SidewaysFriction;
        brakeFrictionCurve = RearWheels[0].ForwardFriction;
        defaultStiffness_ForwardWheels = FrontWheels[0].ForwardFriction.Stiffness;
        defaultStiffness_BackwardWheels = brakeFrictionCurve.Stiffness;
        defaultStiffness_Sideways = handBrakeFrictionCurve.Stiffness;
    }

    private void Drive()
    {
        rigid.Drag = currentSpeed >= maxSpeed ? 0.3f : 0.05f;
        bool crawling = currentSpeed <= 7;
        Grip(FrontWheels, crawling ? brakeFriction : defaultStiffness_ForwardWheels);
        Grip(RearWheels, crawling ? brakeFriction : defaultStiffness_BackwardWheels);
        Power();
        Steer();

        float sideways = handBrake ? handBrakeFriction : defaultStiffness_Sideways;
        foreach (var wheel in RearWheels)
            wheel.SidewaysFriction = handBrakeFrictionCurve with { Stiffness = sideways };
        // Letting go of the handbrake needs no step of its own, as the foot brake rewrites the
        // rear torque.
        if (handBrake)
            Brake(RearWheels, brakePower);
        else
            WorkFootBrake();

        // Must follow the foot brake, whose own call puts the backing lamps out.
        if (reversing && throttleInput < 0)
            ShowLamps(braking: false, backing: true);
    }

    private void Power()
    {
        float full = driveWheels == DriveType.Rear ? enginePower * gearRatio[currentGear + 1] : enginePower;
        var driven = driveWheels switch
        {
            DriveType.Front => FrontWheels,
            DriveType.Rear => RearWheels,
            _ => Wheel_Colliders,
        };
        // With a power of 2000 and a ratio of 1.5, full throttle asks for 3000 and gets 2000; full
        // reverse gets -1000.
        foreach (var wheel in driven)
            wheel.MotorTorque = Math.Clamp(throttleInput * full, -0.5f * enginePower, enginePower);
    }

    private void Steer()
    {
        float angle = Scalar.Lerp(FrontWheels[1].SteerAngle, maxSteer * steerInput, Clock.Delta * steerSensibility);
        // With 43 degrees of lock, a speed of 20 allows 21.5. At 5 the limit is 86, beyond full
        // lock. Standing still has no limit, and a negative one would make the clamp throw.
        float limit = currentSpeed > 0 ? maxSteer / (currentSpeed / 10) : float.PositiveInfinity;
        foreach (var wheel in FrontWheels)
            wheel.SteerAngle = Math.Clamp(angle, -limit, limit);
    }

    private void WorkFootBrake()
    {
        // Throttle against the direction of travel brakes. At 3 or slower it no longer does, which
        // lets the same input drive the car off the other way.
        bool braking = currentSpeed > 3 && (reversing ? throttleInput > 0 : throttleInput < 0);
        float torque = braking ? brakePower * MathF.Abs(throttleInput) : 0;
        Grip(FrontWheels, braking ? brakeFriction : defaultStiffness_ForwardWheels);
        Brake(FrontWheels, torque);
        Brake(RearWheels, torque / 2);
        ShowLamps(braking, backing: false);
    }

    private void Grip(ReadOnlySpan<WheelCollider> wheels, float stiffness)
    {
        // The front wheels also get the curve taken from the first rear wheel; only the stiffness
        // differs.
        foreach (var wheel in wheels)
            wheel.ForwardFriction = brakeFrictionCurve with { Stiffness = stiffness };
    }
}

namespace Bayside.Engine.Physics;

/// <summary>
/// A sprung wheel that carries the nearest <see cref="Body"/> above it. Its entity marks the hub at ride height, which
/// stays the same whatever the body weighs. It stands on scenery only: zones, people and bodies pass beneath it.
/// </summary>
public sealed class WheelCollider : Component
{
    private Body? body;

    public WheelCollider() => Tyre = new Tyre(this);

    /// <summary>Metres.</summary>
    public float Radius { get; init; } = 0.35f;

    /// <summary>Metres that the hub can rise from ride height before it meets its stop.</summary>
    public float Travel { get; init; } = 0.18f;

    /// <summary>Bounces a second on the spring. The softer it is, the farther the wheel hangs in the air.</summary>
    public float Frequency { get; init; } = 1.4f;

    /// <summary>1 just stops it from bouncing.</summary>
    public float Damping { get; init; } = 0.5f;

    /// <summary>Metres above the ground at which the tyre pulls on the body. The higher, the less that leans and dives.</summary>
    public float PullHeight { get; init; }

    /// <summary>
    /// Metres ahead of the fixed axle. Given this, a wheel on the inside of a turn steers more and one on the outside
    /// less, so that they do not drag against each other.
    /// </summary>
    public float Wheelbase { get; init; } = float.PositiveInfinity;

    public FrictionCurve ForwardFriction { get; set; } = new(0.15f, 1, 0.8f, 0.75f);
    public FrictionCurve SidewaysFriction { get; set; } = new(0.15f, 1, 0.6f, 0.8f);

    /// <summary>Newton metres; negative drives backwards.</summary>
    public float MotorTorque
    {
        get;
        set => Work(ref field, value);
    }

    /// <summary>Newton metres.</summary>
    public float BrakeTorque
    {
        get;
        set => Work(ref field, MathF.Max(value, 0));
    }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>None while it is in the air.</summary>
    public WheelHit? GroundHit => Tyre.Hit;

    /// <summary>Where to draw it: sprung, steered and rolled, and gliding between steps as its body does.</summary>
    public (Vector3 Position, Quaternion Rotation) WorldPose
    {
        get
        {
            var (lift, roll) = Tyre.PoseAt(Clock.InPhysicsStep ? 1 : Clock.StepFraction);
            return (Transform.Position + Transform.Up * lift, Transform.Rotation * Quaternion.Euler(roll, Heading, 0));
        }
    }

    internal Tyre Tyre { get; }

    /// <summary>The degrees by which it is really turned.</summary>
    internal float Heading
    {
        get
        {
            var (sin, cos) = (Scalar.Sin(SteerAngle), Scalar.Cos(SteerAngle));
            return MathF.Atan2(sin, cos - sin * Transform.LocalPosition.X / Wheelbase) * Scalar.RadiansToDegrees;
        }
    }

    protected override void OnEnable()
    {
        body = Entity.FindAbove<Body>() ?? throw new InvalidOperationException($"{this} has no body to carry.");
        (body.Chassis ??= new Chassis(body)).Tyres.Add(Tyre);
        body.Rouse();
    }

    protected override void OnDisable()
    {
        body?.Chassis!.Tyres.Remove(Tyre);
        body?.Rouse();
        body = null;
        Tyre.Reset();
    }

    private void Work(ref float torque, float value)
    {
        if (torque != value)
            body?.Rouse();
        torque = value;
    }
}

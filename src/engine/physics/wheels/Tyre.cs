namespace Bayside.Engine.Physics;

/// <summary>
/// One wheel's part in a physics step. Pushes are impulses over the whole step, and each step starts from the last
/// one's. The wheel has no spin of its own to run away with: it passes on its torque, as far as the grip allows.
/// </summary>
internal sealed class Tyre(WheelCollider wheel)
{
    private const float Step = Clock.PhysicsStep;

    // The cosine of the steepest ground, as the wheel sees it, that still carries it.
    private const float Steepest = 0.5f;

    // A share of the weight on the wheel.
    private const float RollingResistance = 0.03f;

    // The share of the sideways grip that is gone when all the forward grip is in use.
    private const float GripTrade = 0.2f;

    // Metres a second. Slip is measured against at least this speed, or a crawl would count as a slide.
    private const float Crawl = 3;

    // Metres a second: how fast the stop lifts a body that is too low, and how fast a wheel drops in the air.
    private const float Recovery = 0.5f;
    private const float DropSpeed = 2;

    private static readonly float Gravity = PhysicsWorld.Gravity.Length();

    private Lever up;
    private Lever ahead;
    private Lever aside;

    private float spring;
    private float stop;
    private float drive;
    private float sideways;

    // What this step allows: the slowest rise along the ground's normal, and impulses.
    private float leastRise;
    private float motor;
    private float brake;
    private float forwardLimit;
    private float sidewaysLimit;

    // Sideways speed for each unit of impulse: a rolling tyre gives way, a standing one does not.
    private float softness;

    // For drawing: metres above ride height, degrees, and metres a second at the tread.
    private (float Lift, float Roll) previous;
    private (float Lift, float Roll) current;
    private float treadSpeed;

    public WheelHit? Hit { get; private set; }
    public Transform Mount => wheel.Transform;

    public (float Lift, float Roll) PoseAt(float stepFraction) =>
        (float.Lerp(previous.Lift, current.Lift, stepFraction), float.Lerp(previous.Roll, current.Roll, stepFraction));

    public void Reset() => (Hit, previous, current, treadSpeed) = (null, default, default, 0);

    /// <summary>A step in which the body cannot move, or sleeps.</summary>
    public void Rest()
    {
        (previous, treadSpeed) = (current, 0);
        if (Hit is { } hit)
            Hit = hit with { ForwardSlip = 0, SidewaysSlip = 0 };
    }

    /// <param name="mass">The kilograms that it carries on the level.</param>
    public void FeelGround(Chassis chassis, float mass)
    {
        previous = current = (current.Lift, current.Roll % 360);
        float rate = MathF.Tau * wheel.Frequency;
        float droop = Gravity / (rate * rate);
        if (!FindGround(droop, out var ground, out float lift))
        {
            (Hit, stop, drive, sideways) = (null, 0, 0, 0);
            current.Lift = MathF.Max(current.Lift - DropSpeed * Step, -droop);
            return;
        }

        current.Lift = MathF.Min(lift, wheel.Travel);
        var heading = (Mount.Rotation * Quaternion.Yaw(wheel.Heading) * Vector3.Forward)
            .ProjectedOnPlane(ground.Normal)
            .Normalized;
        var pull = ground.Point + Mount.Up * wheel.PullHeight;
        up = chassis.LeverAt(ground.Point, ground.Normal);
        ahead = chassis.LeverAt(pull, heading);
        aside = chassis.LeverAt(pull, Vector3.Cross(ground.Normal, heading));

        // The damper feels the body's speed and not the hub's, so the edge of a kerb gives it no kick.
        float support = MathF.Max(
            Gravity + rate * rate * current.Lift - 2 * wheel.Damping * rate * chassis.SpeedAlong(up),
            0
        );
        spring = mass * support * Step;
        leastRise = MathF.Min((lift - wheel.Travel) / Step, Recovery);

        // Grip grows more slowly than load, which keeps a car's balance as its weight shifts.
        var (forwardSlip, sidewaysSlip) = MeasureGrip(chassis, mass * MathF.Sqrt(support * Gravity) * Step);
        Hit = new(ground.Point, ground.Normal, ground.Collider, forwardSlip, sidewaysSlip);
    }

    public void Begin(Chassis chassis)
    {
        if (Hit is null)
            return;
        stop = 0;
        chassis.Push(up, spring);
        chassis.Push(ahead, drive);
        chassis.Push(aside, sideways);
    }

    public void Solve(Chassis chassis)
    {
        if (Hit is null)
            return;
        Change(chassis, up, ref stop, MathF.Max(stop + (leastRise - chassis.SpeedAlong(up)) / up.Yield, 0));

        float halting = drive - chassis.SpeedAlong(ahead) / ahead.Yield;
        float wanted = Math.Clamp(halting, motor - brake, motor + brake);
        Change(chassis, ahead, ref drive, Math.Clamp(wanted, -forwardLimit, forwardLimit));

        float used = forwardLimit > 0 ? drive / forwardLimit : 0;
        float limit = sidewaysLimit * (1 - GripTrade * used * used);
        float holding = sideways - (chassis.SpeedAlong(aside) + softness * sideways) / (aside.Yield + softness);
        Change(chassis, aside, ref sideways, Math.Clamp(holding, -limit, limit));
    }

    public void Roll()
    {
        if (Hit is null && wheel.BrakeTorque > MathF.Abs(wheel.MotorTorque))
            treadSpeed = 0;
        current.Roll += treadSpeed / wheel.Radius * Step * Scalar.RadiansToDegrees;
    }

    private static void Change(Chassis chassis, in Lever lever, ref float impulse, float value)
    {
        chassis.Push(lever, value - impulse);
        impulse = value;
    }

    private bool FindGround(float droop, out Hit ground, out float lift)
    {
        // From the top of the tyre, so that the ground is still found when the body has been slammed into it.
        float above = wheel.Radius;
        var (physics, axis) = (wheel.World.Physics, Mount.Up);
        float reach = above + wheel.Radius + droop;
        bool found = physics.RaycastScenery(
            Mount.Position + axis * above,
            -axis,
            reach,
            wheel.Entity.Layer,
            out ground
        );
        lift = above + wheel.Radius - ground.Distance;
        return found && Vector3.Dot(ground.Normal, axis) > Steepest;
    }

    /// <param name="load">The impulse that a grip of 1 can pass on.</param>
    private (float Forward, float Sideways) MeasureGrip(Chassis chassis, float load)
    {
        var (along, across) = (wheel.ForwardFriction, wheel.SidewaysFriction);
        float speed = chassis.SpeedAlong(ahead);
        motor = wheel.MotorTorque / wheel.Radius * Step;
        brake = wheel.BrakeTorque / wheel.Radius * Step + RollingResistance * load;

        float asked = motor - Math.Clamp(motor + speed / ahead.Yield, -brake, brake);
        float forwardSlip = Math.Clamp(along.PeakSlip * asked / MathF.Max(along.Peak * load, 1e-6f), -1, 1);
        float sidewaysSlip = chassis.SpeedAlong(aside) / MathF.Max(MathF.Abs(speed), Crawl);
        forwardLimit = along.Limit(forwardSlip) * load;
        sidewaysLimit = across.Limit(sidewaysSlip) * load;
        softness = MathF.Abs(speed) * across.PeakSlip / MathF.Max(across.Peak * load, 1e-6f);

        bool locks = brake > MathF.Abs(motor) && MathF.Abs(forwardSlip) > along.PeakSlip;
        treadSpeed = locks ? 0 : speed + forwardSlip * MathF.Abs(speed);
        return (forwardSlip, sidewaysSlip);
    }
}

/*
 * Turns the bike by its steering and poses its handlebar, lean, wheelie and wheels. Turn changes
 * the Rotator and so the real heading, while Ease only moves frames below it a share of the way to
 * their pose. steeringAnimation sets the steering angle that AddTurning uses, so it should run
 * first. A direction is -1 for left, 0 for straight on and 1 for right.
 */
namespace Rolvex;

public sealed partial class RolvexBikeController
{
    private const float LeastSteerRadians = 0.01f;
    private const float LeanInputRate = 10;
    private const float SteepestWheelieGround = 20;

    private float currentSteerAngle;
    private float steerSmoother;
    private float leanSmoother;

    public bool isDoingWheelie { get; private set; }

    /// <summary>Degrees of roll that it is making for; negative to the right.</summary>
    public float currentLeanAngle { get; private set; }

    private void steeringAnimation(int direction)
    {
        float pace = MathF.Abs(ForwardSpeed) / bikeSettings.maxSpeed;
        // The curve sets how much of the full lock is left at this speed. The handbrake changes
        // only the angle shown, not this one, so the bike still turns the way he steers.
        currentSteerAngle = bikeSettings.maxTurnAngle * bikeCurves.SteeringCurve.Evaluate(pace);

        // A drift is shown with opposite lock.
        float shown = bikeInput.HandBrake > 0 ? -bikeSettings.maxTurnAngle : currentSteerAngle;
        Ease(bikeReferences.BikeSteering, Quaternion.Yaw(shown * direction), bikeSettings.steeringAnimationSpeed);
    }

    private void AddTurning(int direction)
    {
        steerSmoother = bikeSettings.useLerpTurning
            ? Scalar.MoveTowards(steerSmoother, direction, Clock.Delta * bikeSettings.turnLerpSpeed)
            : direction;

        if (!bikeIsGrounded)
        {
            if (bikeSettings.canSteerInAir)
                Turn(Vector3.Up, steerSmoother * Clock.Delta * bikeSettings.turnSpeedInAir);
            return;
        }

        float steer = steerSmoother * currentSteerAngle * Scalar.DegreesToRadians;
        // Near zero the tangent below would make the radius endless.
        if (MathF.Abs(steer) < LeastSteerRadians)
            return;
        // The circle that two wheels follow at this angle: a wheelbase of 1.4 at 0.1 radians gives
        // about 14, and a speed of 10 then turns some 41 degrees a second. Rolling backwards makes
        // the speed negative and reverses the turn.
        float radius = wheelbase / MathF.Tan(steer);
        float drift = bikeInput.HandBrake > 0 ? bikeSettings.driftTurnFactor : 1;
        Turn(projectedBikeUp, ForwardSpeed / radius * Clock.Delta * Scalar.RadiansToDegrees * drift);
    }

    private void leaningAnimation(int direction)
    {
        // From upright to full input takes a tenth of a second.
        leanSmoother = Scalar.MoveTowards(leanSmoother, direction, Clock.Delta * LeanInputRate);
        float fullLean = bikeCurves.LeanCurve.Evaluate(Speed / bikeSettings.maxSpeed) * bikeSettings.maxLeanAngle;
        currentLeanAngle = -leanSmoother * fullLean;
        Ease(
            bikeReferences.LeanTransform,
            Quaternion.Euler(0, 0, currentLeanAngle),
            bikeSettings.leaningAnimationSpeed
        );
    }

    private void ApplyBurnoutRotation()
    {
        // rotationAmount is meant for one physics step, so it is scaled to the frame: 0.01 s
        // against a step of 0.02 turns half of it.
        if (isBournoutRotating)
            Turn(Vector3.Up, Clock.Delta / Clock.PhysicsStep * burnoutLerp * rotationDirection * rotationAmount);
    }

    private void wheelieAnimation()
    {
        bool held = bikeInput.Wheelie > 0;
        var frame = bikeReferences.WheelieTransform;
        float pitch = frame.LocalRotation.EulerAngles.X;

        // A wheelie holds the bike level, so going downhill the front wheel would never find the ground.
        bool isDown = front.IsGrounded || MathF.Abs(Scalar.DeltaAngle(0, pitch)) < 1;
        // While held, a wheelie can start only with the rear wheel down, and goes on if that wheel
        // leaves the ground. Once released, it lasts until the bike is down.
        if (held ? rear.IsGrounded : isDown)
            isDoingWheelie = held;

        float rate = bikeSettings.wheelieAnimationSpeed;
        if (isDoingWheelie && (IsSteep(rear.GroundNormal) || IsSteep(front.GroundNormal) || IsSteep(groundNormal)))
        {
            // On steep ground this cancels it again in each frame, even while the input is held.
            isDoingWheelie = false;
            rate = bikeSettings.alignRotatorSpeed_Ground;
        }

        float target = isDoingWheelie && held ? -bikeSettings.maxWheelieAngle : 0;
        // The angle may read as 350 for -10, so DeltaAngle finds the short way, 10 degrees and not
        // 350.
        frame.LocalRotation = Quaternion.Euler(pitch + Scalar.DeltaAngle(pitch, target) * Share(rate), 0, 0);

        static bool IsSteep(Vector3 normal) => Vector3.Angle(Vector3.Up, normal) > SteepestWheelieGround;
    }

    private void tireAnimation()
    {
        // Braking locks both wheels, the handbrake only the rear. A burnout also counts as
        // braking, so the front stands still while the rear spins as if at top speed.
        if (!isApplyingBrake)
            Roll(front, ForwardSpeed);
        if (isDoingBurnout && MathF.Abs(ForwardSpeed) < 1)
            Roll(rear, bikeSettings.maxSpeed);
        else if (!isApplyingBrake && !isApplyingHandBrake)
            Roll(rear, ForwardSpeed);
    }

    private void Roll(BikeWheel wheel, float speed)
    {
        var turn = Quaternion.About(Vector3.Right, speed / wheel.Radius * Clock.Delta * Scalar.RadiansToDegrees);
        // Normalized because rounding errors would build up over many small turns.
        wheel.Wheel.LocalRotation = Quaternion.Normalize(turn * wheel.Wheel.LocalRotation);
    }

    private void Turn(Vector3 axis, float degrees) =>
        Rotator.Rotation = Quaternion.About(axis, degrees) * Rotator.Rotation;

    private void Ease(Transform frame, Quaternion target, float rate) =>
        frame.LocalRotation = Quaternion.Normalize(Quaternion.Slerp(frame.LocalRotation, target, Share(rate)));
}

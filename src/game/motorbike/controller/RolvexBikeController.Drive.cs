/*
 * Turns the pedals into accelerations of the body along the ground, and sees to grip, burnouts,
 * standing still and gear shifts. HandleBurnoutAndRotation decides whether a burnout is on; while
 * it is, HandleAccelerationAndReverse stands back and the burnout sets the brake flag itself. The
 * brake and burnout flags are also read by the wheel animation and the slip calculation. A gear
 * shift clears canAccelerate for a moment, which holds back the drive and the brakes alike.
 */
namespace Rolvex;

public sealed partial class RolvexBikeController
{
    private const float ShiftSeconds = 0.3f;

    /// <summary>
    /// Seconds after a shift in which another does not break the drive. Uphill the break costs enough speed to drop a
    /// gear again, and the bike would never get past it.
    /// </summary>
    private const float SettlingSeconds = 0.6f;

    /// <summary>The share of the last rolling that the rider's feet take away, per second.</summary>
    private const float StandingGrip = 5;

    /// <summary>
    /// Keeps its last value while the bike is off the ground, since nothing there updates it.
    /// </summary>
    private bool isApplyingBrake;
    private bool isApplyingHandBrake;

    private bool isBournoutRotating;
    /// <summary>
    /// Grows from 0 to 1, so that a burnout turn starts gently.
    /// </summary>
    private float burnoutLerp;
    /// <summary>
    /// Degrees for one physics step, not for one second.
    /// </summary>
    private float rotationAmount;
    private float rotationDirection;

    private int currentGearTemp;
    /// <summary>
    /// Minus infinity lets the very first shift pass the time test.
    /// </summary>
    private double shiftedAt = double.NegativeInfinity;

    public bool isDoingBurnout { get; private set; }

    /// <summary>The gear last announced. Setting it under power breaks the drive for a moment.</summary>
    public int CurrntGearProperty
    {
        get => currentGearTemp;
        set
        {
            currentGearTemp = value;
            bool underPower = bikeInput.Accelerate > 0 && ForwardSpeed > 0 && bikeIsGrounded;
            // Breaks in the drive start more than 0.9 s apart; a shift in between still changes
            // the gear.
            if (
                underPower
                && Clock.Now - shiftedAt > ShiftSeconds + SettlingSeconds
                && !bikeAudio.gearShiftSound.IsPlaying
            )
            {
                bikeEvents.OnGearChange?.Invoke();
                bikeAudio.gearShiftSound.Play();
                Run(HoldForShift());
            }
            // Drops the volume at each change of gear, even one that leaves the drive whole;
            // UpdateEngineSound then brings it back up under power.
            bikeAudio.engineSound.Volume = IdleVolume;
        }
    }

    /// <summary>
    /// Its Y is the slope along the heading: above zero facing uphill, below zero facing downhill.
    /// </summary>
    private Vector3 AlongGround => projectedBikeForward.ProjectedOnPlane(groundNormal);

    private void AddFriction()
    {
        // A burnout turn sets a sideways velocity on purpose, which grip would take away.
        if (!bikeIsGrounded || isBournoutRotating)
            return;
        float slide = localBikeVelocity.X;
        float grip =
            bikeSettings.frictionCoefficient
            * bikeCurves.FrictionCurve.Evaluate(MathF.Abs(slide / bikeSettings.maxSpeed))
            * (bikeInput.HandBrake > 0 ? bikeSettings.driftFrictionFactor : 1);
        // Dividing by the step makes grip the share of the slide removed in one step: a slide of 2
        // with a grip of 0.5 leaves 1.
        Body.AddAcceleration(Rotator.Right * (grip * -slide / Clock.PhysicsStep));
    }

    private void HandleAccelerationAndReverse()
    {
        if (!bikeIsGrounded || !canAccelerate || isDoingBurnout)
            return;

        float push = 0;
        isApplyingHandBrake = bikeInput.HandBrake > 0;
        if (isApplyingHandBrake)
        {
            float most = bikeSettings.handBrakeDeceleration;
            // Asks for just what stops the bike in one step, within the limit, so it never pushes
            // it backwards. With a step of 0.02 and a limit of 10, a speed of 0.1 gives -5 and a
            // stop, and a speed of 10 gives -10.
            push = Math.Clamp(-ForwardSpeed / Clock.PhysicsStep, -most, most);
        }
        else if (bikeInput.Accelerate > 0)
        {
            // Rolling backwards, the throttle first brakes at the fixed rate and drives only from
            // standstill on.
            isApplyingBrake = ForwardSpeed < 0;
            push = isApplyingBrake ? bikeSettings.deceleration : ForwardDrive();
        }
        else if (bikeInput.Reverse > 0)
        {
            // Standstill counts as braking, which nudges the bike backwards so that ReverseDrive
            // can take over.
            isApplyingBrake = ForwardSpeed >= 0;
            push = isApplyingBrake ? -bikeSettings.deceleration : ReverseDrive();
        }
        else
        {
            isApplyingBrake = false;
            Resist(bikeSettings.rollingResistance);
        }
        Body.AddAcceleration(AlongGround * push);
    }

    private float ForwardDrive()
    {
        float pull = bikeCurves.AccelerationCurve.Evaluate(Speed / bikeSettings.maxSpeed);
        // What would reach top speed in exactly one step. Beyond top speed it is negative, and the
        // drive slows the bike instead.
        float toTopSpeed = (bikeSettings.maxSpeed - ForwardSpeed) / Clock.PhysicsStep;
        return MathF.Min(bikeInput.Accelerate * bikeSettings.acceleration * pull, toTopSpeed);
    }

    private float ReverseDrive()
    {
        float pull = bikeCurves.ReverseAccelerationCurve.Evaluate(Speed / bikeSettings.reverseMaxSpeed);
        float toTopSpeed = -(ForwardSpeed + bikeSettings.reverseMaxSpeed) / Clock.PhysicsStep;
        // Both values are negative while there is speed to gain, so the larger is the gentler
        // push.
        return MathF.Max(bikeInput.Reverse * -bikeSettings.reverseAcceleration * pull, toTopSpeed);
    }

    /// <summary>Works against the rolling, and fades away over the last metre a second.</summary>
    private void Resist(float strength) =>
        Body.AddAcceleration((AlongGround * (ForwardSpeed >= 0 ? -1 : 1)).Limited(MathF.Abs(ForwardSpeed)) * strength);

    private void HandleBurnoutAndRotation()
    {
        bool bothPedals = bikeInput.Accelerate > 0 && bikeInput.Reverse > 0;
        isDoingBurnout = bothPedals && front.IsGrounded && rear.IsGrounded;
        isBournoutRotating = bothPedals && (bikeInput.SteeringLeft > 0 || bikeInput.SteeringRight > 0) && Speed < 1;
        if (!isDoingBurnout)
            return;

        Resist(bikeSettings.deceleration);
        isApplyingBrake = true;
        if (!isBournoutRotating)
        {
            // The next turn on the spot has to build up from nothing again.
            rotationAmount = burnoutLerp = 0;
            return;
        }

        // The body swings out as the heading turns, which keeps the front wheel about where it is.
        rotationDirection = bikeInput.SteeringLeft > 0 ? -1 : 1;
        burnoutLerp = Scalar.MoveTowards(burnoutLerp, 1, Clock.PhysicsStep * bikeSettings.burnoutSmoothness);
        rotationAmount = bikeSettings.burnoutRotationSpeed * Clock.PhysicsStep;
        float arm = Vector3.Distance(Rotator.Position, front.Wheel.Position);
        // Replaces the whole velocity, pointing it away from the turn: steering left sends the
        // body right.
        Body.Velocity = Rotator.Right * (-rotationDirection * arm * rotationAmount * burnoutLerp);
    }

    private void StandStill()
    {
        bool onPedals = bikeInput.Accelerate > 0 || bikeInput.Reverse > 0;
        if (onPedals || Speed >= bikeSettings.standingSpeed || !front.IsGrounded || !rear.IsGrounded)
            return;
        // The first part holds the bike against the slope, the second takes away what rolling is
        // left. With a Y of 0.1 and a gravity of 10 the hold is 1, uphill.
        Body.AddAcceleration(AlongGround * (AlongGround.Y * bikeSettings.gravity - ForwardSpeed * StandingGrip));
    }

    private void UpdateGearShift()
    {
        // Needs rising gearSpeeds. With 10, 20 and 30, a speed of 25 ends in gear 2; at 10 or less
        // the loop does not run and the gear stays as it was.
        for (int i = 0; i < gearSpeeds.Length && Speed > gearSpeeds[i]; i++)
            currentGear = i + 1;
        if (currentGearTemp != currentGear)
            CurrntGearProperty = currentGear;
    }

    private IEnumerator<Wait> HoldForShift()
    {
        (shiftedAt, canAccelerate) = (Clock.Now, false);
        // The finally gives the drive back even if the iterator is disposed before the wait is
        // over.
        try
        {
            yield return Wait.Seconds(ShiftSeconds);
        }
        finally
        {
            canAccelerate = true;
        }
    }
}

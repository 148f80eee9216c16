namespace Brenlow;

// The gearbox and the revs.
public sealed partial class CarController
{
    private const float LimiterRevs = 0.6f;

    public int numberOfGears = 7;

    /// <summary>Scales the revs, and a rear drive's torque. One more than there are gears; the first is never read.</summary>
    public required float[] gearRatio;

    /// <summary>The top of the highest gear. Each gear has an equal share of the speeds up to it.</summary>
    public float nextGearSpeed = 150;

    /// <summary>Seconds that a change up takes.</summary>
    public float GearShiftDelay = 0.7f;

    /// <summary>The exhaust spits on changes down and at the start line.</summary>
    public bool exhaustFlame = true;

    /// <summary>From 0.</summary>
    public int currentGear;

    /// <summary>About 0 to 1.</summary>
    public float Revs;

    public bool changingGearUP;

    private bool changingGearDown;
    private float GearFactor;
    private Routine? gearbox;

    /// <summary>The speed counted in gears: 1.5 is half-way through the second.</summary>
    private float SpeedInGears => MathF.Abs(currentSpeed / nextGearSpeed) * numberOfGears;

    private IEnumerator<Wait> ChangeGears()
    {
        changingGearUP = false;
        while (true)
        {
            yield return Wait.Seconds(0.01f);
            if (reversing)
            {
                currentGear = 0;
            }
            else if (SpeedInGears < currentGear)
            {
                changingGearDown = true;
                currentGear--;
                if (exhaustFlame && World.Random.Range(0, 2) == 1)
                    vehicleAudio.Play_Flame_Sound();
            }
            else if (SpeedInGears > currentGear + 1 && currentGear < numberOfGears - 1)
            {
                (changingGearUP, changingGearDown) = (true, false);
                if (isPlayer)
                    vehicleAudio.Play_ChangeGear_Sound();
                yield return Wait.Seconds(GearShiftDelay);
                changingGearUP = false;
                currentGear++;
            }
        }
    }

    private void ComputeRevs()
    {
        float delta = Clock.Delta;
        var engine = vehicleAudio.engineSource;
        GearFactor = Scalar.Lerp(GearFactor, Scalar.Clamp01(SpeedInGears - currentGear), 5 * delta);
        if (Clutch)
        {
            RevAtTheLine();
        }
        else if (nitro_Mode)
        {
            Revs = Scalar.Lerp(Revs, 1, 5 * delta);
            engine.Pitch = Scalar.Lerp(engine.Pitch, 0.95f * vehicleAudio.PitchMax, delta);

            // Lit during a shift, it would otherwise burn to its end on that shift's lowered power.
            enginePower = enginePowerTemp;
        }
        else if (changingGearUP)
        {
            Revs = Scalar.Lerp(Revs, 0.3f, 5 * delta);
            enginePower = enginePowerTemp / 1.5f;
            engine.Volume = Scalar.Lerp(engine.Volume, 0.1f, 2 * delta);
        }
        else
        {
            float low = CurveFactor((float)currentGear / numberOfGears);
            float target = ULerp(low, 1, GearFactor) * gearRatio[currentGear + 1];
            Revs = Scalar.Lerp(Revs, target, changingGearDown ? 100 * delta : delta);
            enginePower = enginePowerTemp;
            engine.Volume = Scalar.Lerp(engine.Volume, vehicleAudio.engineVolume, 2 * delta);
        }
    }

    private void RevAtTheLine()
    {
        if (Revs >= LimiterRevs)
        {
            shaking = throttleInput == 1;
            vehicleAudio.stopRandom = !shaking;
            if (shaking)
            {
                float bounce = 1 - (float)Math.Abs(Clock.Now / 0.07 % 2 - 1);
                Revs = LimiterRevs + (1 - LimiterRevs) * bounce;
                if (exhaustFlame)
                    vehicleAudio.Play_RandomFlame_Sound();
                return;
            }
        }
        Revs = Scalar.Lerp(Revs, MathF.Abs(throttleInput), 10 * Clock.Delta);
    }
}

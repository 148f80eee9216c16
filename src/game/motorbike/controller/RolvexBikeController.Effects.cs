/*
 * Makes the engine sound, tyre marks, smoke and skid sound follow the state of the ride.
 * CalculateWheelSlips gives each wheel its TotalSlip, and the marks, smoke and skid sound all read
 * it, so it has to run before them for them to be up to date. The two spawn methods log a warning
 * when a template or its component is missing, and the matching updates then do nothing.
 */
namespace Rolvex;

public sealed partial class RolvexBikeController
{
    private const float IdleVolume = 0.5f;
    /// <summary>
    /// Per call, not per second: from idle to full volume takes 50 calls.
    /// </summary>
    private const float VolumeStep = 0.01f;
    private const float PitchRate = 3;
    private const float RevsFreelyBelow = 5;
    private const float LimiterMargin = 0.05f;
    private const float LimiterDrop = 0.2f;
    private const float LeastSideSlip = 0.01f;
    private const float SmokingSlip = 0.5f;
    private const float AudibleSlip = 0.1f;

    private ParticleEmitter? tireSmoke_ps;

    public SkidmarkController? skidmarkController { get; private set; }

    private void SpawnSkidmarks()
    {
        if (bikeReferences.skidmarksPrefab is not { } template)
        {
            Log.Warning("No Skidmarks Prefab has been assigned");
            return;
        }
        // Spawned in the world and not under the bike, because the marks must stay where they were
        // laid.
        skidmarkController = World.Spawn(template()).Find<SkidmarkController>();
        if (skidmarkController is null)
            Log.Warning("No Skidmarks Controller found in the prefab");
    }

    private void SpawnTireSmoke()
    {
        if (bikeReferences.tireSmokePrefab is not { } template)
        {
            Log.Warning("No Tire Smoke Prefab has been assigned");
            return;
        }
        var smoke = bikeReferences.RearWheel.Entity.AddChild(template());
        smoke.Transform.LocalPosition = Vector3.Up * bikeGeometry.RearWheelRadius;
        tireSmoke_ps = smoke.Find<ParticleEmitter>();
        if (tireSmoke_ps is null)
            Log.Warning("No ParticleSystem found in the Tire Smoke prefab");
        // Keeps it quiet until UpdateTireSmoke finds enough slip.
        tireSmoke_ps?.Stop();
    }

    private void UpdateEngineSound()
    {
        var engine = bikeAudio.engineSound;
        // Off the ground the pitch holds its last value.
        if (bikeIsGrounded)
            engine.Pitch = NextPitch(engine.Pitch);
        float volume = bikeInput.Accelerate > 0 || bikeInput.Reverse > 0 ? 1 : IdleVolume;
        engine.Volume = Scalar.MoveTowards(engine.Volume, volume, VolumeStep);
    }

    private float NextPitch(float pitch)
    {
        if (bikeInput.Accelerate > 0 && Speed < RevsFreelyBelow && (isDoingBurnout || bikeInput.HandBrake > 0))
        {
            pitch = Scalar.MoveTowards(pitch, bikeAudio.maxPitch, Clock.Delta);
            // Near the top the pitch falls back and climbs again, like a rev limiter: with a
            // maximum of 2, 1.96 drops to 1.76.
            return pitch > bikeAudio.maxPitch - LimiterMargin ? pitch - LimiterDrop : pitch;
        }

        // Gear n ends at gearSpeeds[n], and the last at top speed. With 10, 20 and 30, gear 1 ends
        // at 20, so a speed of 15 puts the pitch three quarters of the way up.
        float topOfGear =
            currentGear == gearSpeeds.Length
                ? bikeSettings.maxSpeed
                : gearSpeeds[Math.Clamp(currentGear, 0, gearSpeeds.Length - 1)];
        float wanted = Scalar.Lerp(bikeAudio.minPitch, bikeAudio.maxPitch, Speed / topOfGear);
        return Scalar.MoveTowards(pitch, wanted, PitchRate * Clock.Delta);
    }

    private void CalculateWheelSlips()
    {
        // Below a speed of 1 a slow or parked bike slips by nothing; only the rear wheel in a
        // burnout is excepted.
        bool moving = bikeIsGrounded && Speed >= 1;
        front.TotalSlip = moving ? TotalSlip(front, isApplyingBrake) : 0;
        rear.TotalSlip =
            moving || (bikeIsGrounded && isDoingBurnout)
                ? TotalSlip(rear, isApplyingBrake || isApplyingHandBrake || isDoingBurnout)
                : 0;
    }

    // A slide counts the same to either side.
    private float TotalSlip(BikeWheel wheel, bool skidding)
    {
        var side = wheel.Mount.Right.ProjectedOnPlane(projectedBikeUp).Normalized;
        float slide = MathF.Abs(Vector3.Dot(side, Body.VelocityAt(wheel.Mount.Position)));
        // Skidding and sliding each give up to about a half. Braking in a straight line gives 0.5;
        // with a slide of a fifth of top speed as well, it gives 0.6.
        return ((skidding ? 1 : 0) + (slide < LeastSideSlip ? 0 : slide / bikeSettings.maxSpeed)) / 2;
    }

    private void UpdateSkidmarks()
    {
        if (!skidmarkController.Exists())
            return;
        foreach (var wheel in (ReadOnlySpan<BikeWheel>)[front, rear])
        {
            // The slip serves as the mark's opacity, so no slip ends the strip. Leaving the ground
            // ends it too, and a landing starts a new one.
            wheel.SkidmarkIndex = wheel.IsGrounded
                ? skidmarkController.AddSkidMark(
                    wheel.Hit.Point,
                    wheel.GroundNormal,
                    wheel.TotalSlip,
                    wheel.SkidmarkIndex
                )
                : SkidmarkController.NoMark;
        }
    }

    // A burnout on the spot slips by exactly a half, and must smoke too.
    private void UpdateTireSmoke()
    {
        if (!tireSmoke_ps.Exists())
            return;
        if (rear.TotalSlip <= SmokingSlip && !isDoingBurnout)
            tireSmoke_ps.Stop();
        else if (!tireSmoke_ps.IsPlaying)
            tireSmoke_ps.Play();
    }

    private void UpdateSkidSound()
    {
        // The worse wheel sets the volume. Without a skid, a slide is heard from a fifth of top
        // speed.
        float slip = MathF.Max(front.TotalSlip, rear.TotalSlip);
        bikeAudio.SkidSound.Muted = slip < AudibleSlip;
        bikeAudio.SkidSound.Volume = slip;
    }
}

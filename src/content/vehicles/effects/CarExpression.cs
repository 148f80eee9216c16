using Bayside.Content.Effects;
using Bayside.Content.Sounds;
using Brenlow;

namespace Bayside.Content.Vehicles;

/// <summary>
/// <see cref="CarAudio"/> only starts and stops a car's sounds. This makes them as strong as their causes: the engine
/// swells under load, tyres howl and smoke as they slide wider, and a crash is as loud as it is hard.
/// </summary>
internal sealed class CarExpression(Car car, CarAudio audio, RoadNoise road, ParticleEmitter[] rearSmoke)
    : Component,
        IContactListener
{
    private const float IdleVolume = 0.45f;

    // A tyre's sideways slip.
    private const float LightSlide = 0.15f;
    private const float WideSlide = 0.55f;

    // Metres a second that a blow takes from the car, or gives it.
    private const float SmashingBlow = 7;
    private const float HardestBlow = 12;

    private readonly CarController controller = car.Controller;
    private readonly Body body = car.Body;
    private readonly AudioSource nitro = car.Entity.Get<NitroTank>().nitroSource!;
    private readonly AudioSource scrape = car.Entity.AddLoop(VehicleLoops.Scrape);
    private bool wasBurning;

    // Before the car's audio hears of it, which sounds no crash while the last one rings.
    public void OnContactBegin(in Contact contact)
    {
        if (contact.RelativeVelocity.Length() <= audio.collisionVelocity)
            return;
        float blow = contact.Impulse.Length() / body.Mass;
        float volume = Scalar.Lerp(0.12f, 1, MathF.Sqrt(blow / HardestBlow));
        var source = audio.collisionSource;
        if (source.IsPlaying && volume < 1.3f * source.Volume)
            return;
        source.Stop();
        source.Volume = volume;
        audio.collisionClip = World.Random.Pick(VehicleSounds.CarCrashes);
        if (blow > SmashingBlow)
            World
                .Spawn(VehicleEffects.Smash, contact.Point + Vector3.Up * 0.5f, Quaternion.Identity)
                .DestroyAfter(1.5f);
    }

    protected override void OnFrame()
    {
        float load = controller.throttleInput * (controller.reversing ? -1 : 1);
        audio.engineVolume = Scalar.Lerp(IdleVolume, 1, 0.65f * Scalar.Clamp01(load) + 0.35f * controller.Revs);

        float speed = body.Velocity.Length();
        Slide(speed);
        float scraping = audio.collisionSpark!.Emits ? MathF.Min(speed / 20, 1) : 0;
        scrape.Volume = Scalar.MoveTowards(scrape.Volume, scraping, 8 * Clock.Delta);

        if (nitro.IsPlaying && !wasBurning)
            nitro.PlayOnce(VehicleSounds.Ignition);
        wasBurning = nitro.IsPlaying;
    }

    private void Slide(float speed)
    {
        float slip = 0;
        foreach (var wheel in controller.Wheel_Colliders)
            slip = MathF.Max(slip, MathF.Abs(wheel.GroundHit?.SidewaysSlip ?? 0));
        float strength = road.IsOffRoad
            ? 0
            : Scalar.InverseLerp(LightSlide, WideSlide, slip) * Scalar.InverseLerp(1, 8, speed);

        var squeal = audio.skidSource!;
        squeal.Volume = MathF.Sqrt(strength);
        squeal.Pitch = Scalar.Lerp(0.88f, 1.1f, strength);
        foreach (var smoke in rearSmoke)
            (smoke.Emits, smoke.Rate) = (squeal.IsPlaying, strength * VehicleEffects.TyreSmoke.Rate);
    }
}

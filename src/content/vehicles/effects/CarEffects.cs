/*
 * Fits a car with sound sources and particle emitters, and makes the entity that holds a scene's
 * skid marks. AddTo expects a car with its model, controller and NitroTank in place, and fills
 * fields that those and CarAudio hold. RoadNoise then reports whether the car is off the road, and
 * CarExpression uses that and the same CarAudio to set volumes and smoke in every frame. The order
 * in AddTo matters, as CarExpression reads the nitro source while it is being constructed.
 */
using Bayside.Content.Effects;
using Bayside.Content.Sounds;
using Brenlow;
using static Bayside.Content.Effects.VehicleEffects;

namespace Bayside.Content.Vehicles;

/// <summary>What a car gives off: its sounds, its smoke, flames and sparks, and its marks on the road.</summary>
public static class CarEffects
{
    private static readonly Material Rubber = VehicleEffects.SkidMarks(ribs: 4, strength: 2);

    /// <summary>A scene needs one for its cars to mark the road, squeal and raise dust.</summary>
    public static Entity SkidMarks()
    {
        // The mesh starts without vertices or triangles, so the entity draws nothing until marks
        // are put into it.
        var marks = new Entity("Skid Marks");
        marks.Add(
            new MeshRenderer(new Mesh("Skid marks", [], []), Rubber) { CastsShadows = false, ReceivesShadows = false }
        );
        marks.Add(new Skidmarks_Manager());
        return marks;
    }

    /// <summary>For a car that has its controller and its nitro.</summary>
    internal static void AddTo(Car car)
    {
        var (entity, wheels) = (car.Entity, car.Controller.Wheel_Colliders);
        car.Model.Door.Add(new AudioSource { Clip = VehicleSounds.Door, IsPositional = true });
        // Indexed by wheel: clods for 0 and 1, dust for 2 and 3, the pair that AtRearTyres uses
        // too.
        car.Controller.smoke = [AtTyre(0, Clods), AtTyre(1, Clods), AtTyre(2, Dust), AtTyre(3, Dust)];

        var nitro = entity.Get<NitroTank>();
        nitro.nitroSource = entity.AddSound("Nitro", VehicleLoops.Nitro);
        nitro.nitroSource.Loops = true;
        nitro.nitroParticles = AtPipes(NitroFlame);

        var audio = Audio(car);
        audio.wheelSmokes = AtRearTyres(TyreSmoke);
        audio.exhaustFlame = AtPipes(Backfire);
        audio.collisionSpark = entity.AddEmitter(Sparks);

        // One wheel on the ground is enough, so a landing is heard at the first touch, not when
        // the car has settled.
        var road = entity.Add(new RoadNoise(entity, () => Array.Exists(wheels, wheel => wheel.GroundHit is not null)));
        // It gets smoke emitters of its own, apart from those in wheelSmokes, because it
        // overwrites their rate in every frame. It is added before the audio so that it hears of a
        // contact first, and can set the crash's volume and clip in time.
        entity.Add(new CarExpression(car, audio, road, AtRearTyres(TyreSmoke)));
        entity.Add(audio);

        ParticleEmitter AtTyre(int wheel, ParticleStyle style) =>
            entity.AddEmitter(style, car.Design.WheelCenter(wheel) with { Y = 0.2f } + Vector3.Back * 0.25f);
        ParticleEmitter[] AtRearTyres(ParticleStyle style) => [AtTyre(2, style), AtTyre(3, style)];
        ParticleEmitter[] AtPipes(ParticleStyle style) =>
            [.. car.Model.Exhausts.Select(mouth => car.Model.Body.AddEmitter(style, mouth))];
    }

    /// <summary>
    /// The crash clip is a starting value: CarExpression picks another from CarCrashes for a blow
    /// that it lets through.
    /// </summary>
    private static CarAudio Audio(Car car) =>
        new()
        {
            engineSource = car.Entity.AddSound("Engine"),
            engineSound = EngineOf(car.Design),
            PitchMin = 0.38f,
            PitchMax = 1.7f,
            gearSource = car.Entity.AddSound("Gearbox"),
            gearShift = VehicleSounds.CarGear,
            flameSource = car.Entity.AddSound("Exhaust"),
            flameClip = VehicleSounds.Backfire,
            startSkidSource = car.Entity.AddSound("Launch"),
            startSkidClip = VehicleSounds.Launch,
            skidSource = car.Entity.AddSound("Skid"),
            skidClip = VehicleLoops.Squeal,
            collisionSource = car.Entity.AddSound("Crash"),
            collisionClip = VehicleSounds.CarCrashes[0],
        };

    /// <summary>
    /// A design without a branch here sounds like the Cruiser.
    /// </summary>
    private static AudioClip EngineOf(CarDesign design) =>
        design == CarDesigns.Patrol ? EngineSounds.Patrol
        : design == CarDesigns.Interceptor ? EngineSounds.Interceptor
        : design == CarDesigns.Getaway ? EngineSounds.Getaway
        : EngineSounds.Cruiser;
}

using Bayside.Content.Effects;
using Bayside.Content.Props;
using Bayside.Content.Sounds;
using Rolvex;

namespace Bayside.Content.Vehicles;

/// <summary>What a ridden motorbike gives off: its sounds, its smoke and its marks on the road.</summary>
internal static class BikeEffects
{
    private static readonly Material Rubber = VehicleEffects.SkidMarks(ribs: 2, strength: 0.75f);

    // Its emitter goes round with the wheel, so it cannot aim.
    private static readonly ParticleStyle Smoke = VehicleEffects.TyreSmoke with
    {
        Direction = Vector3.Up,
        AimsWithEmitter = false,
        Spread = 85,
        Size = (0.28f, 0.42f),
        Young = VehicleEffects.TyreSmoke.Young.WithAlpha(0.55f),
    };

    public static BikeAudio AddSounds(Entity bike, BikeDesign design)
    {
        var engine = bike.AddLoop(
            design == BikeDesign.Sport ? EngineSounds.Sport
            : design == BikeDesign.Trail ? EngineSounds.Trail
            : EngineSounds.Tourer
        );
        return new()
        {
            engineSound = engine,
            minPitch = 0.4f,
            maxPitch = 1.7f,
            gearShiftSound = bike.AddSound("Gearbox", VehicleSounds.BikeGear),
            SkidSound = bike.AddLoop(VehicleLoops.Squeal),
        };
    }

    /// <summary>For a bike whose controller is on its entity.</summary>
    public static void AddRoadEffects(RolvexBikeController bike, BikeDesign design)
    {
        var (root, heading) = (bike.Entity, bike.bikeReferences.Rotator.Entity);
        var tread = design.RearAxle with { Y = 0.15f } + Vector3.Back * 0.2f;
        var road = root.Add(new RoadNoise(root, () => bike.bikeIsGrounded));
        root.Add(
            new BikeOffRoad(
                bike,
                road,
                [heading.AddEmitter(VehicleEffects.Dust, tread), heading.AddEmitter(VehicleEffects.Clods, tread)]
            )
        );
    }

    public static Entity TyreSmoke()
    {
        var smoke = new Entity("Tyre Smoke");
        smoke.Add(new ParticleEmitter(Smoke) { PlaysOnEnable = false });
        return smoke;
    }

    public static Entity SkidMarks()
    {
        var marks = new Entity("Skid Marks");
        marks.Add(new SkidmarkController { SkidmarkMaterial = Rubber });
        return marks;
    }

    /// <summary>Has a wreck appear with a crash, and clang wherever it comes down.</summary>
    public static Entity Crashing(Entity wreck)
    {
        wreck.AddSound("Crash", VehicleSounds.BikeCrash).PlaysOnWake = true;
        wreck.AddChild(VehicleEffects.Smash()).Transform.LocalPosition = new(0, 0.6f, 0.6f);
        wreck.Add(new Knocks(ImpactSounds.Metal));
        return wreck;
    }

    /// <summary>Has a thrown rider's trunk thud against whatever it meets.</summary>
    public static Entity Tumbling(Entity ragdoll)
    {
        var bodies = ragdoll.Get<RagdollReference>();
        bodies.hips.Entity.Add(new Knocks(BodySounds.Falls));
        bodies.chest.Entity.Add(new Knocks(BodySounds.Falls));
        return ragdoll;
    }
}

/*
 * Makes the sound sources, tyre smoke and skid marks of a bike. AddSounds puts its sources on the
 * bike's own entity at once, whereas TyreSmoke and SkidMarks build a new entity at each call, and
 * BikeTemplate hands them over as factories. Those entities share one style and one material, so a
 * change to either reaches them all.
 */
using Bayside.Content.Effects;
using Bayside.Content.Kit;
using Rolvex;

namespace Bayside.Content.Vehicles;

/// <summary>What a ridden motorbike gives off: its sounds, its smoke and its marks on the road.</summary>
internal static class BikeEffects
{
    private static readonly Material Rubber = new("Skid marks") { Blending = Blending.Transparent, IsLit = false };

    /// <summary>
    /// At 45 puffs a second, each lasting 0.9, one emitter keeps about 40 in the air. They fade to
    /// nothing, so none vanishes abruptly.
    /// </summary>
    private static readonly ParticleStyle Smoke = new()
    {
        Material = ParticleMaterials.Puff,
        Rate = 45,
        Lifetime = 0.9f,
        Spread = 70,
        Speed = (0.6f, 1.6f),
        Drag = 1.5f,
        Size = (0.25f, 0.4f),
        Growth = 3.5f,
        Young = Palette.White.WithAlpha(0.35f),
        Old = Palette.White.WithAlpha(0),
    };

    /// <summary>
    /// The skid loop runs from the start but muted, so it is heard as soon as it is unmuted.
    /// </summary>
    public static BikeAudio AddSounds(Entity bike) =>
        new()
        {
            engineSound = bike.Add(new AudioSource { Loops = true, PlaysOnWake = true }),
            gearShiftSound = bike.Add(new AudioSource()),
            SkidSound = bike.Add(
                new AudioSource
                {
                    Loops = true,
                    PlaysOnWake = true,
                    Muted = true,
                }
            ),
        };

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
}

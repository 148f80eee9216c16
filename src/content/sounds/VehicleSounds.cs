/*
 * Synthesises single vehicle noises by layering a few shared parts: Clunk for struck metal, Bang
 * for explosive pops, Crunch for whole collisions, and VehicleLoops.Screech faded with Held into a
 * passing skid. Recipes balance their parts with At, stagger them with After and take their
 * variation from the random that Clip hands in. The door's slam is timed from CarDoor.ShutsAt, so
 * it moves with that value.
 */
using Bayside.Content.Vehicles;
using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>The clunks, bangs and crashes of cars and motorbikes.</summary>
public static class VehicleSounds
{
    public static IReadOnlyList<AudioClip> CarCrashes { get; } = new Takes("Car crash", 0.72f, Crunch).Clips;

    /// <summary>The lever's clunk, and the sigh of an engine let off.</summary>
    public static AudioClip CarGear { get; } =
        Clip("Car gear", 0.42f, random =>
            Clunk(240, random).At(0.7f)
            + Noise(0.4f, random).BandPass(2600, to: 1300, sharpness: 2).LowPass(4500).Struck(0.03f).At(0.3f)
            + Clunk(190, random).At(1).After(0.17f)
        );

    public static AudioClip BikeGear { get; } =
        Clip("Bike gear", 0.34f, random => Clunk(520, random).At(0.7f) + Bang(0.16f, random).At(1).After(0.035f));

    public static AudioClip Backfire { get; } =
        Clip("Backfire", 0.45f, random =>
            Bang(0.3f, random).At(1)
            + Bang(0.16f, random).At(0.5f).After(0.09f)
            + Bang(0.2f, random).At(0.3f).After(0.2f)
        );

    /// <summary>Nitro catching.</summary>
    public static AudioClip Ignition { get; } =
        Clip("Nitro ignition", 0.45f, random =>
            Thump(130, 0.4f).At(0.8f) + Noise(0.8f, random).BandPass(450, to: 4500).LowPass(5000).Struck(0.04f).At(1)
        );

    /// <summary>Wheels that spin off the line, shriek, and sink as they find their grip.</summary>
    public static AudioClip Launch { get; } =
        Clip("Launch skid", 0.38f, random =>
            VehicleLoops.Screech(1.1f, 1040, random).Held(0.05f, 0.7f)
            + VehicleLoops.Screech(1.8f, 820, random).Held(0.6f, 1.1f).After(0.45f)
        );

    /// <summary>Springs that take a fall.</summary>
    public static AudioClip Landing { get; } =
        Clip("Landing", 0.7f, random =>
            Thump(105, 0.35f).At(1)
            + Crack(320, 0.25f, random).LowPass(900).At(0.7f)
            + Clunk(300, random).At(0.4f).After(0.04f)
            + VehicleLoops.Screech(0.22f, 1000, random).Held(0.02f, 0.16f).At(0.16f)
        );

    /// <summary>The latch, and the slam at the end of the door's swing.</summary>
    public static AudioClip Door { get; } =
        Clip("Car door", 0.6f, random =>
            Clunk(760, random).At(0.25f)
            + Clunk(430, random).At(0.35f).After(0.05f)
            + (
                Thump(115, 0.28f).At(1)
                + Crack(280, 0.2f, random).LowPass(800).At(0.8f)
                + Clunk(560, random).At(0.45f).After(0.014f)
            ).After(CarDoor.ShutsAt - 0.01f)
        );

    /// <summary>
    /// Pitch 1.45 lifts the thump from 95 to about 138 Hz, for a lighter machine; the glass keeps
    /// its own range.
    /// </summary>
    public static AudioClip BikeCrash { get; } = Clip("Bike crash", 0.72f, random => Crunch(random, 1.45f));

    /// <summary>
    /// The crack sits at five times the body's pitch and lasts under half as long, so a 240 Hz
    /// clunk opens with a click around 1200 Hz.
    /// </summary>
    private static Sound Clunk(float hertz, Rng random) =>
        Body(hertz, 0.09f, Overtones.Hollow, random).At(1) + Crack(hertz * 5, 0.04f, random).LowPass(6000).At(0.6f);

    /// <summary>
    /// The high crack gets a third of the ring, so a bang of 0.3 s loses its snap after 0.1 s and
    /// leaves the low boom.
    /// </summary>
    private static Sound Bang(float ring, Rng random) =>
        (Thump(170, ring).At(1) + Crack(520, ring, random).At(1) + Crack(1900, ring / 3, random).At(0.6f))
            .Overdriven(2.5f)
            .LowPass(5000);

    // The weight of the blow, panels that buckle one after another, and the lamps' glass coming down.
    private static Sound Crunch(Rng random, float pitch)
    {
        var blow = Thump(95 * pitch, 0.55f).At(0.85f) + Crack(380 * pitch, 0.7f, random).At(0.9f);
        // Each panel draws its own step and multiplies it by i, so late ones may swap places: the
        // fourth lands at 0.15 to 0.225 s, the fifth at 0.2 to 0.3 s. Levels sink from 0.75 to
        // about 0.17.
        var buckling = Layers(6, i =>
            (
                Body(random.Range(150f, 340f) * pitch, 0.4f, Overtones.Plank, random).At(1)
                + Crack(1500 * pitch, 0.25f, random).At(1)
            )
                .At(0.75f / (1 + 0.7f * i))
                .After(i * random.Range(0.05f, 0.075f))
        );
        var tearing = Crackle(1.3f, 900, random).BandPass(2000 * pitch, to: 700, sharpness: 2).Struck(0.02f);
        // Shards start at 0.07 s and the last falls between 0.67 and 0.97 s, fading from a third
        // to an eighteenth.
        var glass = Layers(16, i =>
            Tone(0.09f, random.Range(2800f, 6200f))
                .Struck(0.0005f)
                .At(1f / (3 + i))
                .After(0.07f + i * random.Range(0.04f, 0.06f))
        );
        // Glass joins after the overdrive and low-pass, so the blow neither distorts nor dulls it.
        return (blow + buckling + tearing.At(0.7f)).Overdriven(2.6f).LowPass(6000).At(1) + glass.At(0.16f);
    }
}

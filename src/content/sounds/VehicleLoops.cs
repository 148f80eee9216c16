/*
 * Synthesises two-second vehicle loops by mixing filtered layers of noise, crackle and wavering
 * tone. Each source goes through Looped before it is filtered or mixed, and a new layer should
 * keep that order. Screech takes its own length because VehicleSounds also shapes it into single
 * skids.
 */
using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>What goes on for as long as a vehicle rolls, slides, scrapes or burns nitro.</summary>
public static class VehicleLoops
{
    private const float Seconds = 2;

    /// <summary>Tyres on a road, and the wind.</summary>
    public static AudioClip Rush { get; } =
        Clip("Road rush", 0.2f, random =>
            Hiss(random).LowPass(260).At(1) + Hiss(random).BandPass(750).LowPass(1800).At(0.55f)
        );

    /// <summary>Tyres on dirt or grass.</summary>
    public static AudioClip Rumble { get; } =
        Clip("Dirt rumble", 0.45f, random =>
            (Hiss(random).LowPass(170) * Hiss(random).LowPass(16)).At(1)
            + Hiss(random).BandPass(420).LowPass(1200).At(0.25f)
            + Crackle(Seconds, 260, random).Looped().BandPass(1300, sharpness: 2).LowPass(3000).At(0.45f)
        );

    public static AudioClip Squeal { get; } = Clip("Tyre squeal", 0.33f, random => Screech(Seconds, 900, random));

    /// <summary>Bodywork along a wall.</summary>
    public static AudioClip Scrape { get; } = Clip("Scrape", 0.45f, random =>
        {
            // One crackle feeds both the panel and the low scrape, so they catch on the same grit.
            // The panel reads every second Plate entry, 0 to 8, so that table needs at least nine;
            // levels fall from 1 to 0.52.
            var grit = Crackle(Seconds, 1500, random).Looped();
            var panel = Layers(5, i => grit.BandPass(480 * Overtones.Plate[2 * i], sharpness: 14).At(1 - 0.12f * i));
            return (panel.At(1) + grit.LowPass(300).At(0.6f)).Overdriven(2).LowPass(3800).LowPass(4500);
        });

    /// <summary>
    /// Multiplying the middle band by noise below 70 Hz makes it flutter. Overdrive follows the mix
    /// so that the layers distort together, and the low-passes then soften the harmonics it adds.
    /// </summary>
    public static AudioClip Nitro { get; } =
        Clip("Nitro roar", 0.45f, random =>
            (
                Hiss(random).LowPass(200).At(1)
                + (Hiss(random).BandPass(620) * Hiss(random).LowPass(70)).At(0.9f)
                + Hiss(random).BandPass(2300, sharpness: 1.5f).At(0.3f)
                + Waver(Seconds, 1750, 0.01f, 5, random).Looped().At(0.025f)
            )
                .Overdriven(1.8f)
                .LowPass(3800)
                .LowPass(4800)
        );

    /// <summary>Rubber that sticks and slips: two tyres, never quite in tune, over the scrub of the tread.</summary>
    internal static Sound Screech(float seconds, float hertz, Rng random)
    {
        var tyres = Tyre(hertz).At(1) + Tyre(hertz * 1.17f).At(0.55f);
        var scrub = Noise(seconds, random).Looped().BandPass(hertz * 0.7f);
        return (tyres + scrub.At(1.1f)).LowPass(2800).LowPass(3600);

        Sound Tyre(float pitch)
        {
            var tone = Waver(seconds, pitch, 0.13f, 14, random).Looped();
            // Noise this slow acts as a moving volume: multiplied into the tone it gives the
            // stutter, while the plain tone added beside it carries the pitch.
            var chatter = Noise(seconds, random).Looped().LowPass(45);
            return (tone + (tone * chatter).At(0.9f)).Overdriven(2.5f);
        }
    }

    /// <summary>
    /// Each call makes new noise, so where two are multiplied, one hiss shakes another and not
    /// itself.
    /// </summary>
    private static Sound Hiss(Rng random) => Noise(Seconds, random).Looped();
}

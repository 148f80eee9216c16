/*
 * Renders falls and dodges as sets of varied clips by handing Takes a recipe that mixes layers for
 * a given random source and pitch; the air and cloth of a dodge are borrowed from FightSounds.
 */
using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>A person's weight and clothes.</summary>
public static class BodySounds
{
    /// <summary>
    /// The second, lighter thud lands 70 to 120 ms after the first, under noise that sweeps down
    /// from 1500 to 700 Hz.
    /// </summary>
    public static IReadOnlyList<AudioClip> Falls { get; } =
        new Takes("Body fall", 0.7f, (random, pitch) =>
            Thud(random, pitch).At(1)
            + Thud(random, pitch * 1.25f).At(0.45f).After(random.Range(0.07f, 0.12f))
            + Noise(0.4f, random).BandPass(1500 * pitch, to: 700).LowPass(4000).Struck(0.04f).At(0.14f)
        ).Clips;

    public static IReadOnlyList<AudioClip> Dodges { get; } =
        new Takes("Dodge", 0.24f, (random, pitch) =>
            FightSounds.Whoosh(480 * pitch, sharpness: 1, tail: 0.24f, random).At(1)
            + FightSounds.Rustle(0.3f, random).At(0.4f)
        ).Clips;

    private static Sound Thud(Rng random, float pitch) =>
        Thump(115 * pitch, 0.24f).At(1)
        + Crack(300 * pitch, 0.2f, random).LowPass(700).At(0.9f)
        + Crack(1100 * pitch, 0.07f, random).LowPass(3000).At(0.3f);
}

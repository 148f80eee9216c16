using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>The wordless noises of someone who is hit: a buzzing throat heard through the shape of a vowel.</summary>
public static class VoiceSounds
{
    // The lowest three resonances of a man's mouth, for "uh", "oo", "ah" and "eh".
    private static readonly Vector3[] Vowels =
    [
        new(620, 1180, 2450),
        new(430, 950, 2300),
        new(740, 1120, 2500),
        new(540, 1650, 2480),
    ];

    public static IReadOnlyList<AudioClip> LowGrunts { get; } =
        Utter("Low grunt", hertz: 150, mouth: 1, seconds: 0.19f);
    public static IReadOnlyList<AudioClip> LowCries { get; } =
        Utter("Low cry", hertz: 185, mouth: 1.04f, seconds: 0.5f);
    public static IReadOnlyList<AudioClip> HighGrunts { get; } =
        Utter("High grunt", hertz: 280, mouth: 1.17f, seconds: 0.17f);
    public static IReadOnlyList<AudioClip> HighCries { get; } =
        Utter("High cry", hertz: 340, mouth: 1.21f, seconds: 0.46f);

    /// <param name="mouth">Scales the resonances: a smaller mouth rings higher.</param>
    private static AudioClip[] Utter(string name, float hertz, float mouth, float seconds) =>
        [
            .. Vowels.Select(
                (vowel, take) =>
                    Clip(
                        $"{name} {take + 1}",
                        0.34f,
                        random =>
                            Say(
                                vowel * mouth,
                                hertz * random.Range(0.9f, 1.1f),
                                seconds * random.Range(0.88f, 1.15f),
                                random
                            ),
                        seed: take + 1
                    )
            ),
        ];

    // The mouth closes as the voice sinks, and the last of the breath outlasts both.
    private static Sound Say(Vector3 vowel, float hertz, float seconds, Rng random)
    {
        var throat = Pulses(seconds, Beats(hertz, seconds, random)).LowPass(3200).Held(0.02f, seconds * 0.7f);
        var breath = Noise(seconds + 0.08f, random).LowPass(3200).Held(0.01f, seconds);
        var air = throat.At(1) + breath.At(0.1f);
        return (
            Resonance(vowel.X, 6).At(1)
            + Resonance(vowel.Y, 8).At(0.55f)
            + Resonance(vowel.Z, 10).At(0.22f)
            + throat.LowPass(hertz * 1.5f).At(0.35f)
        )
            .Overdriven(1.8f)
            .LowPass(4000);

        Sound Resonance(float at, float sharpness) => air.BandPass(at * 1.06f, to: at * 0.82f, sharpness);
    }

    private static IEnumerable<(float, float)> Beats(float hertz, float seconds, Rng random)
    {
        for (float when = 0; when < seconds; )
        {
            yield return (when, random.Range(0.7f, 1));
            float pastPeak = when / seconds - 0.2f;
            when += random.Range(0.97f, 1.03f) / (hertz * (1 - 0.7f * pastPeak * pastPeak));
        }
    }
}

using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>The street's alarms: people who are knocked over, and drivers who lean on the horn.</summary>
public static class StreetSounds
{
    // A woman's mouth rings about a fifth higher than a man's.
    private const float WomansMouth = 1.2f;

    public static IReadOnlyList<AudioClip> FemaleScreams { get; } =
    [
        Scream("Female scream 1", Voices.Ah * WomansMouth, low: 620, high: 1020, seconds: 1.1f, seed: 1),
        Scream("Female scream 2", Voices.Eh * WomansMouth, low: 700, high: 1180, seconds: 0.8f, seed: 2),
        Scream("Female scream 3", Voices.Ee * WomansMouth, low: 560, high: 900, seconds: 1.3f, seed: 3),
    ];

    public static IReadOnlyList<AudioClip> MaleScreams { get; } =
    [
        Scream("Male scream 1", Voices.Ah, low: 240, high: 420, seconds: 0.95f, seed: 4),
        Scream("Male scream 2", Voices.Oh, low: 200, high: 350, seconds: 0.75f, seed: 5),
        Scream("Male scream 3", Voices.Eh, low: 270, high: 470, seconds: 1.15f, seed: 6),
    ];

    /// <summary>A hatchback's high beep, a saloon's two-tone blare and a van's low bray.</summary>
    public static IReadOnlyList<AudioClip> Horns { get; } =
    [
        Horn("Hatchback horn", [510], [(0, 0.12f), (0.2f, 0.3f)], seed: 1),
        Horn("Saloon horn", [405, 505], [(0, 0.55f)], seed: 2),
        Horn("Van horn", [290, 348], [(0, 0.3f), (0.38f, 0.7f)], seed: 3),
    ];

    /// <summary>A cry that leaps up, holds with a shake, breaks and falls away.</summary>
    private static AudioClip Scream(string name, Vector3 vowel, float low, float high, float seconds, int seed) =>
        Clip(
            name,
            0.6f,
            random =>
            {
                float peakAt = seconds * random.Range(0.12f, 0.2f);
                float shake = random.Range(5.5f, 7.5f);
                float Pitch(float t)
                {
                    float rise = Scalar.SmoothStep(0, peakAt, t);
                    float fall = Scalar.SmoothStep(seconds * 0.6f, seconds, t);
                    float wobble = 1 + 0.035f * Scalar.Sin(t * shake * 360);
                    return Scalar.Lerp(low, high, rise) * (1 - 0.3f * fall) * wobble;
                }
                var cry = Voices.Vowel(vowel, seconds, Pitch, random, breath: 0.35f);
                return cry.Overdriven(2.4f).LowPass(5000).Held(0.04f, seconds * 0.45f)
                    + Noise(seconds * 0.8f, random).BandPass(vowel.Y, sharpness: 2).Held(0.01f, 0.3f).At(0.12f);
            },
            seed
        );

    /// <summary>Reeds buzzing at their pitches, through the horn's throat, in toots of (start, length) seconds.</summary>
    private static AudioClip Horn(string name, float[] pitches, (float Start, float Length)[] toots, int seed) =>
        Clip(
            name,
            0.55f,
            random =>
            {
                var horn = toots
                    .Select(toot => Toot(pitches, toot.Length).After(toot.Start))
                    .Aggregate((a, b) => a + b);

                // The walls across the street answer, duller and later.
                return horn.At(1) + horn.LowPass(1600).After(0.09f).At(0.2f) + horn.LowPass(900).After(0.21f).At(0.07f);
            },
            seed
        );

    private static Sound Toot(float[] pitches, float seconds)
    {
        var reeds = pitches
            .Select(hertz => Pulses(seconds, Enumerable.Range(0, (int)(seconds * hertz)).Select(i => (i / hertz, 1f))))
            .Aggregate((a, b) => a + b);
        var throat =
            reeds.BandPass(pitches[0] * 4.2f, sharpness: 2.5f).At(1) + reeds.LowPass(pitches[0] * 2.5f).At(0.8f);
        return throat.Overdriven(3.2f).LowPass(4200).LowPass(5200).Held(0.012f, 0.035f);
    }
}

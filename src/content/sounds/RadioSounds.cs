using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>
/// The police radio: short calls in no language, heard through a small speaker, each opened and closed by the
/// squelch's hiss.
/// </summary>
public static class RadioSounds
{
    private static readonly Speaker Dispatcher = new(Pitch: 205, Mouth: 1.18f, Pace: 1, Beeps: true);
    private static readonly Speaker Sergeant = new(Pitch: 112, Mouth: 1, Pace: 0.9f, Beeps: false);
    private static readonly Speaker Patrol = new(Pitch: 138, Mouth: 1.05f, Pace: 1.15f, Beeps: false);

    public static IReadOnlyList<AudioClip> Chatter { get; } =
    [
        Call("Radio dispatcher 1", Dispatcher, syllables: 9, seed: 1),
        Call("Radio patrol 1", Patrol, syllables: 6, seed: 2),
        Call("Radio dispatcher 2", Dispatcher, syllables: 12, seed: 3),
        Call("Radio sergeant 1", Sergeant, syllables: 8, seed: 4),
        Call("Radio patrol 2", Patrol, syllables: 10, seed: 5),
        Call("Radio dispatcher 3", Dispatcher, syllables: 7, seed: 6),
        Call("Radio sergeant 2", Sergeant, syllables: 11, seed: 7),
    ];

    /// <param name="Mouth">Scales the resonances: a smaller mouth rings higher.</param>
    /// <param name="Pace">Syllables a second, as a share of an ordinary pace.</param>
    /// <param name="Beeps">The desk's set ends each call with a short tone.</param>
    private readonly record struct Speaker(float Pitch, float Mouth, float Pace, bool Beeps);

    private static AudioClip Call(string name, Speaker speaker, int syllables, int seed) =>
        Clip(
            name,
            0.5f,
            random =>
            {
                var (words, length) = Words(speaker, syllables, random);
                var speech = words.HighPass(420).LowPass(2900).Overdriven(3).HighPass(500).LowPass(2600);
                const float Open = 0.09f;
                if (speaker.Beeps)
                {
                    speech += Tone(0.1f, 1450).Held(0.004f, 0.008f).At(0.3f).After(length + 0.03f);
                    length += 0.15f;
                }
                float total = Open + length + 0.22f;
                var hiss = Noise(total, random).BandPass(1900, sharpness: 0.8f).Held(0.005f, 0.01f);
                return Squelch(0.07f, random).At(0.55f)
                    + hiss.At(0.035f)
                    + speech.After(Open).At(1)
                    + Squelch(0.2f, random).At(0.7f).After(Open + length + 0.02f);
            },
            seed
        );

    /// <summary>A run of syllables in phrases, the pitch sinking through each phrase and ending lower still.</summary>
    private static (Sound Words, float Seconds) Words(Speaker speaker, int syllables, Rng random)
    {
        Sound? words = null;
        float at = 0;
        int breakAt = syllables > 7 ? random.Range(3, syllables - 2) : -1;
        for (int i = 0; i < syllables; i++)
        {
            float seconds = random.Range(0.08f, 0.17f) / speaker.Pace;
            float phrase = i < breakAt || breakAt < 0 ? (float)i / syllables : (float)(i - breakAt) / syllables;
            float start = speaker.Pitch * (1.15f - 0.3f * phrase) * random.Range(0.94f, 1.08f);
            float end = start * (i == syllables - 1 ? 0.78f : random.Range(0.9f, 1.05f));
            var vowel = random.Pick(Voices.All) * speaker.Mouth;
            var syllable = Voices
                .Vowel(vowel, seconds, t => Scalar.Lerp(start, end, t / seconds), random)
                .Held(0.012f, 0.03f);
            if (random.Chance(0.55f))
                syllable = Consonant(random).At(0.35f) + syllable.After(0.025f);
            words = words is null ? syllable : words + syllable.After(at);
            at += seconds + (i == breakAt - 1 ? 0.16f : random.Range(0.01f, 0.05f));
        }
        return (words!, at);
    }

    /// <summary>A hiss or a tap before a vowel, as of "s", "t" or "k".</summary>
    private static Sound Consonant(Rng random) =>
        random.Chance(0.5f)
            ? Noise(0.05f, random).BandPass(random.Range(2400f, 3400f), sharpness: 2).Held(0.01f, 0.02f)
            : Noise(0.025f, random).BandPass(random.Range(1400f, 2200f)).Struck(0.001f);

    /// <summary>The rush of the receiver opening or closing on an empty channel.</summary>
    private static Sound Squelch(float seconds, Rng random) =>
        Noise(seconds, random).HighPass(900).LowPass(5000).Struck(0.003f);
}

using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>
/// The tutorial's voices: a murmur in no language for each line that the screen spells out, with the cues between
/// them, in the order the tutorial's steps call them by.
/// </summary>
public static class TrainingVoices
{
    private static readonly Speaker Sergeant = new(Pitch: 118, Mouth: 1, Pace: 0.95f);
    private static readonly Speaker Officer = new(Pitch: 132, Mouth: 1.04f, Pace: 1.05f);
    private static readonly Speaker Partner = new(Pitch: 150, Mouth: 1.08f, Pace: 1.1f);
    private static readonly Speaker Thief = new(Pitch: 104, Mouth: 0.96f, Pace: 1.25f);

    /// <summary>In the order of the tutorial's cues; what each voice says is in <c>TrainingLines</c>.</summary>
    public static IReadOnlyList<AudioClip> Clips { get; } =
    [
        Say("Stay down", Officer, 7, seed: 1),
        Say("Freeze police", Officer, 3, seed: 2),
        Say("Get in the car", Sergeant, 10, seed: 3),
        Say("Hands up", Partner, 10, seed: 4),
        Say("Hurt you good", Thief, 9, seed: 5),
        Say("Never get out", Thief, 8, seed: 6),
        Say("Under arrest", Partner, 6, seed: 7),
        Clip("Task done", 0.5f, _ => Fanfare()),
        UiSounds.Press,
        StreetSounds.MaleScreams[1],
    ];

    /// <param name="Mouth">Scales the resonances: a smaller mouth rings higher.</param>
    /// <param name="Pace">Syllables a second, as a share of an ordinary pace.</param>
    private readonly record struct Speaker(float Pitch, float Mouth, float Pace);

    private static AudioClip Say(string name, Speaker speaker, int syllables, int seed) =>
        Clip(name, 0.55f, random => Words(speaker, syllables, random).LowPass(5000), seed);

    /// <summary>Syllables in one phrase, each a vowel with now and then a consonant before it, the pitch sinking.</summary>
    private static Sound Words(Speaker speaker, int syllables, Rng random)
    {
        Sound? words = null;
        float at = 0;
        for (int i = 0; i < syllables; i++)
        {
            float seconds = random.Range(0.09f, 0.18f) / speaker.Pace;
            float phrase = (float)i / syllables;
            float start = speaker.Pitch * (1.2f - 0.3f * phrase) * random.Range(0.94f, 1.08f);
            float end = start * (i == syllables - 1 ? 0.75f : random.Range(0.9f, 1.05f));
            var vowel = random.Pick(Voices.All) * speaker.Mouth;
            var syllable = Voices
                .Vowel(vowel, seconds, t => Scalar.Lerp(start, end, t / seconds), random)
                .Held(0.015f, 0.035f);
            if (random.Chance(0.5f))
                syllable =
                    Noise(0.04f, random).BandPass(random.Range(2200f, 3400f), sharpness: 2).Held(0.01f, 0.02f).At(0.3f)
                    + syllable.After(0.03f);
            words = words is null ? syllable : words + syllable.After(at);
            at += seconds + random.Range(0.02f, 0.06f);
        }
        return words!;
    }

    /// <summary>Three rising chimes: a step well done.</summary>
    private static Sound Fanfare() =>
        Bell(523.25f).At(0.7f) + Bell(659.25f).At(0.7f).After(0.11f) + Bell(783.99f).At(0.9f).After(0.22f);

    private static Sound Bell(float hertz) =>
        Tone(0.6f, hertz).Struck(0.004f) + Tone(0.35f, hertz * 2).Struck(0.003f).At(0.25f);
}

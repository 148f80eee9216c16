using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>A throat's buzz, following a pitch that may move, heard through the resonances of a vowel.</summary>
internal static class Voices
{
    /// <summary>The lowest three resonances of a man's mouth; a woman's ring about a fifth higher.</summary>
    public static readonly Vector3 Ah = new(730, 1090, 2440);

    public static readonly Vector3 Eh = new(530, 1840, 2480);
    public static readonly Vector3 Ee = new(300, 2250, 3000);
    public static readonly Vector3 Oh = new(570, 840, 2410);
    public static readonly Vector3 Oo = new(440, 1020, 2240);
    public static readonly Vector3 Uh = new(620, 1180, 2450);

    public static readonly Vector3[] All = [Ah, Eh, Ee, Oh, Oo, Uh];

    /// <param name="hertz">The pitch over the sound's own time, in seconds.</param>
    /// <param name="breath">How much hiss rides on the buzz: a scream has a lot.</param>
    public static Sound Vowel(Vector3 vowel, float seconds, Func<float, float> hertz, Rng random, float breath = 0.1f)
    {
        var throat = Pulses(seconds, Beats(seconds, hertz, random)).LowPass(4000);
        var air = throat.At(1) + Noise(seconds, random).LowPass(4500).At(breath);
        return Resonance(vowel.X, 6).At(1)
            + Resonance(vowel.Y, 8).At(0.55f)
            + Resonance(vowel.Z, 10).At(0.25f)
            + throat.LowPass(hertz(0) * 1.5f).At(0.3f);

        Sound Resonance(float at, float sharpness) => air.BandPass(at, sharpness: sharpness);
    }

    /// <summary>The moments at which the throat opens, a little unevenly, as a real one does.</summary>
    private static IEnumerable<(float, float)> Beats(float seconds, Func<float, float> hertz, Rng random)
    {
        for (float when = 0; when < seconds - 0.002f; when += random.Range(0.985f, 1.015f) / hertz(when))
            yield return (when, random.Range(0.75f, 1));
    }
}

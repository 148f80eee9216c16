using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>
/// The main menu's loop: four bars in D at an easy 104 beats a minute, a bass that walks the roots, soft chords,
/// a bright figure on top and a light kit. Every note ends inside the loop, so it goes round without a seam.
/// </summary>
public static class MenuMusic
{
    private const float Beat = 60f / 104;
    private const int BeatsInABar = 4;
    private const int Bars = 4;
    private const float Length = Beat * BeatsInABar * Bars * 2;

    // D, B minor, G, A, twice: roots in hertz, and each chord's three notes an octave and more above.
    private static readonly float[] Roots = [73.42f, 61.74f, 49f, 55f];
    private static readonly float[][] Chords =
    [
        [293.66f, 369.99f, 440f],
        [246.94f, 293.66f, 369.99f],
        [246.94f, 293.66f, 392f],
        [277.18f, 329.63f, 440f],
    ];

    /// <summary>Eighth notes of the figure on top, bar by bar: notes of the chord in hertz, 0 for a rest.</summary>
    private static readonly float[][] Figure =
    [
        [587.33f, 0, 739.99f, 880f, 0, 739.99f, 587.33f, 0],
        [493.88f, 0, 587.33f, 739.99f, 0, 587.33f, 493.88f, 0],
        [392f, 0, 493.88f, 587.33f, 0, 783.99f, 739.99f, 587.33f],
        [554.37f, 0, 659.25f, 880f, 0, 659.25f, 554.37f, 659.25f],
    ];

    public static AudioClip Loop { get; } = Clip("Menu music", 0.42f, random => Mix(random));

    private static Sound Mix(Rng random)
    {
        var bed = Noise(Length, random).At(0);
        var bass = Layers(2 * Bars, bar => Bassline(Roots[bar % Bars]).After(bar * BarSeconds));
        var chords = Layers(2 * Bars, bar => Pad(Chords[bar % Bars]).After(bar * BarSeconds));
        var figure = Layers(2 * Bars, bar => Lead(Figure[bar % Bars], half: bar >= Bars).After(bar * BarSeconds));
        var kit = Layers(2 * Bars, bar => Kit(random, fill: bar == 2 * Bars - 1).After(bar * BarSeconds));
        return bed + bass.At(0.9f) + chords.LowPass(1800).At(0.32f) + figure.At(0.28f) + kit.At(0.7f);
    }

    private static float BarSeconds => Beat * BeatsInABar;

    // On the beat and off it, the octave on the and of two.
    private static Sound Bassline(float root) =>
        Pluck(root, Beat * 0.9f)
        + Pluck(root, Beat * 0.4f).After(Beat * 1.5f)
        + Pluck(root * 2, Beat * 0.4f).After(Beat * 2)
        + Pluck(root, Beat * 0.9f).After(Beat * 2.5f)
        + Pluck(root * 1.5f, Beat * 0.4f).After(Beat * 3.5f);

    private static Sound Pluck(float hertz, float seconds) =>
        (Tone(seconds, hertz) + Tone(seconds, hertz * 2).At(0.35f) + Tone(seconds, hertz * 3).At(0.12f))
            .Held(0.004f, seconds * 0.5f)
            .Overdriven(1.4f);

    // Held for the bar, swelling in, with a slow wobble between two tunings of each note.
    private static Sound Pad(float[] notes)
    {
        float seconds = BarSeconds * 0.98f;
        return Layers(notes.Length, i => (Tone(seconds, notes[i]) + Tone(seconds, notes[i] * 1.004f)).At(1))
            .Held(0.25f, 0.35f);
    }

    // Bell-like eighths; the second time round they come an octave lower in the second half.
    private static Sound Lead(float[] notes, bool half)
    {
        float step = Beat / 2;
        var line = Noise(BarSeconds * 0.99f, new Rng(1)).At(0);
        for (int i = 0; i < notes.Length; i++)
        {
            float ring = MathF.Min(step * 1.8f, BarSeconds * 0.98f - i * step);
            if (notes[i] > 0)
                line += Bell(half && i >= 4 ? notes[i] / 2 : notes[i], ring).After(i * step);
        }
        return line;
    }

    private static Sound Bell(float hertz, float ring) =>
        Tone(ring, hertz).Struck(0.002f) + Tone(ring * 0.5f, hertz * 2).Struck(0.001f).At(0.3f);

    // Kick on one and three, snare on two and four, hats on the eighths; a roll of snares ends the loop.
    private static Sound Kit(Rng random, bool fill)
    {
        var bar = Noise(BarSeconds * 0.99f, random).At(0);
        for (int beat = 0; beat < BeatsInABar; beat++)
        {
            float at = beat * Beat;
            bar += beat % 2 == 0 ? Drums.Kick().After(at) : Drums.Snare(random).After(at);
            bar += Drums.Hat(random, 0.5f).After(at) + Drums.Hat(random, 0.3f).After(at + Beat / 2);
        }
        if (fill)
        {
            for (int i = 0; i < 3; i++)
                bar += Drums.Snare(random).At(0.5f + 0.2f * i).After(3 * Beat + (i + 1) * Beat / 5);
        }
        return bar;
    }
}

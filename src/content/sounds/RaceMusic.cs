using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>
/// The race's loop: eight bars in A minor at a hard 132 beats a minute, a bass that pumps eighths between the root and
/// its octave, chord stabs off the beat, a gritty riff on top that climbs an octave the second time round, and a kick
/// on every beat. Every note ends inside the loop, so it goes round without a seam.
/// </summary>
public static class RaceMusic
{
    private const float Beat = 60f / 132;
    private const int BeatsInABar = 4;
    private const int Bars = 4;
    private const float BarSeconds = Beat * BeatsInABar;
    private const float Length = BarSeconds * Bars * 2;

    // A minor, F, C, G: the bass's roots in hertz, and each chord's three notes.
    private static readonly float[] Roots = [55f, 43.65f, 65.41f, 49f];
    private static readonly float[][] Chords =
    [
        [220f, 261.63f, 329.63f],
        [174.61f, 220f, 261.63f],
        [196f, 261.63f, 329.63f],
        [196f, 246.94f, 293.66f],
    ];

    /// <summary>Sixteenths of the riff, bar by bar: notes in hertz, 0 for a rest.</summary>
    private static readonly float[][] Riff =
    [
        [440f, 0, 440f, 523.25f, 0, 440f, 659.25f, 0, 587.33f, 0, 523.25f, 0, 440f, 0, 392f, 0],
        [349.23f, 0, 349.23f, 440f, 0, 349.23f, 523.25f, 0, 493.88f, 0, 440f, 0, 349.23f, 0, 329.63f, 0],
        [392f, 0, 392f, 523.25f, 0, 392f, 659.25f, 0, 783.99f, 0, 659.25f, 0, 523.25f, 0, 587.33f, 0],
        [392f, 0, 392f, 493.88f, 0, 587.33f, 783.99f, 0, 739.99f, 0, 587.33f, 0, 493.88f, 493.88f, 587.33f, 0],
    ];

    public static AudioClip Loop { get; } = Clip("Race music", 0.4f, random => Mix(random));

    private static Sound Mix(Rng random)
    {
        var bed = Noise(Length, random).At(0);
        var bass = Layers(2 * Bars, bar => Bassline(Roots[bar % Bars]).After(bar * BarSeconds));
        var stabs = Layers(2 * Bars, bar => Stabs(Chords[bar % Bars]).After(bar * BarSeconds));
        var riff = Layers(2 * Bars, bar => Lead(Riff[bar % Bars], up: bar >= Bars).After(bar * BarSeconds));
        var kit = Layers(2 * Bars, bar => Kit(random, fill: bar % Bars == Bars - 1).After(bar * BarSeconds));
        return bed + bass.At(0.85f) + stabs.LowPass(2400).At(0.22f) + riff.LowPass(3200).At(0.2f) + kit.At(0.75f);
    }

    // Eighths, the root on the beat and its octave off it.
    private static Sound Bassline(float root)
    {
        float step = Beat / 2;
        var line = Noise(BarSeconds * 0.99f, new Rng(2)).At(0);
        for (int i = 0; i < 2 * BeatsInABar; i++)
            line += Growl(i % 2 == 0 ? root : root * 2, step * 0.85f).After(i * step);
        return line;
    }

    private static Sound Growl(float hertz, float seconds) =>
        (Tone(seconds, hertz) + Tone(seconds, hertz * 2).At(0.5f) + Tone(seconds, hertz * 3).At(0.25f))
            .Held(0.003f, seconds * 0.35f)
            .Overdriven(2.2f);

    // Short chords on the and of every beat.
    private static Sound Stabs(float[] notes)
    {
        var bar = Noise(BarSeconds * 0.99f, new Rng(3)).At(0);
        for (int beat = 0; beat < BeatsInABar; beat++)
        {
            float seconds = Beat * 0.3f;
            var chord = Layers(notes.Length, i => Tone(seconds, notes[i]) + Tone(seconds, notes[i] * 1.006f).At(0.7f));
            bar += chord.Held(0.004f, seconds * 0.6f).After(beat * Beat + Beat / 2);
        }
        return bar;
    }

    // Buzzing sixteenths; the second time round an octave up.
    private static Sound Lead(float[] notes, bool up)
    {
        float step = Beat / 4;
        var line = Noise(BarSeconds * 0.99f, new Rng(4)).At(0);
        for (int i = 0; i < notes.Length; i++)
        {
            if (notes[i] <= 0)
                continue;
            float hertz = up ? notes[i] * 2 : notes[i];
            float seconds = MathF.Min(step * 1.7f, BarSeconds * 0.98f - i * step);
            var note = Tone(seconds, hertz) + Tone(seconds, hertz * 3).At(0.3f) + Tone(seconds, hertz * 5).At(0.15f);
            line += note.Held(0.003f, seconds * 0.5f).Overdriven(1.6f).After(i * step);
        }
        return line;
    }

    // The kick on every beat, the snare on two and four, hats on the sixteenths with an accent off the beat; the last bar
    // of each half ends in a roll.
    private static Sound Kit(Rng random, bool fill)
    {
        var bar = Noise(BarSeconds * 0.99f, random).At(0);
        for (int beat = 0; beat < BeatsInABar; beat++)
        {
            float at = beat * Beat;
            bar += Drums.Kick().After(at);
            if (beat % 2 == 1)
                bar += Drums.Snare(random).After(at);
            for (int sixteenth = 0; sixteenth < 4; sixteenth++)
                bar += Drums.Hat(random, sixteenth == 2 ? 0.6f : 0.25f).After(at + sixteenth * Beat / 4);
        }
        if (fill)
        {
            for (int i = 0; i < 4; i++)
                bar += Drums.Snare(random).At(0.4f + 0.15f * i).After(3 * Beat + i * Beat / 4);
        }
        return bar;
    }
}

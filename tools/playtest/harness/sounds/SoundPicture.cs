/*
 * Draws a clip as one picture, giving each pixel column a slice of time. Of fills the columns in
 * parallel, which works because DrawWave and DrawSpectrum only read the samples and write only to
 * their own column. Clips drawn with the same seconds and width share a time scale and can be
 * compared.
 */
namespace Bayside.Playtest;

/// <summary>A waveform above a spectrogram, which runs from 50 Hz to 16 kHz with marks at 100 Hz, 1 kHz and 10 kHz.</summary>
public static class SoundPicture
{
    private const int WaveHeight = 56;
    private const int SpectrumHeight = 150;
    private const float LowestHertz = 50;
    private const float HighestHertz = 16000;
    private const float FaintestDecibels = -75;
    private const float StrongestDecibels = -12;

    private static readonly Color[] Heat =
    [
        Color.Hex(0x05060f),
        Color.Hex(0x35206e),
        Color.Hex(0xb3366f),
        Color.Hex(0xf78c2a),
        Color.Hex(0xfff7c2),
    ];

    /// <param name="seconds">The time that the picture's width covers.</param>
    public static Texture Of(AudioClip clip, float seconds, int width)
    {
        string caption =
            $"{clip.Name}: {clip.Length:0.00} s, {Loudness(clip):0} dB, peak {clip.Samples.Max(MathF.Abs):0.00}";
        var picture = new Texture(caption, width, WaveHeight + SpectrumHeight);
        // Rounded up so that the width covers the whole time: 100,000 samples over 380 columns
        // give 264 each.
        int samplesPerColumn = (int)MathF.Ceiling(seconds * AudioClip.SampleRate / width);
        Parallel.For(0, width, x =>
        {
            // The extra sample overlaps the next column, which keeps a steep wave joined up. Past
            // the clip's end the slice is empty.
            DrawWave(picture, x, [.. clip.Samples.Skip(x * samplesPerColumn).Take(samplesPerColumn + 1)]);
            DrawSpectrum(picture, x, clip.Samples, x * samplesPerColumn);
        });
        return picture;
    }

    /// <summary>The mean power of the loudest twentieth of a second, in decibels below full scale.</summary>
    private static float Loudness(AudioClip clip)
    {
        // A last, shorter chunk is still divided by the full Stretch, as if silence followed it. A
        // steady 0.1 gives -20 dB.
        const int Stretch = AudioClip.SampleRate / 20;
        return 10
            * MathF.Log10(clip.Samples.Chunk(Stretch).Max(stretch => stretch.Sum(sample => sample * sample)) / Stretch);
    }

    private static void DrawWave(Texture picture, int x, float[] samples)
    {
        const float Row = 2f / WaveHeight;
        for (int y = 0; y < WaveHeight; y++)
        {
            float top = 1 - y * Row;
            // A row is lit where the slice's range crosses it. The length test comes first because
            // Min throws on an empty array.
            bool reached = samples.Length > 0 && samples.Min() <= top && samples.Max() >= top - Row;
            picture.Pixels[y * picture.Width + x] = Color.Hex(reached ? 0x5fd4d0u : 0x1f2a42u);
        }
    }

    private static void DrawSpectrum(Texture picture, int x, float[] samples, int moment)
    {
        for (int y = 0; y < SpectrumHeight; y++)
        {
            // The tiny addend keeps the logarithm finite in silence, at -180 dB.
            float decibels = 20 * MathF.Log10(Strength(samples, moment, HertzAt(y)) + 1e-9f);
            // Spreads the decibel range over the palette: -43.5 dB, half way, gives 2, the middle
            // colour.
            float heat = Scalar.InverseLerp(FaintestDecibels, StrongestDecibels, decibels) * (Heat.Length - 1);
            // Capped so that a heat of exactly 4 blends colours 3 and 4 and does not read past the
            // end.
            int cooler = Math.Min((int)heat, Heat.Length - 2);
            // A mark falls where the whole part of the logarithm changes between rows, as from
            // 1010 Hz (3) to 990 Hz (2).
            bool marked = x >= picture.Width - 8 && (int)MathF.Log10(HertzAt(y)) != (int)MathF.Log10(HertzAt(y + 1));
            picture.Pixels[(WaveHeight + y) * picture.Width + x] = marked
                ? Color.White
                : Color.Lerp(Heat[cooler], Heat[cooler + 1], heat - cooler);
        }
    }

    /// <summary>
    /// Rows fall by a constant ratio, so row 75 is about 894 Hz, the geometric middle.
    /// </summary>
    private static float HertzAt(int row) =>
        HighestHertz * MathF.Pow(LowestHertz / HighestHertz, (float)row / SpectrumHeight);

    /// <summary>The amplitude of one frequency around a moment. Higher ones are judged over less time, as the ear does.</summary>
    private static float Strength(float[] samples, int moment, float hertz)
    {
        // Samples to either side: 0.035 s at 100 Hz, 0.0035 s at 10 kHz.
        int reach = (int)(AudioClip.SampleRate * 0.35f / MathF.Sqrt(hertz));
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / AudioClip.SampleRate);
        // The starting angle is free, since only the sum's magnitude is used.
        var phase = Complex.One;
        var sum = Complex.Zero;
        for (int i = Math.Max(moment - reach, 0); i < Math.Min(moment + reach, samples.Length); i++)
            sum += (phase *= turn) * (samples[i] * Scalar.SmoothStep(reach, 0, Math.Abs(i - moment)));
        // The weights add up to about reach, and a sine of amplitude A sums to A * reach / 2, so
        // this returns roughly A.
        return 2 * (float)sum.Magnitude / reach;
    }
}

using System.Runtime.CompilerServices;

namespace Bayside.Content.Sounds;

public sealed partial class Sound
{
    private const float Flat = 0.707f;

    // Keeps a ring from dying away into numbers so small that they take a hundred times as long to work with.
    private const float Floor = 1e-15f;

    // Samples of a loop's end that a filter hears first, so as to begin in the state in which it will end.
    private const int RunUp = AudioClip.SampleRate / 5;

    /// <summary>Duller: only what is below the frequency.</summary>
    public Sound LowPass(float hertz) => Filtered(hertz, null, Flat, Vector3.UnitX);

    /// <summary>Only what is near the frequency, which may sweep to another. A sharpness of 10 all but whistles.</summary>
    public Sound BandPass(float hertz, float? to = null, float sharpness = 1) =>
        Filtered(hertz, to, sharpness, Vector3.UnitY);

    /// <summary>Thinner: only what is above the frequency.</summary>
    public Sound HighPass(float hertz) => Filtered(hertz, null, Flat, Vector3.UnitZ);

    /// <summary>A state-variable filter, which stays stable while it sweeps.</summary>
    /// <param name="keep">How much to keep of the low, band and high outputs.</param>
    [MethodImpl(Hot)]
    private Sound Filtered(float hertz, float? to, float sharpness, Vector3 keep)
    {
        float[] filtered = new float[samples.Length];
        float tuning = Tuning(hertz);
        float glide = GlideStep(tuning, Tuning(to ?? hertz), samples.Length);
        float bandState = 0;
        float lowState = 0;
        for (int step = loops ? -RunUp : 0; step < samples.Length; step++)
        {
            int i = step < 0 ? step + samples.Length : step;
            float feedback = 1 / sharpness + tuning;
            float scale = 1 / (1 + tuning * feedback);
            float high = (samples[i] + Floor - feedback * bandState - lowState) * scale;
            float band = bandState + tuning * high;
            float low = lowState + tuning * band;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            filtered[i] = keep.X * low + keep.Y * band + keep.Z * high;
            tuning *= glide;
        }
        return new(filtered, loops);

        static float Tuning(float hertz) => MathF.Tan(MathF.PI * MathF.Min(hertz / Rate, 0.45f));
    }
}

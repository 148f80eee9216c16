using System.Runtime.CompilerServices;

namespace Bayside.Content.Sounds;

/// <summary>
/// A sound in the making: start from a source, shape it, and add layers together. Every step gives a new sound. Times
/// are seconds and frequencies hertz; a "ring" is the time in which something dies away to a thousandth.
/// </summary>
public sealed partial class Sound
{
    private const float Rate = AudioClip.SampleRate;

    // Sounds are made as the game starts, and would all be done before the runtime came round to optimising these loops.
    private const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    private readonly float[] samples;
    private readonly bool loops;

    private Sound(float[] samples, bool loops = false) => (this.samples, this.loops) = (samples, loops);

    /// <summary>A clip that is made from its recipe in the background, the same every time.</summary>
    public static AudioClip Clip(string name, float level, Func<Rng, Sound> recipe, int seed = 1) =>
        new(name, () => recipe(new Rng(seed)).Finished(level));

    /// <summary>A clip with silence before it.</summary>
    public static AudioClip Delayed(AudioClip clip, float seconds) =>
        seconds > 0 ? new(clip.Name, () => new Sound(clip.Samples).After(seconds).samples) : clip;

    /// <summary>Both at once.</summary>
    [MethodImpl(Hot)]
    public static Sound operator +(Sound a, Sound b)
    {
        var (longer, shorter) = a.samples.Length >= b.samples.Length ? (a, b) : (b, a);
        float[] sum = [.. longer.samples];
        for (int i = 0; i < shorter.samples.Length; i++)
            sum[i] += shorter.samples[i];
        return new(sum, longer.loops);
    }

    /// <summary>The first, made to swell and fade with the second, which is at least as long.</summary>
    [MethodImpl(Hot)]
    public static Sound operator *(Sound sound, Sound envelope)
    {
        float[] product = [.. sound.samples];
        for (int i = 0; i < product.Length; i++)
            product[i] *= MathF.Abs(envelope.samples[i]);
        return new(product, sound.loops);
    }

    /// <summary>Any number of layers at once, each made from its index.</summary>
    public static Sound Layers(int count, Func<int, Sound> layer) =>
        Enumerable.Range(0, count).Select(layer).Aggregate((a, b) => a + b);

    /// <summary>Scaled so that its highest peak is at this level, however much the filters have taken.</summary>
    [MethodImpl(Hot)]
    public Sound At(float level)
    {
        float peak = 1e-9f;
        foreach (float sample in samples)
        {
            if (MathF.Abs(sample) > peak)
                peak = MathF.Abs(sample);
        }
        float[] scaled = new float[samples.Length];
        for (int i = 0; i < scaled.Length; i++)
            scaled[i] = samples[i] * (level / peak);
        return new(scaled, loops);
    }

    /// <summary>
    /// Its end leads into its beginning, and stays so through filters, and sums with loops of the same length. Tones must
    /// have a whole number of cycles.
    /// </summary>
    public Sound Looped() => new(samples, loops: true);

    /// <summary>Pushed beyond what it can carry, which makes it denser and rougher. 1 is hardly heard, 5 is a rasp.</summary>
    [MethodImpl(Hot)]
    public Sound Overdriven(float drive)
    {
        float[] pushed = At(drive).samples;
        foreach (ref float sample in pushed.AsSpan())
            sample /= MathF.Sqrt(1 + sample * sample);
        return new(pushed, loops);
    }

    /// <summary>With silence before it.</summary>
    public Sound After(float seconds) => new([.. Silence(seconds), .. samples]);

    /// <summary>Swells over the attack, and then dies away over the rest of its length.</summary>
    [MethodImpl(Hot)]
    public Sound Struck(float attack)
    {
        float[] shaped = [.. samples];
        int rise = Math.Min((int)(attack * Rate), shaped.Length - 1);
        for (int i = 0; i < rise; i++)
            shaped[i] *= Scalar.SmoothStep(0, rise, i);
        float fall = MathF.Pow(0.001f, 1f / (shaped.Length - rise));
        float level = 1;
        for (int i = rise; i < shaped.Length; i++)
            shaped[i] *= level *= fall;
        return new(shaped);
    }

    /// <summary>Swells over the first time, holds, and fades out over the second.</summary>
    [MethodImpl(Hot)]
    public Sound Held(float attack, float release)
    {
        float[] shaped = [.. samples];
        for (int i = 0; i < shaped.Length; i++)
            shaped[i] *=
                Scalar.SmoothStep(0, attack * Rate, i) * Scalar.SmoothStep(0, release * Rate, shaped.Length - i);
        return new(shaped);
    }

    private static float[] Silence(float seconds) => new float[(int)(seconds * Rate)];

    /// <summary>Free of rumble that no speaker could play, and peaking at the level given.</summary>
    private float[] Finished(float level) => HighPass(35).At(level).samples;

    /// <summary>What to multiply a frequency by at every sample, to glide evenly in pitch to another.</summary>
    private static float GlideStep(float from, float? to, int length) => MathF.Pow((to ?? from) / from, 1f / length);
}

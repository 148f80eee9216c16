namespace Bayside.Content.Sounds;

/// <summary>
/// A sound in the making: start from a source, shape it, and add layers together. Every step gives a new sound. Times
/// are seconds and frequencies hertz; a "ring" is the time in which something dies away to a thousandth.
/// </summary>
public sealed partial class Sound
{
    private const float Rate = AudioClip.SampleRate;

    private readonly float[] samples;

    private Sound(float[] samples) => this.samples = samples;

    /// <summary>Both at once.</summary>
    public static Sound operator +(Sound a, Sound b)
    {
        var (longer, shorter) = a.samples.Length >= b.samples.Length ? (a, b) : (b, a);
        float[] sum = [.. longer.samples];
        for (int i = 0; i < shorter.samples.Length; i++)
            sum[i] += shorter.samples[i];
        return new(sum);
    }

    /// <summary>Any number of layers at once, each made from its index.</summary>
    public static Sound Layers(int count, Func<int, Sound> layer) =>
        Enumerable.Range(0, count).Select(layer).Aggregate((a, b) => a + b);

    /// <summary>Scaled so that its highest peak is at this level, however much the filters have taken.</summary>
    public Sound At(float level)
    {
        float peak = 1e-9f;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        float[] scaled = new float[samples.Length];
        for (int i = 0; i < scaled.Length; i++)
            scaled[i] = samples[i] * (level / peak);
        return new(scaled);
    }

    /// <summary>With silence before it.</summary>
    public Sound After(float seconds) => new([.. Silence(seconds), .. samples]);

    /// <summary>Swells over the attack, and then dies away over the rest of its length.</summary>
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

    /// <summary>Finished: free of rumble that no speaker could play, and peaking at the level given.</summary>
    public AudioClip ToClip(string name, float level) => new(name, HighPass(35).At(level).samples);

    private static float[] Silence(float seconds) => new float[(int)(seconds * Rate)];

    /// <summary>What to multiply a frequency by at every sample, to glide evenly in pitch to another.</summary>
    private static float GlideStep(float from, float? to, int length) => MathF.Pow((to ?? from) / from, 1f / length);
}

using System.Runtime.CompilerServices;

namespace Bayside.Content.Sounds;

public sealed partial class Sound
{
    /// <summary>A pure tone, which may glide to another pitch.</summary>
    [MethodImpl(Hot)]
    public static Sound Tone(float seconds, float hertz, float? to = null)
    {
        float[] wave = Silence(seconds);
        float glide = GlideStep(hertz, to, wave.Length);
        float cycle = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            wave[i] = MathF.Sin(MathF.Tau * cycle);
            cycle += (hertz *= glide) / Rate;
            cycle -= (int)cycle;
        }
        return new(wave);
    }

    /// <summary>A tone that strays from its pitch by a share of it, so many times a second. It can be looped.</summary>
    [MethodImpl(Hot)]
    public static Sound Waver(float seconds, float hertz, float share, float rate, Rng random)
    {
        float[] wave = Noise(seconds, random).Looped().BandPass(rate).LowPass(3 * rate).At(share).samples;
        double cycles = 0;
        foreach (float stray in wave)
            cycles += 1 + stray;
        double step = Math.Round(seconds * hertz) / cycles;
        double cycle = 0;
        foreach (ref float sample in wave.AsSpan())
        {
            cycle += step * (1 + sample);
            sample = MathF.Sin(MathF.Tau * (float)(cycle - (int)cycle));
        }
        return new(wave);
    }

    /// <summary>Clicks at given seconds and strengths: an engine's firing, or a throat's. One that is too late wraps round.</summary>
    public static Sound Pulses(float seconds, IEnumerable<(float When, float Strength)> pulses)
    {
        float[] clicks = Silence(seconds);
        foreach (var (when, strength) in pulses)
        {
            float place = Scalar.Repeat(when * Rate, clicks.Length);
            clicks[(int)place % clicks.Length] += strength * (1 - place % 1);
            clicks[((int)place + 1) % clicks.Length] += strength * (place % 1);
        }
        return new(clicks);
    }

    /// <summary>A hiss with every frequency in it.</summary>
    [MethodImpl(Hot)]
    public static Sound Noise(float seconds, Rng random)
    {
        float[] hiss = Silence(seconds);
        for (int i = 0; i < hiss.Length; i++)
            hiss[i] = random.Range(-1f, 1f);
        return new(hiss);
    }

    /// <summary>Ticks at random moments, most of them faint: grit, leaves, spray.</summary>
    public static Sound Crackle(float seconds, float ticksPerSecond, Rng random)
    {
        float[] ticks = Silence(seconds);
        for (int left = (int)(seconds * ticksPerSecond); left > 0; left--)
        {
            float strength = random.Range(-1f, 1f);
            ticks[random.Range(0, ticks.Length)] += strength * MathF.Abs(strength);
        }
        return new(ticks);
    }

    /// <summary>
    /// A struck object. Its overtones, as multiples of its pitch, tell what it is made of; the higher ones are fainter
    /// and shorter, and each sounds more or less according to where the blow happens to land.
    /// </summary>
    public static Sound Body(float hertz, float ring, float[] overtones, Rng random) =>
        Layers(overtones.Length, i =>
            Tone(ring / MathF.Sqrt(overtones[i]), hertz * overtones[i] * random.Range(0.985f, 1.015f))
                .Struck(0.0005f)
                .At(random.Range(0.55f, 1f) / MathF.Sqrt(overtones[i]))
        );

    /// <summary>The weight of a blow: a low tone that drops as it dies.</summary>
    public static Sound Thump(float hertz, float ring) => Tone(ring, hertz, to: hertz * 0.4f).Struck(0.002f);

    /// <summary>The edge of a blow: a burst of noise around a frequency.</summary>
    public static Sound Crack(float hertz, float ring, Rng random) =>
        Noise(ring, random).BandPass(hertz).Struck(0.0005f);
}

using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>The harbour taking in whatever goes over the edge of the quay.</summary>
public static class WaterSounds
{
    /// <summary>A heavy body through the surface: the slap, the sheet of spray, and water closing over it.</summary>
    public static AudioClip Splash { get; } = Clip("Splash", 0.9f, Plunge);

    private static Sound Plunge(Rng random) =>
        Thump(75, 0.45f).At(0.8f)
        + Noise(0.09f, random).LowPass(2400).Struck(0.002f).At(0.9f)
        + Noise(1.3f, random).BandPass(2600, to: 500, sharpness: 0.8f).LowPass(6000).Struck(0.03f).At(0.8f)
        + Crackle(1.6f, 260, random).BandPass(3600, sharpness: 1.5f).Struck(0.2f).At(0.35f).After(0.05f)
        + Layers(14, _ =>
            Bubble(random.Range(180f, 900f)).At(random.Range(0.15f, 0.4f)).After(random.Range(0.15f, 1.2f))
        );

    // A bubble rises in pitch as it nears the surface, and a small one is soon gone.
    private static Sound Bubble(float hertz) => Tone(2.2f / MathF.Sqrt(hertz), hertz, to: hertz * 1.9f).Struck(0.003f);
}

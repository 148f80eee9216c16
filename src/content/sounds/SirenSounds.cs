using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>The police car's siren, a wail that rises and falls and loops without a seam.</summary>
public static class SirenSounds
{
    private const float Seconds = 4;
    private const float Middle = 1050;
    private const float Swing = 420;

    public static AudioClip Wail { get; } = Clip("Siren wail", 0.5f, _ =>
        {
            var horn = Pulses(Seconds, Cycles()).Looped();
            return (horn.LowPass(2200).LowPass(2400).At(1) + horn.BandPass(Middle * 2, sharpness: 3).At(0.1f))
                .Overdriven(1.3f)
                .LowPass(2600)
                .LowPass(3000);
        });

    /// <summary>
    /// The start of each cycle of a pitch that swings by a raised cosine about its middle, so that a whole number of
    /// cycles fills the loop.
    /// </summary>
    private static IEnumerable<(float, float)> Cycles()
    {
        const float Turn = MathF.Tau / Seconds;
        int count = (int)(Middle * Seconds);
        double when = 0;
        for (int cycle = 0; cycle < count; cycle++)
        {
            for (int step = 0; step < 3; step++)
            {
                double phase = Middle * when - Swing / Turn * Math.Sin(Turn * when) - cycle;
                when -= phase / (Middle - Swing * Math.Cos(Turn * when));
            }
            yield return ((float)when, 1);
        }
    }
}

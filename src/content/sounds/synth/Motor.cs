using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>The recipe for a four-stroke engine at steady revs, as a loop: bangs, the pipes that they ring in, and rushing gas.</summary>
internal sealed record Motor
{
    private const float Seconds = 2;

    // Nothing shrill is left of this, even at the highest pitch that an engine is played at.
    private const float Brightest = 2600;

    /// <summary>At a pitch of 1. A multiple of 60, for the loop to hold whole cycles.</summary>
    public required int Rpm { get; init; }

    /// <summary>When each cylinder is heard, in degrees of the cycle's 720, and how strongly. Any limp is its character.</summary>
    public required (float Degrees, float Strength)[] Firing { get; init; }

    /// <summary>The exhaust's resonances.</summary>
    public required (float Hertz, float Level)[] Pipes { get; init; }

    /// <summary>The share by which one bang may differ from the next.</summary>
    public float Roughness { get; init; } = 0.15f;

    /// <summary>The pitch and the level of the gas that rushes in and out with each bang.</summary>
    public (float Hertz, float Level) Breath { get; init; } = (1100, 0.2f);

    /// <summary>How hard the whole is overdriven.</summary>
    public float Rasp { get; init; } = 1.6f;

    /// <summary>Cylinders at equal intervals.</summary>
    public static (float, float)[] Even(params float[] strengths) =>
        [.. strengths.Select((strength, cylinder) => (720f * cylinder / strengths.Length, strength))];

    public AudioClip ToClip(string name, float level) => Clip(name, level, Run);

    private Sound Run(Rng random)
    {
        float cycleHertz = Rpm / 120f;
        var bangs = Pulses(Seconds, Bangs(cycleHertz, random)).Looped();
        var pressure = bangs.LowPass(1.6f * cycleHertz * Firing.Length + 60);
        var exhaust = Layers(Pipes.Length, i => bangs.BandPass(Pipes[i].Hertz, sharpness: 3).At(Pipes[i].Level));
        var breath = Noise(Seconds, random).Looped().BandPass(Breath.Hertz) * pressure;
        return (pressure.HighPass(50).At(0.3f) + exhaust + breath.At(Breath.Level))
            .Overdriven(Rasp)
            .LowPass(Brightest)
            .LowPass(Brightest * 1.3f);
    }

    private IEnumerable<(float, float)> Bangs(float cycleHertz, Rng random)
    {
        for (int cycle = 0; cycle < Seconds * cycleHertz; cycle++)
        {
            foreach (var (degrees, strength) in Firing)
            {
                float late = random.Range(-Roughness, Roughness) * 15;
                yield return (
                    (cycle + (degrees + late) / 720) / cycleHertz,
                    strength * (1 + random.Range(-Roughness, Roughness))
                );
            }
        }
    }
}

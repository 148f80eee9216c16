namespace Bayside.Engine.Graphics;

/// <summary>Shakes the aim of the <see cref="VirtualCamera"/> beside it.</summary>
public sealed class CameraNoise : Component
{
    private double cycles;

    /// <summary>The most pitch, yaw and roll at a gain of 1, in degrees.</summary>
    public Vector3 Amplitude { get; init; } = Vector3.One;

    /// <summary>Swings a second at a gain of 1.</summary>
    public float Frequency { get; init; } = 1;

    public float AmplitudeGain { get; set; }
    public float FrequencyGain { get; set; }

    internal Quaternion Advance(float seconds)
    {
        cycles += Frequency * FrequencyGain * seconds;
        return Quaternion.Euler(new Vector3(Wander(1), Wander(0.83), Wander(0.61)) * Amplitude * AmplitudeGain);
    }

    // Two waves that never fall into step.
    private float Wander(double pace)
    {
        double phase = cycles * pace * Math.Tau;
        return (float)(0.65 * Math.Sin(phase) + 0.35 * Math.Sin(phase * Math.E));
    }
}

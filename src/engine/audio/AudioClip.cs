namespace Bayside.Engine.Audio;

/// <summary>A sound in memory: one channel, -1 to 1.</summary>
public sealed class AudioClip(string name, float[] samples)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;
    public float[] Samples { get; } = samples.Length > 0 ? samples : throw new ArgumentException($"{name} is empty.");
    public float Length => (float)Samples.Length / SampleRate;
}

namespace Bayside.Engine.Audio;

/// <summary>A sound in memory: one channel, -1 to 1.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    // Clips are made one after another, to leave the other cores to the scene that is being built.
    private static readonly TaskFactory Workshop = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Lazy<float[]> samples;

    public AudioClip(string name, float[] samples) => (Name, this.samples) = (name, new(NotEmpty(name, samples)));

    /// <summary>Made on another thread. It can be handed about meanwhile: only hearing it waits for the work to end.</summary>
    public AudioClip(string name, Func<float[]> make)
    {
        (Name, samples) = (name, new(() => NotEmpty(name, make())));
        Workshop.StartNew(() => Samples);
    }

    public string Name { get; }
    public float[] Samples => samples.Value;
    public float Length => (float)Samples.Length / SampleRate;

    private static float[] NotEmpty(string name, float[] samples) =>
        samples.Length > 0 ? samples : throw new ArgumentException($"{name} is empty.");
}

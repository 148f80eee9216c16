using System.Runtime.InteropServices;

namespace Bayside.Engine.Audio;

/// <summary>Turns the voices that a world has cued into stereo samples, on whichever one thread asks for them.</summary>
public sealed class Mixer
{
    /// <summary>Quieter voices than these keep time unheard.</summary>
    public const int MostVoices = 32;

    internal const float Inaudible = 1e-4f;

    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.25f * AudioClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Cue> cues = new(MostVoices);
    private readonly List<Channel> channels = new(2 * MostVoices);
    private float peak;

    /// <summary>Writes the next samples, left and right in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Fill(Span<float> stereo)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        frames.Clear();
        FollowCues();
        foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
            channel.AddTo(frames);
        channels.RemoveAll(static channel => channel.HasFadedOut);
        Limit(frames);
    }

    /// <summary>Replaces the last cues. A voice that is left out fades away.</summary>
    internal void Play(ReadOnlySpan<Cue> wanted)
    {
        lock (gate)
        {
            cues.Clear();
            cues.AddRange(wanted);
        }
    }

    private void FollowCues()
    {
        foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
            channel.FadeOut();
        lock (gate)
        {
            foreach (var cue in cues)
                ChannelFor(cue).Follow(cue);
        }
    }

    private ref Channel ChannelFor(Cue cue)
    {
        foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
        {
            if (channel.Id == cue.Id)
                return ref channel;
        }
        channels.Add(new Channel(cue));
        return ref CollectionsMarshal.AsSpan(channels)[^1];
    }

    /// <summary>Turns the whole mix down at once when it would clip, and slowly back up.</summary>
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            float level = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            peak = MathF.Max(MathF.Max(level, Ceiling), peak * (1 - LimiterRecovery));
            frame *= Ceiling / peak;
        }
    }
}

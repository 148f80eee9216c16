using System.Runtime.InteropServices;

namespace Bayside.Engine.Audio;

/// <summary>
/// A world's sounds. They begin and end by the world's clock, so the game runs the same with or without a sound card;
/// each frame the loudest are handed to the <see cref="Mixer"/>.
/// </summary>
public sealed class AudioSystem
{
    // The sound card runs a little behind the clock: a voice that has ended stays cued this long, to finish there too.
    private const double RingOutSeconds = 0.25;

    private readonly World world;
    private readonly List<AudioListener> listeners = [];
    private readonly List<Voice> voices = new(Mixer.MostVoices);
    private readonly List<Cue> cues = new(Mixer.MostVoices);
    private long voicesStarted;

    internal AudioSystem(World world) => this.world = world;

    public Mixer Mixer { get; } = new();

    /// <summary>The listener's volume, 0 to 1. A change of scene puts it back to 1.</summary>
    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>The sounds that are playing, heard or not.</summary>
    public int VoiceCount { get; private set; }

    /// <summary>Falls silent until the next frame, and goes on from the same place. For a host that stops running frames.</summary>
    public void Pause()
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            voice.HeardFrom = null;
        Mixer.Play([]);
    }

    internal void Add(AudioListener listener) => listeners.Add(listener);

    internal void Remove(AudioListener listener) => listeners.Remove(listener);

    internal void Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        voices.Add(new Voice(++voicesStarted, source, clip, volume, isOneShot));
        Count(source, 1);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source && (oneShotsToo || !voices[i].IsOneShot))
                RemoveVoice(i);
        }
    }

    internal void Advance()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            ref var voice = ref CollectionsMarshal.AsSpan(voices)[i];
            if (voice.HasBegun)
                KeepTime(ref voice);
            voice.HasBegun = true;
            if (!voice.Source.CanPlay || world.Clock.RealNow > voice.EndedAt + RingOutSeconds)
                RemoveVoice(i);
        }
        CueLoudest();
    }

    internal void RestoreDefaults() => Volume = 1;

    private void KeepTime(ref Voice voice)
    {
        if (voice.EndedAt is not null)
            return;
        voice.Seconds += world.Clock.RealDelta * voice.Source.Pitch;

        // The clip of a loop that nobody hears may not have been made yet, and need not be waited for.
        if ((voice.Loops && voice.HeardFrom is null) || voice.Seconds < voice.Clip.Length)
            return;
        if (voice.Loops)
        {
            voice.Seconds %= voice.Clip.Length;
            return;
        }
        voice.EndedAt = world.Clock.RealNow;
        Count(voice.Source, -1);
    }

    private void CueLoudest()
    {
        var ears = listeners.Count > 0 ? listeners[^1].Transform : world.Stage.ActiveCamera?.Transform;
        var all = CollectionsMarshal.AsSpan(voices);
        foreach (ref var voice in all)
            voice.Gains = Volume * voice.Volume * voice.Source.GainsAt(ears);
        if (all.Length > Mixer.MostVoices)
            all.Sort(static (a, b) => (b.Loudness, b.Id).CompareTo((a.Loudness, a.Id)));

        cues.Clear();
        foreach (ref var voice in all)
        {
            bool heard = cues.Count < Mixer.MostVoices && voice.Loudness > Mixer.Inaudible;
            voice.HeardFrom = heard ? voice.HeardFrom ?? voice.Seconds : null;
            if (voice.HeardFrom is { } from)
                cues.Add(new Cue(voice.Id, voice.Clip, from, voice.Loops, voice.Source.Pitch, voice.Gains));
        }
        Mixer.Play(CollectionsMarshal.AsSpan(cues));
    }

    private void RemoveVoice(int index)
    {
        if (voices[index].EndedAt is null)
            Count(voices[index].Source, -1);
        voices.RemoveAt(index);
    }

    private void Count(AudioSource source, int change)
    {
        source.VoiceCount += change;
        VoiceCount += change;
    }

    private record struct Voice(long Id, AudioSource Source, AudioClip Clip, float Volume, bool IsOneShot)
    {
        public bool HasBegun { get; set; }
        public double Seconds { get; set; }
        public double? HeardFrom { get; set; }
        public double? EndedAt { get; set; }
        public Vector2 Gains { get; set; }

        public readonly bool Loops => !IsOneShot && Source.Loops && EndedAt is null;
        public readonly float Loudness => Gains.X + Gains.Y;
    }
}

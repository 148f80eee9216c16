namespace Bayside.Engine.Audio;

/// <summary>
/// Plays clips, in real time whatever the time scale. Hiding or disabling it stops them. One that is positional and
/// loops, such as an engine, goes unheard while time is frozen.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>Speed of playback: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 8) : 0;
    } = 1;

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>Plays on unheard.</summary>
    public bool Muted { get; set; }

    /// <summary>Starts the clip whenever the source is shown or enabled.</summary>
    public bool PlaysOnWake { get; set; }

    /// <summary>Sits left or right of the listener and fades with distance.</summary>
    public bool IsPositional { get; set; }

    /// <summary>Metres within which a positional source is at full volume.</summary>
    public float NearDistance { get; set; } = 4;

    /// <summary>Metres beyond which a positional source is silent.</summary>
    public float FarDistance { get; set; } = 60;

    /// <summary>Whether the clip, or anything played once, has yet to end.</summary>
    public bool IsPlaying => VoiceCount > 0;

    internal int VoiceCount { get; set; }

    // Not IsRunning: a neighbour may play this source as it wakes, before either is enabled.
    internal bool CanPlay => Enabled && Entity.IsActive && !IsDestroyed;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of what the last call started.</summary>
    public void Play()
    {
        if (!CanPlay)
            return;
        World.Audio.Stop(this, oneShotsToo: false);
        if (Clip is not null)
            World.Audio.Start(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip over whatever is playing, at a share of <see cref="Volume"/>.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1)
    {
        if (CanPlay)
            World.Audio.Start(this, clip, volume, isOneShot: true);
    }

    public void Stop()
    {
        if (IsPlaying)
            World.Audio.Stop(this, oneShotsToo: true);
    }

    protected override void OnEnable()
    {
        if (PlaysOnWake)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>How loud this source is in the left and the right ear.</summary>
    internal Vector2 GainsAt(Transform? ears)
    {
        // Short of 1, as a sound in one ear alone is unpleasant on headphones.
        const float WidestPan = 0.75f;

        bool isFrozen = IsPositional && Loops && Clock.Scale == 0;
        float volume = Muted || isFrozen ? 0 : Volume;
        if (!IsPositional || ears is null)
            return new(volume);

        var offset = Transform.Position - ears.Position;
        float reach = MathF.Max(offset.Length(), MathF.Max(NearDistance, 0.01f));
        float falloff = MathF.Min(NearDistance / reach, 1) * Scalar.SmoothStep(FarDistance, FarDistance / 2, reach);
        float pan = WidestPan * Vector3.Dot(offset, ears.Right) / reach;
        return volume * falloff * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
    }
}

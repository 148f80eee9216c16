/*
 * Pitches the engine loop to the controller's revs each frame, and plays one-shot sounds, flames
 * and the tyre squeal when its public and internal methods are called. OnWake must have found the
 * controller before the rest runs, and OnStart hands clips and volumes to the sources before they
 * are heard. The launch skid reaches beyond sound: while its routine runs, it lowers the car's
 * mass through the controller. Crashes share the collision source and the clean-up in EndScrape
 * and StopSparks.
 */
namespace Brenlow;

/// <summary>A car's sounds, and the smoke, flames and sparks that go with them. Any clip may be left out.</summary>
public sealed partial class CarAudio : Component
{
    public required AudioSource engineSource;
    public required AudioSource collisionSource;
    public required AudioSource gearSource;
    public AudioSource? startSkidSource;
    public AudioSource? skidSource;
    public AudioSource? flameSource;

    public AudioClip? engineSound;
    public AudioClip? gearShift;
    public AudioClip? collisionClip;
    public AudioClip? startSkidClip;
    public AudioClip? skidClip;
    public AudioClip? flameClip;

    public float engineVolume = 1;
    public float collisionVolume = 1;
    public float startSkidVolume = 1;
    public float skidVolume = 1;
    public float flameVolume = 1;

    public float pitchMultiplier = 1;
    public float revMultiplier = 1;

    /// <summary>The engine's pitch at no revs.</summary>
    public float PitchMin = 0.43f;

    /// <summary>At full revs and above.</summary>
    public float PitchMax = 1.2f;

    /// <summary>Seconds.</summary>
    public float startSkidDuration = 2.3f;

    /// <summary>The first two pour during the skid off the start line.</summary>
    public ParticleEmitter[] wheelSmokes = [];

    public ParticleEmitter[] exhaustFlame = [];

    /// <summary>The car is silent there.</summary>
    public string garageSceneName = "Garage";

    /// <summary>Ends the spitting of the exhaust.</summary>
    public bool stopRandom;

    /// <summary>By wheel, whether it stands on road or ground.</summary>
    public readonly bool[] checkWheel = new bool[4];

    /// <summary>
    /// Kept by wheel, so that one tyre gripping again does not silence another that still slides.
    /// </summary>
    private readonly bool[] sliding = new bool[4];
    private CarController m_vehicleController = null!;
    private Routine? randomFlames;
    private Routine? startSkid;

    public static float ULerp(float from, float to, float t) => CarController.ULerp(from, to, t);

    public void Play_ChangeGear_Sound() => PlayOnce(gearSource, gearShift);

    public void Play_Flame_Sound()
    {
        PlayOnce(flameSource, flameClip);
        foreach (var flame in exhaustFlame)
            flame.Play();
    }

    public void Play_RandomFlame_Sound()
    {
        // A call while the exhaust is already spitting is ignored, so two routines never overlap.
        if (randomFlames is not { IsFinished: false })
            randomFlames = Run(SpitFlames());
    }

    public void Play_StartSkid_Sound()
    {
        // An earlier skid left running would end during the new one, giving back the full mass and
        // cutting the smoke too soon.
        startSkid?.Stop();
        startSkid = Run(SkidOffTheLine());
    }

    public void Stop_Effects()
    {
        foreach (var smoke in wheelSmokes)
            smoke.Emits = false;
        StopSparks();
    }

    /// <summary>The tyres squeal for as long as any of them slides.</summary>
    internal void NoteSlide(int wheel, bool slides)
    {
        sliding[wheel] = slides;
        // With wheels 0 and 2 sliding, the squeal outlasts wheel 2's grip and stops when wheel 0
        // grips too. The IsPlaying test keeps repeated reports from restarting it.
        if (!sliding.AsSpan().Contains(true))
            skidSource?.Stop();
        else if (skidSource is { IsPlaying: false })
            skidSource.Play();
    }

    protected override void OnWake() => m_vehicleController = Entity.Get<CarController>();

    protected override void OnStart()
    {
        Stop_Effects();
        // The gear source keeps the volume it already has; the others take theirs from the fields
        // above.
        Load(gearSource, gearShift, gearSource.Volume);
        Load(collisionSource, collisionClip, collisionVolume);
        Load(startSkidSource, startSkidClip, startSkidVolume);
        Load(skidSource, skidClip, skidVolume, loops: true);
        Load(flameSource, flameClip, flameVolume);
        Load(engineSource, engineSound, engineVolume, loops: true);

        string scene = World.Scenes.Current.Name;
        if (scene.Contains("Garage") || scene == garageSceneName)
            Enabled = false;
    }

    protected override void OnFrame()
    {
        // At the start, and again when the car has been hidden or switched off.
        if (!engineSource.IsPlaying)
            engineSource.Play();
        float revs = m_vehicleController.Revs * revMultiplier;
        // ULerp does not clamp, so the cap holds revs above 1 at PitchMax. By default, revs of 0.5
        // give 0.815. The multiplier comes after the cap and can take the pitch past it.
        float pitch = MathF.Min(PitchMax, ULerp(PitchMin, PitchMax, revs)) * pitchMultiplier;
        // Eases towards the target: a frame of 0.02 s closes a tenth of the gap.
        engineSource.Pitch = Scalar.Lerp(engineSource.Pitch, pitch, 5 * Clock.Delta);
    }

    protected override void OnDisable()
    {
        engineSource.Stop();
        EndScrape();
    }

    private static void Load(AudioSource? source, AudioClip? clip, float volume, bool loops = false)
    {
        if (source is not null)
            (source.Clip, source.Volume, source.Loops, source.PlaysOnWake) = (clip, volume, loops, false);
    }

    private static void PlayOnce(AudioSource? source, AudioClip? clip)
    {
        if (clip is not null)
            source?.PlayOnce(clip);
    }

    private IEnumerator<Wait> SpitFlames()
    {
        // Read before each wait, so a burst already being waited for still fires after stopRandom
        // is set.
        while (!stopRandom)
        {
            yield return Wait.Seconds(World.Random.Range(0.3f, 1));
            Play_Flame_Sound();
        }
    }

    private IEnumerator<Wait> SkidOffTheLine()
    {
        startSkidSource?.Play();
        Launch(true);
        try
        {
            yield return Wait.Seconds(startSkidDuration);
        }
        finally
        {
            Launch(false);
            startSkidSource?.Stop();
        }

        void Launch(bool on)
        {
            // The controller uses the smaller of this share and nitro's, not their product: 0.5
            // with 0.8 leaves half the mass.
            m_vehicleController.LaunchMassShare = on ? 0.5f : 1;
            foreach (var smoke in wheelSmokes.Take(2))
                smoke.Emits = on;
        }
    }
}

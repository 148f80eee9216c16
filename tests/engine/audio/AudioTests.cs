/*
 * Runs sounds through a test world and inspects the samples its mixer produces. Most tests spawn a
 * source with `Spawn`, then call `Listen`, which steps the world a frame and fills one frame of
 * stereo samples in turn, and judge the result by its peak or its steps. Calling `test.Frames`
 * alone moves the world on without reading the mixer, which some tests rely on.
 */
namespace Bayside.Tests.Engine.Audio;

public sealed class AudioTests : IDisposable
{
    private const int SamplesPerFrame = AudioClip.SampleRate / 60;

    // A whole number of cycles, beginning and ending on a crest: a careless start, stop or loop clicks at full height.
    private static readonly AudioClip Hum = new(
        "Hum",
        [.. Enumerable.Range(0, AudioClip.SampleRate / 2).Select(i => 0.5f * MathF.Cos(MathF.Tau * i / 441))]
    );

    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    [InlineData(0.5f, 60)]
    public void PitchSetsLengthAndFrequencyEvenWithTimeFrozen(float pitch, int frames)
    {
        // Sound must run on real time, so a stopped game clock may not hold it up.
        test.World.Clock.Scale = 0;
        var source = Spawn(new() { Clip = Hum, Pitch = pitch });
        source.Play();

        // One frame short of the whole clip, so the source must still be playing: half a second is
        // 30 frames at pitch 1 and 15 at pitch 2.
        var heard = Listen(frames - 1);
        Assert.True(source.IsPlaying);
        // Each cycle falls through zero once. The unheard last frame costs most at pitch 2, a
        // fifteenth of the clip, hence the slack below 50.
        int cycles = heard.Zip(heard.Skip(1)).Count(pair => pair.First.X > 0 && pair.Second.X <= 0);
        Assert.InRange(cycles, 46, 50);

        test.Frames(3);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, test.World.Audio.VoiceCount);
    }

    [Fact]
    public void NothingClicks()
    {
        var source = Spawn(new() { Clip = Hum, Loops = true });
        Action[] changes =
        [
            source.Play,
            () => source.Volume = 0.1f,
            () => source.Volume = 1,
            () => source.Pitch = 1.37f,
            () => source.Muted = true,
            () => source.Muted = false,
            source.Play,
            source.Stop,
        ];

        // Beginning from silence makes the step into the very first sample count too.
        List<Vector2> heard = [Vector2.Zero];
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Listen(40));
        }

        // The hum's own steepest step is about 0.5 * tau / 441 = 0.007 per channel, while a cut at
        // a crest would jump by 0.5. The lower bound proves that something was heard.
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0.005f, 0.04f);
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public void APositionalSoundSitsToItsSideAndFadesWithDistance()
    {
        // Turned to face along +X, the listener has -Z on its right, so the first place tried lies
        // to the right and the others straight ahead.
        var ears = new Entity("Ears", rotation: Quaternion.Euler(0, 90, 0));
        ears.Add(new AudioListener());
        test.World.Spawn(ears);
        var source = Spawn(
            new()
            {
                Clip = Hum,
                Loops = true,
                IsPositional = true,
                PlaysOnWake = true,
            }
        );

        Vector2 PeakFrom(Vector3 place)
        {
            source.Transform.Position = place;
            // These frames are thrown away so that the change of place has settled before the peak
            // is taken.
            Listen(10);
            return Peak(Listen(2));
        }

        var right = PeakFrom(new(0, 0, -5));
        Assert.True(right.Y > 2 * right.X, $"To the right, heard {right}.");
        Assert.Equal(0.5f, PeakFrom(new(2, 0, 0)).X, 0.01f);
        Assert.Equal(0.1f, PeakFrom(new(20, 0, 0)).Y, 0.01f);
        Assert.Equal(Vector2.Zero, PeakFrom(new(61, 0, 0)));
    }

    [Fact]
    public void ACrowdOfSoundsNeitherClipsNorAllocates()
    {
        for (int i = 0; i < 3 * Mixer.MostVoices; i++)
            Spawn(
                new()
                {
                    Clip = Hum,
                    Loops = true,
                    PlaysOnWake = true,
                    Volume = 0.5f + i % 5 * 0.1f,
                }
            );
        // All the copies start together, so their crests add up to far more than 1 and the mixer
        // has to hold the sum down.
        Assert.InRange(Peak(Listen(5)).X, 0.9f, 1);

        // Made outside the measured action, so that the buffer itself isn't counted as garbage.
        float[] buffer = new float[2 * SamplesPerFrame];
        Garbage.AssertNoneFrom(() =>
        {
            test.Frames();
            test.World.Audio.Mixer.Fill(buffer);
        });
    }

    [Fact]
    public void TheLoudestSoundIsHeardWhenThereAreTooMany()
    {
        var source = Spawn(new());
        for (int i = 0; i < 2 * Mixer.MostVoices; i++)
            source.PlayOnce(Hum, 0.001f);
        // Played last, when the quiet sounds already outnumber the voices, so it must displace one
        // of them. Their crests are 0.0005 each, which the 0.02 of slack allows for.
        source.PlayOnce(Hum);

        Assert.InRange(Peak(Listen(2)).X, 0.5f, 0.52f);
    }

    [Fact]
    public void ASoundShorterThanTheSoundCardsDelayIsStillHeard()
    {
        var source = Spawn(new());
        source.PlayOnce(new AudioClip("Tick", Hum.Samples[..441]));
        // Nothing reads the mixer during these frames: the source finishes, yet its samples must
        // still be waiting for the next fill.
        test.Frames(3);

        Assert.False(source.IsPlaying);
        Assert.Equal(0.5f, Peak(Listen(1)).X, 0.01f);
    }

    [Fact]
    public void PausingSilencesUntilTheNextFrameAndASceneChangeEndsEverything()
    {
        var audio = test.World.Audio;
        Spawn(
            new()
            {
                Clip = Hum,
                Loops = true,
                PlaysOnWake = true,
            }
        );
        audio.Volume = 0.5f;
        Listen(2);

        audio.Pause();
        float[] paused = new float[AudioClip.SampleRate / 2];
        // Filled without stepping the world, because the next frame lifts the pause, as the
        // listening below shows.
        audio.Mixer.Fill(paused);
        Assert.Equal(0, paused[^1], 1e-4f);
        // The clip's crest of 0.5 at a master volume of 0.5 gives 0.25.
        Assert.Equal(0.25f, Peak(Listen(5)).X, 0.01f);

        test.World.Scenes.Load(0);
        Assert.Equal(Vector2.Zero, Listen(10)[^1]);
        Assert.Equal((0, 1f), (audio.VoiceCount, audio.Volume));
    }

    /// <summary>
    /// Takes the largest magnitude of each channel separately, so X and Y may come from different
    /// samples.
    /// </summary>
    private static Vector2 Peak(List<Vector2> heard) => heard.Select(Vector2.Abs).Aggregate(Vector2.Max);

    private AudioSource Spawn(AudioSource source)
    {
        test.World.Spawn(new Entity("Speaker").Add(source).Entity);
        return source;
    }

    private List<Vector2> Listen(int frames)
    {
        List<Vector2> heard = [];
        float[] buffer = new float[2 * SamplesPerFrame];
        for (int i = 0; i < frames; i++)
        {
            test.Frames();
            test.World.Audio.Mixer.Fill(buffer);
            // Samples are interleaved, left then right, so each pair becomes a vector with left in
            // X and right in Y.
            heard.AddRange(buffer.Chunk(2).Select(pair => new Vector2(pair)));
        }
        return heard;
    }
}

/*
 * Plays a mixer's sound through an SDL audio stream. The constructor opens the default playback
 * device and starts it; from then on SDL calls Feed whenever the stream wants more samples. Feed
 * is a static native callback, so it reaches the mixer through a GCHandle passed as its user data.
 * That handle has to outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Bayside.Desktop;

/// <summary>Feeds a mixer to the sound card, on SDL's audio thread. Without a sound card it does nothing.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;

    // About 12 ms: less than a frame.
    private const int FramesAtOnce = 512;

    /// <summary>
    /// Null when audio could not be started or no device could be opened.
    /// </summary>
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public AudioOutput(Mixer mixer, Log log)
    {
        this.mixer = new GCHandle<Mixer>(mixer);
        HushAlsa();
        // The hint is read when a device is opened, so it has to be set before that.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{FramesAtOnce}");
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = AudioClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(this.mixer)
            );

        // A device opened this way starts paused and stays silent until resumed.
        if (stream is null)
            log.Info($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is no longer called, and only then may
        // the handle Feed reads be freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    /// <summary>With no sound card, the Linux sound library would print a screenful of complaints.</summary>
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        const int FrameBytes = Channels * sizeof(float);
        float* samples = stackalloc float[FramesAtOnce * Channels];
        // Rounds up to whole frames of 8 bytes, then fills in blocks the size of the buffer: 4100
        // bytes asked for make 513 frames, sent as 512 and then 1.
        for (int left = (bytesWanted + FrameBytes - 1) / FrameBytes; left > 0; left -= FramesAtOnce)
        {
            int frames = Math.Min(left, FramesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(samples, frames * Channels));
            SDL_PutAudioStreamData(stream, (nint)samples, frames * FrameBytes);
        }
    }
}

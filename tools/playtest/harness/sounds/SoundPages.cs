/*
 * Lets sounds be both heard and looked at. ClipsOf collects clips by reading a static class's
 * public properties, each holding one clip or a sequence of them. SaveSounds writes every clip to
 * a WAV file, then has SoundPicture draw them for the folder's grid.
 */
using System.Reflection;

namespace Bayside.Playtest;

/// <summary>Puts sounds on a sheet.</summary>
public static class SoundPages
{
    private const int PageWidth = 1520;

    /// <summary>All that a static class of sounds offers.</summary>
    public static AudioClip[] ClipsOf(Type sounds) =>
        [
            .. sounds
                .GetProperties(BindingFlags.Public | BindingFlags.Static)
                .Select(property => property.GetValue(null))
                .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!]),
        ];

    /// <summary>Saves each clip as a WAV, and a page that pictures them all on one time scale.</summary>
    public static void SaveSounds(
        this SheetFolder folder,
        string title,
        IReadOnlyList<AudioClip> clips,
        int columns = 4
    )
    {
        // "Door Slam" becomes door-slam, so names must still differ once lowered and dashed, or a
        // later file replaces an earlier one.
        foreach (var clip in clips)
            SaveWav(clip, folder.PathOf(clip.Name.ToLowerInvariant().Replace(' ', '-'), "wav"));
        // The longest clip sets the scale for all; an empty list throws here.
        float seconds = clips.Max(clip => clip.Length);
        folder.Save(
            title,
            Math.Min(clips.Count, columns),
            clips.Select(clip => SoundPicture.Of(clip, seconds, PageWidth / columns))
        );
    }

    private static void SaveWav(AudioClip clip, string path)
    {
        const short Uncompressed = 1;
        const short Channels = 1;
        const short SampleBytes = sizeof(short);

        int dataBytes = clip.Samples.Length * SampleBytes;
        using var wav = new BinaryWriter(File.Create(path));
        // The writer is little-endian, as RIFF demands, and each value's type fixes its width in
        // the header: four bytes for int, two for short.
        wav.Write("RIFF"u8);
        // The size leaves out the first 8 of the 44 header bytes: 1000 samples make 2000 data
        // bytes and 2036 here.
        wav.Write(36 + dataBytes);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Uncompressed);
        wav.Write(Channels);
        wav.Write(AudioClip.SampleRate);
        wav.Write(AudioClip.SampleRate * SampleBytes);
        wav.Write(SampleBytes);
        wav.Write((short)(8 * SampleBytes));
        wav.Write("data"u8);
        wav.Write(dataBytes);
        // Clamped before scaling, so a sample of 1.5 is held at 32767 instead of overflowing the
        // short.
        foreach (float sample in clip.Samples)
            wav.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}

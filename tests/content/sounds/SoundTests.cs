using System.Reflection;
using Bayside.Content.Sounds;

namespace Bayside.Tests.Content.Sounds;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleUnclippedAndEndsInSilence()
    {
        AudioClip[] clips =
        [
            .. typeof(UiSounds)
                .Assembly.GetExportedTypes()
                .Where(type => type.Namespace == typeof(UiSounds).Namespace)
                .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
                .Select(property => property.GetValue(null))
                .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!]),
        ];

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            Assert.True(clip.Samples.All(float.IsFinite), $"{clip.Name} has blown up.");
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 1);
            Assert.True(MathF.Abs(clip.Samples[^1]) < 0.002f, $"{clip.Name} is cut off at {clip.Samples[^1]}.");
        });
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(1000, 1)]
    [InlineData(10000, 2)]
    public void EachFilterPicksItsOwnToneOutOfAChord(float hertz, int filter)
    {
        var chord = Sound.Tone(1, 100) + Sound.Tone(1, 1000) + Sound.Tone(1, 10000);
        Sound[] filtered = [chord.LowPass(150), chord.BandPass(1000, sharpness: 5), chord.HighPass(7000)];

        float[] samples = filtered[filter].ToClip("Filtered", 1).Samples;
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is (<= 0, > 0)), hertz - 3, hertz + 3);
    }
}

/*
 * Checks the game's synthesised sounds by arithmetic on their samples, and the filters they can be
 * built with. One-shot clips are gathered by reflection from the namespace of UiSounds, so a new
 * public class there is tested without being listed. Loops are checked separately, for treble and
 * for a smooth join.
 */
using Bayside.Content.Sounds;
using Bayside.Playtest;

namespace Bayside.Tests.Content.Sounds;

public sealed class SoundTests
{
    /// <summary>
    /// A new class of loops must be added here, or it will be tested as a one-shot that has to end
    /// in silence.
    /// </summary>
    private static readonly Type[] Looping =
    [
        typeof(EngineSounds),
        typeof(RaceEngineSounds),
        typeof(VehicleLoops),
        typeof(SirenSounds),
    ];

    [Fact]
    public void EverySoundIsAudibleUnclippedAndEndsInSilence()
    {
        AudioClip[] clips =
        [
            .. typeof(UiSounds)
                .Assembly.GetExportedTypes()
                .Where(type => type.Namespace == typeof(UiSounds).Namespace)
                .Except(Looping)
                .SelectMany(SoundPages.ClipsOf),
        ];

        // Assert.All passes on an empty list, so a search that finds nothing would otherwise go
        // unseen.
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            // Comes first because Max ranks NaN below all numbers and could hide it from the range
            // check.
            Assert.True(clip.Samples.All(float.IsFinite), $"{clip.Name} has blown up.");
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 1);
            Assert.True(MathF.Abs(clip.Samples[^1]) < 0.002f, $"{clip.Name} is cut off at {clip.Samples[^1]}.");
        });
    }

    [Fact]
    public void EveryLoopIsFreeOfShrillnessAndOfAClickAtItsJoin()
    {
        Assert.All(Looping.SelectMany(SoundPages.ClipsOf), clip =>
        {
            // The fourth difference is all but deaf below 3 kHz, has a gain of 1 at 7 kHz, and leaps at a click.
            float[] treble = [.. clip.Samples[^4..], .. clip.Samples];
            for (int order = 0; order < 4; order++)
                treble = [.. treble.Zip(treble.Skip(1), (a, b) => b - a)];

            float share = treble.Sum(x => x * x) / clip.Samples.Sum(x => x * x);
            Assert.True(share < 0.003f, $"{share:P2} of {clip.Name} is shrill.");
            Assert.True(treble[..4].Max(MathF.Abs) <= treble[4..].Max(MathF.Abs), $"{clip.Name} clicks.");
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

        float[] samples = Sound.Clip("Filtered", 1, _ => filtered[filter]).Samples;
        // Counts upward zero crossings, one per cycle, over one second: the 100 Hz tone must give
        // 97 to 103.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is (<= 0, > 0)), hertz - 3, hertz + 3);
    }
}

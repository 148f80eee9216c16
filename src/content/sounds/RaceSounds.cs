using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>The race's own cues.</summary>
public static class RaceSounds
{
    /// <summary>One count of the start; the start sign plays it higher.</summary>
    public static AudioClip Count { get; } =
        Clip("Count", 0.4f, _ => Tone(0.32f, 660).Struck(0.004f) + Tone(0.2f, 1320).Struck(0.002f).At(0.25f));
}

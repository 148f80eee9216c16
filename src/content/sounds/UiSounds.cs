/*
 * Builds the menus' short clips from one struck-tone recipe: two-note clips signal direction by
 * the order of their notes, and a lone brief note marks focus.
 */
using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>The menus' soft chimes, all in one key: up to go on, down to go back.</summary>
public static class UiSounds
{
    private const float A4 = 440;
    private const float D5 = 587.33f;
    private const float A5 = 880;

    public static AudioClip Press { get; } =
        Clip("Press", 0.3f, _ => Chime(D5, 0.14f).At(0.7f) + Chime(A5, 0.3f).At(1).After(0.055f));
    public static AudioClip Focus { get; } = Clip("Focus", 0.14f, _ => Chime(A5, 0.07f));
    public static AudioClip Back { get; } =
        Clip("Back", 0.26f, _ => Chime(D5, 0.12f).At(1) + Chime(A4, 0.24f).At(0.85f).After(0.065f));

    /// <summary>
    /// The upper partials are cut shorter, so a chime opens bright and ends plain: 880 Hz for 0.3 s
    /// adds 1760 Hz for 0.18 s and 3520 Hz for 0.075 s.
    /// </summary>
    private static Sound Chime(float hertz, float ring) =>
        Tone(ring, hertz).Struck(0.003f)
        + Tone(ring * 0.6f, hertz * 2).Struck(0.002f).At(0.22f)
        + Tone(ring * 0.25f, hertz * 4).Struck(0.001f).At(0.12f);
}

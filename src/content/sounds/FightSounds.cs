/*
 * Builds the sounds of a fight from filtered noise, cracks, thumps and ringing bodies. Each set of
 * whooshes, hits or blocks gives Takes a name, a level and a recipe, which multiplies the take's
 * pitch into its base frequencies; the recipes lean on Whoosh, Smack and Stick. The baton's draw
 * and stow are single clips instead, timed against Gestures. BodySounds shares Whoosh and Rustle
 * for its dodges, so a change to either is heard there too.
 */
using Bayside.Content.Clips;
using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>Blows on their way, landing and warded off, and the baton's comings and goings.</summary>
public static class FightSounds
{
    /// <summary>Seconds into a whoosh at which it is loudest.</summary>
    internal const float WhooshPeak = 0.11f;

    public static IReadOnlyList<AudioClip> FistWhooshes { get; } =
        Whooshes("Fist", 0.24f, hertz: 900, sharpness: 1.6f, tail: 0.09f);
    public static IReadOnlyList<AudioClip> LegWhooshes { get; } =
        Whooshes("Leg", 0.32f, hertz: 560, sharpness: 1.4f, tail: 0.17f);
    /// <summary>
    /// A sharpness of 4.5, against the fist's 1.6, narrows the band of noise, so a thin stick comes
    /// nearer to a whistle than a limb does.
    /// </summary>
    public static IReadOnlyList<AudioClip> BatonWhooshes { get; } =
        Whooshes("Baton", 0.3f, hertz: 1400, sharpness: 4.5f, tail: 0.13f);
    public static IReadOnlyList<AudioClip> BatWhooshes { get; } =
        Whooshes("Bat", 0.38f, hertz: 620, sharpness: 4, tail: 0.2f);

    public static IReadOnlyList<AudioClip> Punches { get; } =
        new Takes("Punch", 0.7f, (random, pitch) => Smack(pitch, 0.2f, random)).Clips;

    /// <summary>
    /// Weight comes from a lower pitch and a longer ring: at pitch 1 the thump inside Smack drops
    /// from 190 to about 160 Hz.
    /// </summary>
    public static IReadOnlyList<AudioClip> HeavyPunches { get; } =
        new Takes("Heavy punch", 0.8f, (random, pitch) => Smack(0.84f * pitch, 0.34f, random)).Clips;

    public static IReadOnlyList<AudioClip> Kicks { get; } =
        new Takes("Kick", 0.8f, (random, pitch) => Smack(0.68f * pitch, 0.38f, random)).Clips;

    /// <summary>
    /// The stick is overdriven by itself before the sum, so its distortion does not mix with that
    /// of the smack.
    /// </summary>
    public static IReadOnlyList<AudioClip> BatonHits { get; } =
        new Takes("Baton hit", 0.85f, (random, pitch) =>
            Smack(1.1f * pitch, 0.24f, random).At(0.8f) + Stick(780 * pitch, 0.24f, random).Overdriven(2).At(1)
        ).Clips;

    public static IReadOnlyList<AudioClip> BatHits { get; } =
        new Takes("Bat hit", 0.88f, (random, pitch) =>
            Smack(0.8f * pitch, 0.34f, random).At(0.85f) + Stick(410 * pitch, 0.36f, random).Overdriven(2).At(1)
        ).Clips;

    /// <summary>A limb against a sleeve: dull, with no crack to it.</summary>
    public static IReadOnlyList<AudioClip> BlockedLimbs { get; } =
        new Takes("Blocked limb", 0.62f, (random, pitch) =>
            Thump(240 * pitch, 0.1f).At(0.7f)
            + Crack(520 * pitch, 0.13f, random).LowPass(1300).At(1)
            + Rustle(0.16f, random).At(0.15f)
        ).Clips;

    /// <summary>A dry knock, with no weight behind it.</summary>
    public static IReadOnlyList<AudioClip> BlockedSticks { get; } =
        new Takes("Blocked stick", 0.75f, (random, pitch) =>
            Stick(600 * pitch, 0.22f, random).Overdriven(1.5f).At(1) + Thump(220 * pitch, 0.08f).At(0.35f)
        ).Clips;

    /// <summary>Out of its ring, and snapped to its length.</summary>
    public static AudioClip BatonDraw { get; } =
        Clip("Baton draw", 0.36f, random =>
            Rustle(0.2f, random).At(0.25f)
            + (Slide(1300, to: 3400, random).At(0.45f) + Stick(1250, 0.1f, random).At(1).After(0.13f)).After(
                Gestures.DrawnAt
            )
        );

    /// <summary>
    /// The slide starts 0.13 s before StowedAt, so that the closing knock, itself 0.13 s into the
    /// group, falls exactly on it. BatonDraw starts its slide on DrawnAt and knocks 0.13 s later.
    /// </summary>
    public static AudioClip BatonStow { get; } =
        Clip("Baton stow", 0.3f, random =>
            Rustle(0.2f, random).At(0.25f)
            + (Slide(2600, to: 1000, random).At(0.45f) + Stick(520, 0.07f, random).At(1).After(0.13f)).After(
                Gestures.StowedAt - 0.13f
            )
        );

    private static IReadOnlyList<AudioClip> Whooshes(
        string of,
        float level,
        float hertz,
        float sharpness,
        float tail
    ) => new Takes($"{of} whoosh", level, (random, pitch) => Whoosh(hertz * pitch, sharpness, tail, random)).Clips;

    /// <summary>Air that rises in pitch as something comes, and falls as it goes by.</summary>
    internal static Sound Whoosh(float hertz, float sharpness, float tail, Rng random)
    {
        // Both halves reach full level at WhooshPeak: the going half starts at 0.08 s and rises
        // for 0.03 s, and only then does the coming half fade. The whole lasts WhooshPeak + tail,
        // or 0.2 s for a fist.
        const float Overlap = 0.03f;
        var coming = Noise(WhooshPeak + Overlap, random).BandPass(hertz * 0.4f, to: hertz * 1.3f, sharpness);
        var going = Noise(tail + Overlap, random).BandPass(hertz * 1.2f, to: hertz * 0.45f, sharpness);
        return (coming.Held(WhooshPeak, Overlap) + going.Held(Overlap, tail).After(WhooshPeak - Overlap)).LowPass(
            hertz * 3
        );
    }

    /// <summary>
    /// The rise and fall scale with the length and together take 95% of it: 0.05 s and 0.14 s of a
    /// 0.2 s rustle.
    /// </summary>
    internal static Sound Rustle(float seconds, Rng random) =>
        Crackle(seconds, 3000, random).BandPass(2200).LowPass(5000).Held(seconds / 4, seconds * 0.7f);

    // The slap comes a hair before the weight, and the two are crushed together.
    private static Sound Smack(float pitch, float ring, Rng random) =>
        (
            Crack(2300 * pitch, ring * 0.55f, random).At(1)
            + Crack(750 * pitch, ring * 0.8f, random).LowPass(2200).At(0.9f)
            + Thump(190 * pitch, ring).At(0.8f).After(0.004f)
        )
            .Overdriven(2.6f)
            .LowPass(7000);

    /// <summary>
    /// The contact click stays at 3200 Hz whatever the stick's own note, so pitch alters only the
    /// ringing body.
    /// </summary>
    private static Sound Stick(float hertz, float ring, Rng random) =>
        Body(hertz, ring, Overtones.Plank, random).At(1) + Crack(3200, 0.04f, random).LowPass(8000).At(0.6f);

    /// <summary>
    /// A slow rise and a quick 0.02 s fade make it end abruptly, just as the knock at 0.13 s comes
    /// in.
    /// </summary>
    private static Sound Slide(float hertz, float to, Rng random) =>
        Noise(0.14f, random).BandPass(hertz, to, sharpness: 5).LowPass(6000).Held(0.09f, 0.02f);
}

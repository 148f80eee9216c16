/*
 * Gives each material a Takes whose recipe is a single knock, Crate, Drum or Cone, and exposes its
 * Clips through a property. Crates and cones go through WithRattle, which repeats the knock twice
 * more, higher and fainter; the drum is struck once.
 */
using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>Loose props knocking about: a crate, an oil drum, a traffic cone.</summary>
public static class ImpactSounds
{
    private static readonly Takes OfWood = new("Wooden knock", 0.8f, (random, pitch) =>
        WithRattle(Crate, random, pitch)
    );
    /// <summary>
    /// The drum's bodies ring for 0.9 s, against 0.2 s or less for the crate and cone, and it is
    /// passed to Takes without a rattle.
    /// </summary>
    private static readonly Takes OfMetal = new("Metal clang", 0.75f, Drum);
    private static readonly Takes OfPlastic = new("Plastic clatter", 0.65f, (random, pitch) =>
        WithRattle(Cone, random, pitch)
    );

    public static IReadOnlyList<AudioClip> Wood => OfWood.Clips;
    public static IReadOnlyList<AudioClip> Metal => OfMetal.Clips;
    public static IReadOnlyList<AudioClip> Plastic => OfPlastic.Clips;

    private static Sound Crate(Rng random, float pitch) =>
        Thump(130 * pitch, 0.13f).At(0.55f)
        + Body(195 * pitch, 0.2f, Overtones.Plank, random).At(1)
        + Crack(1400 * pitch, 0.1f, random).LowPass(5000).At(0.75f);

    /// <summary>
    /// Both plates have their base note under their high-pass, 150 under 260 Hz and 470 under 900
    /// Hz at pitch 1, which leaves the depth to the thump.
    /// </summary>
    private static Sound Drum(Rng random, float pitch) =>
        Thump(110 * pitch, 0.16f).At(0.5f)
        + Body(150 * pitch, 0.9f, Overtones.Plate, random).HighPass(260).At(0.8f)
        + Body(470 * pitch, 0.9f, Overtones.Plate, random).HighPass(900).At(0.8f)
        + Crack(2800 * pitch, 0.22f, random).At(0.55f);

    private static Sound Cone(Rng random, float pitch) =>
        Body(360 * pitch, 0.1f, Overtones.Hollow, random).At(1)
        + Noise(0.11f, random).BandPass(760 * pitch, sharpness: 5).Struck(0.001f).At(0.5f)
        + Crack(2400 * pitch, 0.025f, random).LowPass(7000).At(0.6f);

    // Nothing lands flat: another corner or two follows the first.
    private static Sound WithRattle(Func<Rng, float, Sound> knock, Rng random, float pitch) =>
        knock(random, pitch).At(1)
        + knock(random, pitch * 1.03f).At(0.3f).After(random.Range(0.035f, 0.06f))
        + knock(random, pitch * 1.07f).At(0.12f).After(random.Range(0.09f, 0.12f));
}

/*
 * Makes footsteps in two stages: a tread method mixes one contact with the ground, and Steps plays
 * that tread twice, as heel and toe, inside a Takes. The private fields hold one Takes for each
 * ground, and the public properties pass on its Clips. A new ground needs a tread, a field with
 * its level, and a property.
 */
using static Bayside.Content.Sounds.Sound;

namespace Bayside.Content.Sounds;

/// <summary>A boot on each kind of ground: the heel, and then the toe, lighter and thinner.</summary>
public static class FootstepSounds
{
    /// <summary>
    /// The levels differ by ground, from 0.5 here down to 0.32 on sand, so hard floors are louder
    /// than soft ones.
    /// </summary>
    private static readonly Takes OnConcrete = Steps("concrete", 0.5f, ConcreteTread);
    private static readonly Takes OnGrass = Steps("grass", 0.34f, GrassTread);
    private static readonly Takes OnSand = Steps("sand", 0.32f, SandTread);
    private static readonly Takes OnWood = Steps("wood", 0.46f, WoodTread);
    private static readonly Takes OnMetal = Steps("metal", 0.42f, MetalTread);
    private static readonly Takes InWater = Steps("water", 0.36f, WaterTread);

    /// <summary>
    /// Clips is read when the property is, not while the type initialises.
    /// </summary>
    public static IReadOnlyList<AudioClip> Concrete => OnConcrete.Clips;
    public static IReadOnlyList<AudioClip> Grass => OnGrass.Clips;
    public static IReadOnlyList<AudioClip> Sand => OnSand.Clips;
    public static IReadOnlyList<AudioClip> Wood => OnWood.Clips;
    public static IReadOnlyList<AudioClip> Metal => OnMetal.Clips;
    public static IReadOnlyList<AudioClip> Water => InWater.Clips;

    /// <summary>
    /// Calling the tread twice, rather than delaying one result, gives the toe its own random
    /// draws. The high-pass at 260 Hz takes the weight out of it.
    /// </summary>
    private static Takes Steps(string ground, float level, Func<Rng, float, Sound> tread) =>
        new($"Step on {ground}", level, (random, pitch) =>
            tread(random, pitch).At(1)
            + tread(random, pitch * 1.03f)
                .HighPass(260)
                .At(random.Range(0.35f, 0.5f))
                .After(random.Range(0.06f, 0.085f))
        );

    private static Sound ConcreteTread(Rng random, float pitch) =>
        Thump(170 * pitch, 0.08f).At(0.35f)
        + Crack(560 * pitch, 0.13f, random).LowPass(1600).At(0.7f)
        + Crack(1900 * pitch, 0.06f, random).LowPass(6000).At(0.7f)
        + Crackle(0.2f, 2500, random).BandPass(3400).LowPass(7000).Struck(0.015f).At(0.2f);

    /// <summary>
    /// The low noise is the foot's weight. At pitch 1 the toe's copy is cut above 247 Hz here and
    /// below 260 Hz in Steps, so little of it is left.
    /// </summary>
    private static Sound GrassTread(Rng random, float pitch) =>
        Noise(0.14f, random).LowPass(240 * pitch).Struck(0.01f).At(0.5f)
        + Crackle(0.3f, 1100, random)
            .BandPass(4600 * pitch, to: 3000)
            .HighPass(1800)
            .LowPass(8000)
            .Struck(0.03f)
            .At(0.8f)
        + Noise(0.26f, random).BandPass(2600 * pitch).LowPass(6000).Struck(0.04f).At(0.16f);

    private static Sound SandTread(Rng random, float pitch) =>
        Noise(0.16f, random).LowPass(260 * pitch).Struck(0.018f).At(0.5f)
        + Crackle(0.32f, 6000, random)
            .BandPass(1400 * pitch, to: 600, sharpness: 1.4f)
            .LowPass(2600)
            .Struck(0.045f)
            .At(1);

    private static Sound WoodTread(Rng random, float pitch) =>
        Body(140 * pitch, 0.21f, Overtones.Plank, random).At(1)
        + Noise(0.2f, random).BandPass(330 * pitch, sharpness: 3).Struck(0.002f).At(0.55f)
        + Crack(900 * pitch, 0.06f, random).LowPass(2400).At(0.5f);

    /// <summary>
    /// The plate's 290 Hz base lies under the 650 Hz high-pass, so its overtones carry the clang
    /// and the thump supplies the low end.
    /// </summary>
    private static Sound MetalTread(Rng random, float pitch) =>
        Thump(130 * pitch, 0.08f).At(0.45f)
        + Body(290 * pitch, 0.5f, Overtones.Plate, random).HighPass(650).At(1)
        + Crack(3200 * pitch, 0.13f, random).LowPass(8000).At(0.5f);

    /// <summary>
    /// Seven small bubbles each draw their own pitch, level and delay, and do not follow the take's
    /// pitch. The latest can end at 0.26 + 2.2 / sqrt(550), about 0.35 s, within the 0.42 s of
    /// crackle.
    /// </summary>
    private static Sound WaterTread(Rng random, float pitch) =>
        Noise(0.3f, random).BandPass(600 * pitch, to: 4000, sharpness: 1.3f).LowPass(5000).Struck(0.018f).At(1)
        + Crackle(0.42f, 500, random).BandPass(5200, sharpness: 2).Struck(0.09f).At(0.3f)
        + Bubble(240 * pitch).At(0.5f)
        + Layers(7, _ =>
            Bubble(random.Range(550f, 1900f)).At(random.Range(0.08f, 0.28f)).After(random.Range(0.03f, 0.26f))
        );

    // A bubble rises in pitch as it nears the surface, and a small one is soon gone.
    private static Sound Bubble(float hertz) => Tone(2.2f / MathF.Sqrt(hertz), hertz, to: hertz * 1.9f).Struck(0.003f);
}

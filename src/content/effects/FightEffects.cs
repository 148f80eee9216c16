/*
 * Builds the particle effects for blows and falls as templates, each a delegate from Burst that
 * makes a new entity with one emitter per style. The styles themselves are worked out once, when
 * the class initialises, and every entity spawned from a template shares them. Star, Flash and
 * Streaks turn a few numbers into full styles, and callers adjust the odd value using a with
 * expression.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Effects.Effect;

namespace Bayside.Content.Effects;

/// <summary>Blows as a comic would draw them: a warm star where one lands, a cool ring where one is blocked.</summary>
public static class FightEffects
{
    /// <summary>
    /// Must stay above Block: static initialisers run in textual order, and Block reads this colour
    /// while it is being built.
    /// </summary>
    private static readonly Color Ice = Color.Hex(0x6CCBFF);

    /// <summary>
    /// Star derives the rest from these two numbers: 0.44 gives a white core of 0.264 and streaks
    /// of up to 3 + 7 * 0.44 = 6.08.
    /// </summary>
    public static Template Hit { get; } = Star("Hit", size: 0.44f, streaks: 11);
    public static Template HeavyHit { get; } = Star("Heavy hit", size: 0.64f, streaks: 18);

    /// <summary>
    /// The ring's own Size replaces the one Flash derives, so it starts small and grows by more,
    /// and it lives for 0.22 against the star's 0.16.
    /// </summary>
    public static Template Block { get; } =
        Burst(
            "Block",
            Flash(ParticleMaterials.Ring, Ice, 0.5f, clearance: 0.8f) with
            {
                Size = (0.16f, 0.16f),
                Growth = 4,
                Lifetime = 0.22f,
            },
            Flash(ParticleMaterials.Star, Palette.White, 0.2f, clearance: 0.85f),
            Streaks(Ice, 9, speed: 4.5f)
        );

    /// <summary>Puffs out from under a body that hits the ground.</summary>
    public static Template Fall { get; } =
        Burst(
            "Fall",
            new ParticleStyle
            {
                Material = ParticleMaterials.Puff,
                Burst = 16,
                Lifetime = 0.75f,
                Region = new(0.45f, 0.02f, 0.45f),
                Spread = 95,
                Speed = (1.2f, 3),
                Drag = 4,
                Size = (0.24f, 0.36f),
                Growth = 2.6f,
                Young = Palette.Cream.WithAlpha(0.45f),
                Old = Palette.Cream.WithAlpha(0),
            }
        );

    /// <summary>
    /// The white core is 0.6 of the amber star's size and ends slightly sooner, 0.15 against 0.16.
    /// Streak speed rises with size, so a heavier blow also throws its streaks faster.
    /// </summary>
    private static Template Star(string name, float size, int streaks) =>
        Burst(
            name,
            Flash(ParticleMaterials.Star, Palette.Amber, size, clearance: 0.8f),
            Flash(ParticleMaterials.Star, Color.White, size * 0.6f, clearance: 0.85f) with
            {
                Lifetime = 0.15f,
                Old = Color.White.WithAlpha(0.8f),
            },
            Streaks(Palette.Lamplight, streaks, speed: 3 + 7 * size)
        );

    /// <summary>
    /// A single motionless particle. Both ends of Size are equal, so flashes of one style don't
    /// vary: a size of 0.5 starts at 0.3.
    /// </summary>
    private static ParticleStyle Flash(Material shape, Color color, float size, float clearance) =>
        new()
        {
            Material = shape,
            Burst = 1,
            Lifetime = 0.16f,
            Speed = (0, 0),
            Size = (size * 0.6f, size * 0.6f),
            Growth = 1.7f,
            Clearance = clearance,
            Young = color,
            Old = color.WithAlpha(0.6f),
        };

    /// <summary>
    /// Speeds vary from 70% of the given one up to it, so streaks spread out instead of forming an
    /// even shell.
    /// </summary>
    private static ParticleStyle Streaks(Color color, int count, float speed) =>
        new()
        {
            Material = ParticleMaterials.Speck,
            Burst = count,
            Lifetime = 0.24f,
            Spread = 150,
            Speed = (speed * 0.7f, speed),
            Drag = 9,
            Size = (0.02f, 0.028f),
            Growth = 0.5f,
            Streak = 0.06f,
            Clearance = 0.6f,
            Young = color,
            Old = color.WithAlpha(0.6f),
        };
}

/*
 * Builds the footstep effects for different kinds of ground as templates that Burst turns into
 * entities when called. Two helpers supply the styles: Cloud for soft puffs that fade out
 * entirely, and Spray for specks that fall under gravity. The styles are computed once, at class
 * initialisation, and shared by each entity spawned.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Effects.Effect;

namespace Bayside.Content.Effects;

/// <summary>What a footstep kicks up.</summary>
public static class StepEffects
{
    /// <summary>
    /// Cloud's size is the upper bound, so these four puffs range from 0.112 to 0.16.
    /// </summary>
    public static Template Dust { get; } = Burst("Dust", Cloud(Palette.Concrete.WithAlpha(0.42f), 4, 0.16f));

    /// <summary>
    /// The grains are darkened to 0.8 of the palette's sand so that they stand out from the paler
    /// cloud.
    /// </summary>
    public static Template Sand { get; } =
        Burst(
            "Sand",
            Cloud(Palette.Cream.WithAlpha(0.8f), 6, 0.24f),
            Spray(Palette.Sand * 0.8f, 12, 0.03f, speed: 2.4f)
        );

    /// <summary>
    /// Specks alone, with a Streak that draws them out into blades.
    /// </summary>
    public static Template Grass { get; } =
        Burst("Grass", Spray(Palette.Pine, 8, 0.024f, speed: 2.6f) with { Streak = 0.03f });

    public static Template Splash { get; } =
        Burst(
            "Splash",
            Cloud(Palette.White.WithAlpha(0.8f), 6, 0.24f),
            Spray(Color.Hex(0xE2F6FA), 24, 0.045f, speed: 3.8f) with
            {
                Streak = 0.012f,
            }
        );

    /// <summary>
    /// Old keeps the hue and drops only the alpha, so a puff thins away without shifting colour.
    /// The alpha passed in is therefore just the starting opacity.
    /// </summary>
    private static ParticleStyle Cloud(Color color, int count, float size) =>
        new()
        {
            Material = ParticleMaterials.Puff,
            Burst = count,
            Lifetime = 0.6f,
            Region = new(0.06f, 0.01f, 0.1f),
            Spread = 75,
            Speed = (0.5f, 1.3f),
            Drag = 3,
            Size = (size * 0.7f, size),
            Growth = 2.8f,
            Young = color,
            Old = color.WithAlpha(0),
        };

    /// <summary>
    /// Speeds run from half the given value up to it: 2.4 gives 1.2 to 2.4.
    /// </summary>
    private static ParticleStyle Spray(Color color, int count, float size, float speed) =>
        new()
        {
            Material = ParticleMaterials.Speck,
            Burst = count,
            Lifetime = 0.65f,
            Region = new(0.06f, 0, 0.1f),
            Spread = 38,
            Speed = (speed / 2, speed),
            Acceleration = Gravity,
            Size = (size * 0.6f, size),
            Young = color,
            Old = color.WithAlpha(0.5f),
        };
}

/*
 * Defines the particle styles for vehicles, a crash template and a material for skid marks. The
 * plain styles are meant for emitters that run on, while Smash goes through Burst and yields a new
 * entity at each call. Several styles are derived from others using with expressions, so a change
 * to TyreSmoke also reaches Dust and Smash, and one to NitroFlame reaches Backfire. Static
 * initialisers run in textual order, so each style must stay below those it copies.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Effects.Effect;

namespace Bayside.Content.Effects;

/// <summary>The smoke, dust, flames and sparks of cars and motorbikes. Clouds are few and thin: each costs a lot of pixels.</summary>
public static class VehicleEffects
{
    /// <summary>
    /// Sand moved 30% of the way to cream. It has to precede Dust, which reads it during
    /// initialisation.
    /// </summary>
    private static readonly Color Dirt = Color.Lerp(Palette.Sand, Palette.Cream, 0.3f);

    /// <summary>
    /// Rate times Lifetime is 28, which fits within the Capacity of 48. Raise either one and the
    /// capacity needs checking too.
    /// </summary>
    public static ParticleStyle TyreSmoke { get; } =
        new()
        {
            Material = ParticleMaterials.Puff,
            Capacity = 48,
            Rate = 28,
            Lifetime = 1,
            Region = new(0.1f),
            Direction = new(0, 0.6f, -1),
            AimsWithEmitter = true,
            Spread = 50,
            Speed = (0.8f, 2.4f),
            Inherits = 0.6f,
            Acceleration = Vector3.Up * 0.9f,
            Drag = 2,
            Size = (0.35f, 0.5f),
            Growth = 3.4f,
            Young = Palette.White.WithAlpha(0.5f),
            Old = (Palette.White * 0.92f).WithAlpha(0),
        };

    /// <summary>
    /// Takes its rate, capacity, aim and drag from TyreSmoke; only what makes it lower, thinner and
    /// earth-coloured is replaced.
    /// </summary>
    public static ParticleStyle Dust { get; } =
        TyreSmoke with
        {
            Lifetime = 0.8f,
            Growth = 2.9f,
            Inherits = 0.7f,
            Size = (0.3f, 0.42f),
            Young = Dirt.WithAlpha(0.36f),
            Old = Dirt.WithAlpha(0),
        };

    /// <summary>Earth that the tread throws up.</summary>
    public static ParticleStyle Clods { get; } =
        new()
        {
            Material = ParticleMaterials.Speck,
            Rate = 50,
            Lifetime = 0.6f,
            Region = new(0.12f, 0, 0.1f),
            Spread = 35,
            Speed = (1.5f, 4),
            Inherits = 0.7f,
            Acceleration = Gravity,
            Size = (0.025f, 0.06f),
            Young = Palette.Soil,
            Old = Palette.Soil.WithAlpha(0.6f),
        };

    /// <summary>A steady jet, along its emitter's -z.</summary>
    public static ParticleStyle NitroFlame { get; } =
        new()
        {
            Material = ParticleMaterials.Puff,
            Rate = 200,
            Lifetime = 0.14f,
            Direction = Vector3.Back,
            AimsWithEmitter = true,
            IsCarried = true,
            Spread = 5,
            Speed = (7, 11),
            Size = (0.28f, 0.38f),
            Growth = 0.7f,
            Streak = 0.02f,
            Young = new(0.75f, 0.97f, 1, 0.85f),
            Old = new(0, 0.25f, 1, 0.5f),
        };

    /// <summary>
    /// A short pop made from the steady jet: Duration limits it, so 4 at once plus 130 * 0.11, or
    /// about 14 more, make some 18 particles. It is still aimed and carried like the flame.
    /// </summary>
    public static ParticleStyle Backfire { get; } =
        NitroFlame with
        {
            Burst = 4,
            Rate = 130,
            Duration = 0.11f,
            Spread = 14,
            Speed = (2, 6),
            Size = (0.17f, 0.25f),
            Growth = 1.6f,
            Young = new(1, 0.92f, 0.4f),
            Old = new(1, 0.2f, 0.02f, 0.45f),
        };

    /// <summary>
    /// Rate times Lifetime is 90, under the Capacity of 110. Smash copies this style with a burst
    /// of 60, which fits as well.
    /// </summary>
    public static ParticleStyle Sparks { get; } =
        new()
        {
            Material = ParticleMaterials.Speck,
            Capacity = 110,
            Rate = 200,
            Lifetime = 0.45f,
            Region = new(0.1f),
            Spread = 55,
            Speed = (3, 7.5f),
            Inherits = 0.5f,
            Acceleration = Gravity,
            Drag = 1,
            Size = (0.025f, 0.04f),
            Clearance = 0.4f,
            Streak = 0.04f,
            Young = new(1, 0.96f, 0.65f),
            Old = new(1, 0.7f, 0.2f, 0.85f),
        };

    /// <summary>A hard crash: a cloud, splinters and a shower of sparks.</summary>
    public static Template Smash { get; } =
        Burst(
            "Smash",
            TyreSmoke with
            {
                Rate = 0,
                Burst = 12,
                Region = new(0.9f, 0.3f, 0.9f),
                Direction = Vector3.Up,
                Spread = 90,
                Speed = (3, 7),
                Inherits = 0,
                Size = (0.5f, 0.7f),
                Young = Palette.Concrete.WithAlpha(0.5f),
            },
            Clods with
            {
                Rate = 0,
                Burst = 22,
                Lifetime = 1,
                Spread = 65,
                Speed = (4, 8),
                Inherits = 0,
                Size = (0.04f, 0.09f),
                Young = Palette.Iron,
                Old = Palette.Iron,
            },
            Sparks with
            {
                Rate = 0,
                Burst = 60,
                Lifetime = 0.7f,
                Region = new(0.8f, 0.3f, 0.8f),
                Spread = 85,
                Speed = (6, 15),
                Inherits = 0,
            }
        );

    /// <summary>For the strips that sliding tyres leave: ribbed, and soft at the edges.</summary>
    /// <param name="strength">Scales the opacity that a mark is laid with.</param>
    public static Material SkidMarks(int ribs, float strength)
    {
        // One row is enough, as the pattern varies only across the strip. Each call paints a new
        // texture and material, so keep the result rather than calling again for each mark.
        const int Width = 32;
        var tread = new Texture("Tread", Width, 1) { Repeats = false };
        for (int x = 0; x < Width; x++)
        {
            // Dividing by 31 puts the first and last pixels exactly on 0 and 1, and the float
            // literal prevents integer division.
            float across = x / (Width - 1f);
            // The bounds are reversed so that opacity falls outwards: full within 0.34 of the
            // middle, zero at 0.5. Pixels 0 and 31 are thus clear, and 5 to 26 are full.
            float edge = Scalar.SmoothStep(0.5f, 0.34f, MathF.Abs(across - 0.5f));
            // The sine is zero at each multiple of 1 / ribs, giving that many humps: 4 ribs have
            // grooves at 0, 0.25, 0.5, 0.75 and 1. The square root broadens the humps and narrows
            // the grooves, lifting 0.5 to 0.71.
            float rib = MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * ribs * across)));
            // Grooves keep a quarter of the opacity, so the ribs read as one mark and not as
            // separate lines.
            tread[x, 0] = Color.White.WithAlpha(edge * float.Lerp(0.25f, 1, rib));
        }
        // Strength sits in the material's colour, leaving the texture at full range.
        return new("Skid marks")
        {
            Color = Color.White.WithAlpha(strength),
            Texture = tread,
            Blending = Blending.Transparent,
            IsLit = false,
        };
    }
}

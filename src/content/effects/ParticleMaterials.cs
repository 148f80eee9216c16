namespace Bayside.Content.Effects;

/// <summary>The shapes of particles, in white; each effect gives them its own colour.</summary>
public static class ParticleMaterials
{
    private const int Size = 32;

    /// <summary>A soft, lumpy cloud.</summary>
    public static Material Puff { get; } =
        Shape("Puff", (radius, angle) =>
            Scalar.SmoothStep(0.85f + 0.08f * MathF.Sin(3 * angle) + 0.06f * MathF.Sin(5 * angle + 1), 0.2f, radius)
        );

    /// <summary>A crisp dot: a drop, a grain or, drawn out into a streak, a blade of grass.</summary>
    public static Material Speck { get; } = Shape("Speck", (radius, _) => Scalar.SmoothStep(0.95f, 0.7f, radius));

    private static Material Shape(string name, Func<float, float, float> alphaAt)
    {
        var texture = new Texture(name, Size, Size) { Repeats = false };
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            var point = new Vector2(i % Size, i / Size) * 2 / (Size - 1) - Vector2.One;
            texture.Pixels[i] = Color.White.WithAlpha(alphaAt(point.Length(), MathF.Atan2(point.Y, point.X)));
        }
        return new Material(name)
        {
            Texture = texture,
            Blending = Blending.Transparent,
            IsLit = false,
        };
    }
}

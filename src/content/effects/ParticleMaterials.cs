namespace Bayside.Content.Effects;

/// <summary>The shapes of particles, in white; each effect gives them its own colour.</summary>
public static class ParticleMaterials
{
    /// <summary>A soft, lumpy cloud.</summary>
    public static Material Puff { get; } =
        Shape("Puff", (radius, angle) =>
            Scalar.SmoothStep(0.85f + 0.08f * MathF.Sin(3 * angle) + 0.06f * MathF.Sin(5 * angle + 1), 0.2f, radius)
        );

    /// <summary>A crisp dot: a drop, a grain or, drawn out into a streak, a blade of grass.</summary>
    public static Material Speck { get; } = Shape("Speck", (radius, _) => Scalar.SmoothStep(0.95f, 0.7f, radius));

    /// <summary>Ten sharp points, long and short in turn.</summary>
    public static Material Star { get; } =
        Shape(
            "Star",
            (radius, angle) =>
            {
                float point = angle / MathF.Tau * 10;
                float nearest = MathF.Round(point);
                float tip = nearest % 2 == 0 ? 0.98f : 0.7f;

                // Straight sides are linear in the reciprocal of the radius.
                float edge = 1 / float.Lerp(1 / tip, 1 / 0.4f, 2 * MathF.Abs(point - nearest));
                return Scalar.SmoothStep(edge, edge - 0.04f, radius);
            },
            size: 96
        );

    public static Material Ring { get; } =
        Shape("Ring", (radius, _) => Scalar.SmoothStep(0.1f, 0.05f, MathF.Abs(radius - 0.86f)), size: 96);

    private static Material Shape(string name, Func<float, float, float> alphaAt, int size = 32)
    {
        var texture = new Texture(name, size, size) { Repeats = false };
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            var point = new Vector2(i % size, i / size) * 2 / (size - 1) - Vector2.One;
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

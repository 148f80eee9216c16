namespace Bayside.Content.Shaders;

/// <summary>
/// Fair-weather clouds all the way round the sky, for sky.glsl to light. Red and green hold the slope of the cloud's
/// surface; blue passes a half at its outline, which therefore stays crisp when enlarged.
/// </summary>
public static class CloudPanorama
{
    private const int Width = 2048;
    private const int Height = Width / 8;

    /// <summary>Texels over which the outline's field runs from 0 to 1.</summary>
    private const float EdgeWidth = 10;

    /// <summary>
    /// Rows of clouds from the horizon up: how many, the lowest and highest base, and the length, in texels.
    /// </summary>
    private static readonly (int Count, float Lowest, float Highest, float Length)[] Rows =
    [
        (17, 9, 20, 62),
        (11, 34, 58, 105),
        (7, 86, 150, 150),
    ];

    public static Texture Paint()
    {
        var texture = new Texture("Clouds", Width, Height) { HasMipmaps = false };
        Array.Fill(texture.Pixels, new Color32(128, 128, 0, 255));
        var random = new Rng(11);
        foreach (var (count, lowest, highest, length) in Rows)
        {
            for (int i = 0; i < count; i++)
            {
                var foot = new Vector2((i + random.Range(0f, 0.7f)) * Width / count, random.Range(lowest, highest));
                PaintCloud(texture, foot, length * random.Range(0.6f, 1.2f), random);
            }
        }
        return texture;
    }

    /// <summary>Round puffs, as x, y and radius, heaped highest somewhere near the middle.</summary>
    private static Vector3[] Puffs(float length, Rng random)
    {
        var puffs = new Vector3[13];
        float peak = random.Range(-0.3f, 0.3f);
        float tallness = random.Range(0.75f, 1.15f);
        for (int i = 0; i < puffs.Length; i++)
        {
            float along = (i + random.Range(0.3f, 0.7f)) / puffs.Length * 2 - 1;
            float heap = 1 - MathF.Abs(along - peak) / (1 + (along < peak ? peak : -peak));
            float radius = length * (0.055f + 0.075f * heap) * random.Range(0.85f, 1.2f);
            float lift = i % 2 * heap * heap * length * 0.13f * tallness;
            puffs[i] = new(along * length / 2, radius * 0.35f + lift, radius);
        }
        return puffs;
    }

    private static void PaintCloud(Texture texture, Vector2 foot, float length, Rng random)
    {
        var puffs = Puffs(length, random);
        float top = puffs.Max(puff => puff.Y + puff.Z);
        int halfSpan = (int)(length * 0.6f + EdgeWidth);
        for (int y = -(int)EdgeWidth / 2; y < top + EdgeWidth / 2; y++)
        {
            for (int x = -halfSpan; x <= halfSpan; x++)
            {
                var (depth, slope) = Sample(puffs, x, y);
                float field = 0.5f + SmoothLeast(depth, y, length * 0.03f) / EdgeWidth;

                // The flat base faces down, and the whole heap leans out from its middle.
                slope = slope * 0.6f + new Vector2(x / length * 0.7f, MathF.Min(y / top * 1.5f, 0.9f) - 0.62f);
                ref var texel = ref texture[((int)foot.X + x + Width) % Width, Height - 1 - (int)foot.Y - y];
                if (field * 255 > texel.B)
                    texel = new Color(slope.X / 2 + 0.5f, slope.Y / 2 + 0.5f, field);
            }
        }
    }

    /// <summary>How far inside the puffs a point is, and the slope of those that stand out most there.</summary>
    private static (float Depth, Vector2 Slope) Sample(Vector3[] puffs, float x, float y)
    {
        float depth = float.MinValue;
        float slopeX = 0;
        float slopeY = 0;
        float total = 1e-9f;
        foreach (var puff in puffs)
        {
            float dx = (x - puff.X) / puff.Z;
            float dy = (y - puff.Y) / puff.Z;
            float squared = dx * dx + dy * dy;
            depth = MathF.Max(depth, (1 - MathF.Sqrt(squared)) * puff.Z);
            float weight = 1 / (0.3f + squared * squared * squared);
            slopeX += dx * weight;
            slopeY += dy * weight;
            total += weight;
        }
        return (depth, new Vector2(slopeX, slopeY) / total);
    }

    private static float SmoothLeast(float a, float b, float rounding) =>
        (a + b - MathF.Sqrt((a - b) * (a - b) + rounding * rounding)) / 2;
}

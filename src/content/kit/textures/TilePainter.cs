using SkiaSharp;

namespace Bayside.Content.Kit;

/// <summary>
/// Paints a square of greys that repeats without a seam: whatever crosses one edge comes in at the other. Places and
/// sizes are fractions of the square, and a tone is 0 for black to 1 for white.
/// </summary>
internal sealed class TilePainter(SKCanvas canvas, SKPaint brush, Rng rng)
{
    public Rng Rng => rng;

    public static Texture Paint(string name, int pixels, float tone, Action<TilePainter> paint) =>
        new Texture(name, pixels, pixels).Paint(canvas =>
        {
            using var brush = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
            canvas.Clear(Grey(tone, 1));
            canvas.Scale(pixels);
            paint(new(canvas, brush, new Rng(pixels + name[0])));
        });

    public void Rectangle(float x, float y, float width, float height, float tone)
    {
        brush.Color = Grey(tone, 1);
        for (int copy = 0; copy < 4; copy++)
            canvas.DrawRect(x - copy % 2, y - copy / 2, width, height, brush);
    }

    /// <summary>A line with round ends, no longer than half the square.</summary>
    public void Stroke(Vector2 from, Vector2 along, float width, float tone, float opacity = 1)
    {
        brush.Color = Grey(tone, opacity);
        brush.StrokeWidth = width;
        var wrap = new Vector2(from.X < 0.5f ? 1 : -1, from.Y < 0.5f ? 1 : -1);
        for (int copy = 0; copy < 4; copy++)
        {
            var start = from + wrap * new Vector2(copy % 2, copy / 2);
            canvas.DrawLine(start.X, start.Y, start.X + along.X, start.Y + along.Y, brush);
        }
    }

    /// <summary>Strokes all over, each turned by chance by up to <paramref name="spread"/> degrees.</summary>
    public void Scatter(int count, Vector2 along, float spread, float width, float tone, float opacity)
    {
        for (int i = 0; i < count; i++)
        {
            var turn = Matrix3x2.CreateRotation(rng.Range(-spread, spread) * Scalar.DegreesToRadians);
            var stroke = Vector2.Transform(along, turn) * rng.Range(0.5f, 1);
            Stroke(new(rng.Next(), rng.Next()), stroke, width, tone, opacity * rng.Range(0.5f, 1));
        }
    }

    /// <summary>Darkens by chance, by up to <paramref name="depth"/>: clouds with few cells, grain with many.</summary>
    public void Mottle(int cells, float depth)
    {
        var noise = new Texture("Noise", cells, cells);
        foreach (ref var pixel in noise.Pixels.AsSpan())
            pixel = new(0, 0, 0, (byte)(rng.Next() * depth * 255));
        using var image = noise.ToImage();
        using var shader = image.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScale(1f / cells, 1f / cells)
        );
        using var wash = new SKPaint { Shader = shader };
        canvas.DrawPaint(wash);
    }

    /// <summary>Bricks, slabs or boards in courses, each a little different in tone, with the ground showing between.</summary>
    public void Courses(int across, int rows, float joint, float darkest, float lightest, float stagger = 0.5f)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i < across; i++)
            {
                float x = (i + row * stagger % 1) / across;
                Rectangle(x, (float)row / rows, 1f / across - joint, 1f / rows - joint, rng.Range(darkest, lightest));
            }
        }
    }

    private static SKColor Grey(float tone, float opacity) => (SKColor)new SKColorF(tone, tone, tone, opacity);
}

using SkiaSharp;

namespace Bayside.Engine.Ui;

/// <summary>A drawing, made on a canvas of the given size with y down. It is drawn afresh for each size it is seen at.</summary>
public sealed class Sprite(Vector2 size, Action<SKCanvas> draw)
{
    public Vector2 Size { get; } = size;

    /// <summary>Above 0, the corners keep this size in screen units and only what lies between them stretches.</summary>
    public float Border { get; init; }

    internal void Draw(SKCanvas canvas) => draw(canvas);
}

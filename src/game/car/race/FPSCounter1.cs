using System.Globalization;

namespace Brenlow;

/// <summary>The frame rate, smoothed, as a line of text.</summary>
public class FPSCounter1 : Component
{
    /// <summary>Seconds after the scene opens in which the rate is shown as it comes, before smoothing begins.</summary>
    private const double Settling = 0.1;

    /// <summary>The share of the gap closed per second.</summary>
    public float SmoothSpeed = 1;

    public Label? text;

    private double openedAt;

    public float fps { get; private set; }
    public float smoothFps { get; private set; }

    protected override void OnWake() => openedAt = Clock.RealNow;

    protected override void OnFrame()
    {
        float delta = Clock.RealDelta;
        if (delta <= 0)
            return;
        fps = 1 / delta;
        smoothFps = Clock.RealNow - openedAt < Settling ? fps : Scalar.Lerp(smoothFps, fps, delta * SmoothSpeed);
        Span<char> line = stackalloc char[24];
        if (line.TryWrite(CultureInfo.InvariantCulture, $"{(int)smoothFps} fps", out int length))
            text?.SetText(line[..length]);
    }
}

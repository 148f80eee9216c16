using System.Globalization;

namespace Bayside.Engine.Ui;

/// <summary>A number, chosen by dragging along a track or by left and right.</summary>
public sealed class Slider : Widget
{
    private const int KeySteps = 20;

    /// <summary>How far outside the track's ends a press still takes hold of the handle, in screen units.</summary>
    private const float Slack = 20;

    private bool dragging;

    public required Rect Track { get; init; }

    /// <summary>Inside the track: stretched from its left end to the value. A handle can hang on its right edge.</summary>
    public required Rect Filled { get; init; }

    /// <summary>Shows the value, written in <see cref="Format"/>.</summary>
    public Label? Readout { get; init; }

    public string Format { get; init; } = "0";
    public float Min { get; init; }
    public float Max { get; init; } = 1;

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set;
    }

    /// <summary>By the player; setting <see cref="Value"/> tells nobody.</summary>
    public Action<float>? Changed { get; set; }

    private protected override bool KeepsHold => true;

    internal override bool Adjust(int direction)
    {
        float step = MathF.Round(Scalar.InverseLerp(Min, Max, Value) * KeySteps) + direction;
        if (Choose(step / KeySteps))
            Stepped?.Invoke();
        return true;
    }

    private protected override void OnPress(PointerEvent pointer)
    {
        float along = Along(pointer);
        dragging = !pointer.IsKey && along > -Slack && along < Track.FullSize.X + Slack;
        OnDrag(pointer);
    }

    private protected override void OnDrag(PointerEvent pointer)
    {
        if (dragging)
            Choose(Scalar.InverseLerp(0, Track.FullSize.X, Along(pointer)));
    }

    protected override void OnLateFrame()
    {
        Filled.AnchorMax = Filled.AnchorMax with { X = Scalar.InverseLerp(Min, Max, Value) };
        Span<char> text = stackalloc char[32];
        if (Value.TryFormat(text, out int length, Format, CultureInfo.InvariantCulture))
            Readout?.SetText(text[..length]);
    }

    private float Along(PointerEvent pointer) => Region.Of(Track.Entity).ToLocal(pointer.Position).X;

    private bool Choose(float fraction)
    {
        float chosen = Scalar.Lerp(Min, Max, fraction);
        if (chosen == Value)
            return false;
        Value = chosen;
        Changed?.Invoke(chosen);
        return true;
    }
}

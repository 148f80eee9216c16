/*
 * Blends hover, then focus, then press, each over the result so far, so that a full press hides
 * the other two.
 */
namespace Bayside.Engine.Ui;

/// <summary>A colour for each state of a widget.</summary>
public sealed record Tints(Color Resting, Color Hovered, Color Focused, Color Pressed, Color Disabled)
{
    internal Color For(Widget widget)
    {
        if (!widget.IsUsable)
            return Disabled;
        var color = Color.Lerp(Resting, Hovered, widget.HoverAmount);
        return Color.Lerp(Color.Lerp(color, Focused, widget.FocusAmount), Pressed, widget.PressAmount);
    }
}

/*
 * Describes a single key cap and lets a control or a stick be written wherever a cap is expected.
 * Converting a control asks IconOf first and turns to NameOf only when there is no icon, so a cap
 * made this way never shows both.
 */
namespace Bayside.Content.Screens;

/// <summary>What a key cap shows: a few letters or an icon. A <see cref="Control"/> or a <see cref="Stick"/> turns into its own.</summary>
public sealed record Cap(string Text = "", Sprite? Icon = null, bool IsRound = false)
{
    /// <summary>
    /// The whole mouse, for looking round. The middle button's cap has the same drawing.
    /// </summary>
    public static readonly Cap Mouse = new(Icon: Icons.Mouse);

    public static implicit operator Cap(Stick stick) =>
        new(stick == Stick.Left ? "Left stick" : "Right stick", IsRound: true);

    /// <summary>
    /// Gamepad controls get round caps and the rest square ones: W becomes a square "W", PadEast a
    /// round icon without text.
    /// </summary>
    public static implicit operator Cap(Control control) =>
        new(IconOf(control) is null ? NameOf(control) : "", IconOf(control), control.Device == DeviceKind.Gamepad);

    /// <summary>
    /// Null is the signal to fall back on a name, so a control may be left out here.
    /// </summary>
    private static Sprite? IconOf(Control control) =>
        control switch
        {
            Control.UpArrow => Icons.Up,
            Control.DownArrow => Icons.Down,
            Control.LeftArrow => Icons.Left,
            Control.RightArrow => Icons.Right,
            Control.MouseLeft => Icons.MouseLeft,
            Control.MouseRight => Icons.MouseRight,
            Control.MouseMiddle => Icons.Mouse,
            Control.PadNorth => Icons.PadNorth,
            Control.PadSouth => Icons.PadSouth,
            Control.PadWest => Icons.PadWest,
            Control.PadEast => Icons.PadEast,
            Control.PadUp => Icons.PadUp,
            Control.PadDown => Icons.PadDown,
            Control.PadLeft => Icons.PadLeft,
            Control.PadRight => Icons.PadRight,
            _ => null,
        };

    /// <summary>
    /// Digits keep only their last character, so Digit7 reads "7"; the range relies on the ten
    /// digits being consecutive values. A control without a case shows its own name, as Tab does.
    /// </summary>
    private static string NameOf(Control control) =>
        control switch
        {
            >= Control.Digit0 and <= Control.Digit9 => control.ToString()[^1..],
            Control.Escape => "Esc",
            Control.LeftShift or Control.RightShift => "Shift",
            Control.LeftCtrl or Control.RightCtrl => "Ctrl",
            Control.LeftAlt or Control.RightAlt => "Alt",
            Control.PadLeftShoulder => "LB",
            Control.PadRightShoulder => "RB",
            Control.PadLeftTrigger => "LT",
            Control.PadRightTrigger => "RT",
            Control.PadLeftStick => "LS",
            Control.PadRightStick => "RS",
            Control.PadBack => "Back",
            Control.PadStart => "Start",
            _ => control.ToString(),
        };
}

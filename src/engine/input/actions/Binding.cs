/*
 * Turns a path from the description into one of four sources, chosen once in the constructor: a
 * set of keys with directions, a stick, the mouse's movement or plain buttons. An action then
 * polls it through ReadButton or ReadVector. The fields of the other sources stay empty, so asking
 * a binding for the kind of reading it lacks gives an idle button or a zero vector.
 */
using System.Text.Json;

namespace Bayside.Engine.Input;

/// <summary>Ties an action to the controls at a path such as "&lt;Keyboard&gt;/w" or "&lt;Gamepad&gt;/leftStick".</summary>
public sealed class Binding
{
    private const string FourKeys = "2DVector(mode=1)";
    private const string MouseDelta = "<Mouse>/delta";

    // At a camera sensitivity of 0.6 degrees a unit, these give 0.15 degrees a count and 180 degrees a second.
    private const float LookPerMouseCount = 0.25f;
    private const float LookPerStickSecond = 300;

    private readonly Control[] buttons = [];
    private readonly Stick? stick;
    private readonly (Binding Part, Vector2 Direction)[] parts = [];

    internal Binding(JsonElement description)
    {
        Id = description.Text("id");
        Name = description.Text("name");
        Path = description.Text("path");
        Group = description.Text("group");
        // Each part is a whole binding with its own path; its name, such as "Up", only gives the
        // direction.
        if (Path == FourKeys)
            parts = [.. description.List("parts").Select(part => (new Binding(part), DirectionOf(part.Text("name"))))];
        else if (Path is "<Gamepad>/leftStick" or "<Gamepad>/rightStick")
            stick = Path == "<Gamepad>/leftStick" ? Stick.Left : Stick.Right;
        else if (Path != MouseDelta)
            buttons = ButtonsAt(Path);
    }

    public string Id { get; }
    public string Name { get; }
    public string Path { get; }

    /// <summary>The control scheme that it belongs to; empty for none.</summary>
    public string Group { get; }

    /// <summary>
    /// A set of keys has no device in its own path, so its first part answers for all of them.
    /// </summary>
    public DeviceKind Device =>
        parts is [var first, ..] ? first.Part.Device
        : Path.StartsWith("<Gamepad>", StringComparison.Ordinal) ? DeviceKind.Gamepad
        : DeviceKind.KeyboardAndMouse;

    internal ButtonState ReadButton(InputState input)
    {
        ButtonState state = default;
        foreach (var button in buttons)
            state |= input[button];
        return state;
    }

    /// <param name="asMovement">The action wants the movement in this frame, so a stick counts as a speed.</param>
    internal Vector2 ReadVector(InputState input, bool asMovement)
    {
        // Held fully over for a frame of 1/60 s, a stick gives 300 / 60 = 5 units of movement.
        // Mouse counts are already movement, so they are not scaled by time.
        if (stick is { } which)
            return input[which] * (asMovement ? LookPerStickSecond * input.Seconds : 1);
        if (Path == MouseDelta)
            return input.MouseDelta * LookPerMouseCount;

        var sum = Vector2.Zero;
        // Opposite keys cancel out, and a diagonal is not shortened: up with right gives (1, 1).
        foreach (var (part, direction) in parts)
            sum += part.ReadButton(input).Held ? direction : Vector2.Zero;
        return sum;
    }

    private static Vector2 DirectionOf(string part) =>
        part switch
        {
            "Up" => Vector2.UnitY,
            "Down" => -Vector2.UnitY,
            "Left" => -Vector2.UnitX,
            "Right" => Vector2.UnitX,
            _ => throw new FormatException($"'{part}' is not a direction."),
        };

    /// <summary>
    /// A digit needs its prefix because Enum.Parse would take "5" as a numeric value, not a name.
    /// "&lt;Gamepad&gt;/buttonSouth" becomes "PadSouth", and "&lt;Mouse&gt;/leftButton" becomes
    /// "Mouseleft", which matches because case is ignored.
    /// </summary>
    private static Control[] ButtonsAt(string path) =>
        path.Split('/', 2) switch
        {
            ["<Keyboard>", "shift"] => [Control.LeftShift, Control.RightShift],
            ["<Keyboard>", "alt"] => [Control.LeftAlt, Control.RightAlt],
            ["<Keyboard>", [var digit]] when char.IsAsciiDigit(digit) => [Named($"Digit{digit}")],
            ["<Keyboard>", var key] => [Named(key)],
            ["<Mouse>", var button] => [Named("Mouse" + button.Replace("Button", ""))],
            ["<Gamepad>", var button] => [Named("Pad" + button.Replace("button", ""))],
            _ => throw new FormatException($"'{path}' is not a control."),
        };

    /// <summary>
    /// Throws on an unknown name, so a bad path fails while the asset is being built.
    /// </summary>
    private static Control Named(string name) => Enum.Parse<Control>(name, ignoreCase: true);
}

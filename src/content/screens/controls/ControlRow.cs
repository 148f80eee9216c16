namespace Bayside.Content.Screens;

/// <summary>One thing that the player can do, and how on each device.</summary>
public sealed record ControlRow(string Action, Cap[] Keyboard, Cap[] Gamepad, Cap[] Touch)
{
    /// <summary>Done with one key, one gamepad button, or the on-screen button with an icon.</summary>
    public ControlRow(string action, Control key, Control pad, Sprite icon)
        : this(action, [key], [pad], [new(Icon: icon, IsRound: true)]) { }

    public Entity Caps(float size = Widgets.CapSize) => Widgets.KeyCaps(Keyboard, Gamepad, Touch, size);
}

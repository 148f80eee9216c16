namespace Bayside.Content.Screens;

/// <summary>One thing that the player can do, and how on each device.</summary>
public sealed record ControlRow(string Action, Cap[] Keyboard, Cap[] Gamepad, Cap[] Touch)
{
    public Entity Caps(float size = Widgets.CapSize) => Widgets.KeyCaps(Keyboard, Gamepad, Touch, size);
}

namespace Bayside.Playtest;

/// <summary>The first run with a gamepad alone: its buttons for the tutorial's offers and the menu, its stick and triggers to drive and walk.</summary>
public sealed class FirstRunGamepadScenario : FirstRun
{
    /// <summary>The button that takes each of the tutorial's offers, as its cap shows.</summary>
    private static readonly Dictionary<string, Control> Buttons = new()
    {
        ["Baton Select"] = Control.PadRight,
        ["Gun Select"] = Control.PadUp,
        ["Handcuffs Select"] = Control.PadDown,
        ["Strike"] = Control.PadWest,
        ["Shoot"] = Control.PadRightTrigger,
        ["Handcuff"] = Control.PadNorth,
    };

    public override string Name => "first-run-gamepad";

    protected override void Take(Player player, string button) => player.Tap(Buttons[button]);

    protected override CarHands Drive(Player player, Motorist driver) => CarHands.Gamepad(player, driver);

    // The way on has the focus as each screen opens.
    protected override void MoveOn(Player player, string way) => player.Tap(Control.PadSouth);

    protected override void WalkAhead(Player player) => player.Push(Stick.Left, new(0, 1));

    protected override void Stop(Player player) => player.Push(Stick.Left, Vector2.Zero);
}

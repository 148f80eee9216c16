namespace Bayside.Playtest;

/// <summary>The first run on a touch screen: every offer, pedal, turn, way on and step by a finger on the screen.</summary>
public sealed class FirstRunTouchScenario : FirstRun
{
    private const int Thumb = 1;

    public override string Name => "first-run-touch";
    protected override ControlLayout Layout => ControlLayout.Touch;

    protected override void Take(Player player, string button) => player.TouchBriefly(button);

    protected override CarHands Drive(Player player, Motorist driver) => CarHands.Thumbs(player, driver);

    protected override void MoveOn(Player player, string way) => player.TouchBriefly(way);

    protected override void WalkAhead(Player player)
    {
        var stick = player.ScreenPointOf("Move Stick");
        player.Touch(Thumb, stick);
        player.Frame();
        player.Touch(Thumb, stick + new Vector2(0, 45));
    }

    protected override void Stop(Player player) => player.Lift(Thumb);
}

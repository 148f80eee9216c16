using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>
/// The first run at a desk: keys and clicks as each screen asks. When the game is started again on the same data
/// folder, the training is behind him: the title leads to the main menu.
/// </summary>
public sealed class FirstRunScenario : FirstRun
{
    public override string Name => "first-run";

    protected override void Take(Player player, string button) => player.Click(button);

    protected override CarHands Drive(Player player, Motorist driver) => CarHands.Keys(player, driver);

    protected override void MoveOn(Player player, string way) => player.Click(way);

    protected override void WalkAhead(Player player) => player.Hold(Control.W);

    protected override void Stop(Player player) => player.Release(Control.W);

    protected override void Play(Player player)
    {
        base.Play(player);
        Relaunch(player);
        Arrival.ToTheOfficers(player);
    }
}

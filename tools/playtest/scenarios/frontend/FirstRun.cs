using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>
/// A new player's first minutes, on a data folder of his own with nothing in it yet: the title, the tutorial on foot
/// and at the wheel, the main menu with its intro and its screens, and a few steps in the town. Each kind of player
/// works one device alone, and everything that he must press, click or tap has to answer to it.
/// </summary>
public abstract class FirstRun : Scenario
{
    protected override string Scene => GameScenes.Startup;
    protected override IReadOnlyDictionary<string, int> StoredProgress => new Dictionary<string, int>();

    /// <summary>Takes one of the tutorial's offers, named as its button is.</summary>
    protected abstract void Take(Player player, string button);

    protected abstract CarHands Drive(Player player, Motorist driver);

    /// <summary>Leaves a screen of the main menu by its way on, which has this caption.</summary>
    protected abstract void MoveOn(Player player, string way);

    /// <summary>Walks the officer ahead, as the view looks, until told to stop.</summary>
    protected abstract void WalkAhead(Player player);

    protected abstract void Stop(Player player);

    protected override void Play(Player player)
    {
        Arrival.PastTheTitle(player, GameScenes.Tutorial);
        var trainee = new Trainee(player);
        trainee.Wait(1.5f);
        player.Shot("training-opens");
        trainee.DoAsAsked(button => Take(player, button), takesShots: true);
        trainee.DriveToTheArrow(takesShots: true, Drive);
        trainee.ExpectEachStepOnce();

        Arrival.MenuToTheOfficers(player);
        Arrival.OnPatrol(player, way => MoveOn(player, way));
        var walker = new Walker(player);
        var from = walker.Position;
        WalkAhead(player);
        player.Wait(1.5f);
        Stop(player);
        player.ExpectBetween("metres walked in the town", (walker.Position - from).Flat.Length(), 1.5f, 12);
        player.Shot("in-town");
    }
}

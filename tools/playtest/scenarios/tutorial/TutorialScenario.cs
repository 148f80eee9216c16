using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>The tutorial played as it asks: each button clicked as it is offered, and the car driven to the arrow.</summary>
public sealed class TutorialScenario : Scenario
{
    public override string Name => "tutorial";
    protected override string Scene => GameScenes.Tutorial;

    protected override void Play(Player player)
    {
        var trainee = new Trainee(player);
        trainee.Wait(1.5f);
        player.Shot("start");
        trainee.DoAsAsked(player.Click, takesShots: true);
        trainee.Wait(1.2f);
        player.Shot("getting-in");
        trainee.DriveToTheArrow(takesShots: true);
        trainee.ExpectEachStepOnce();
    }
}

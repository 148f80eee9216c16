using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>The tutorial on a touch screen: each button tapped with a finger as it is offered.</summary>
public sealed class TutorialTouchScenario : Scenario
{
    public override string Name => "tutorial-touch";
    protected override string Scene => GameScenes.Tutorial;
    protected override ControlLayout Layout => ControlLayout.Touch;

    protected override void Play(Player player)
    {
        var trainee = new Trainee(player);
        trainee.Wait(1);
        trainee.DoAsAsked(player.TouchBriefly, takesShots: false);
        trainee.DriveToTheArrow(takesShots: false);
        trainee.ExpectEachStepOnce();
    }
}

using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>
/// Every key and button of the tutorial pressed at random moments for most of a minute, and then the tutorial
/// finished as it asks: no press may skip a step, run one twice or leave the game standing still.
/// </summary>
public sealed class TutorialMashingScenario : Scenario
{
    private static readonly Control[] Keys =
    [
        Control.J,
        Control.K,
        Control.L,
        Control.B,
        Control.H,
        Control.V,
        Control.F,
    ];

    public override string Name => "tutorial-mashing";
    public override IEnumerable<int> Seeds => Enumerable.Range(1, 10);
    protected override string Scene => GameScenes.Tutorial;

    protected override void Play(Player player)
    {
        var random = new Rng(player.Seed);
        var trainee = new Trainee(player);
        trainee.Wait(random.Range(25f, 45f), meanwhile: () =>
        {
            if (!random.Chance(0.06f))
                return;
            if (random.Chance(0.7f))
                player.Devices.SetButton(random.Pick(Keys), true);
            else if (random.Pick(Trainee.Buttons) is var button && player.Sees(button))
                player.Click(button);
            foreach (var key in Keys)
            {
                if (random.Chance(0.5f))
                    player.Devices.SetButton(key, false);
            }
        });
        foreach (var key in Keys)
            player.Release(key);
        trainee.DoAsAsked(player.Click, takesShots: false);
        trainee.DriveToTheArrow(takesShots: false);
        trainee.ExpectEachStepOnce();
    }
}

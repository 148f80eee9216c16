using Bayside.Content.Scenes;
using Bayside.Game.Frontend;

namespace Bayside.Playtest;

/// <summary>
/// A player who has done the training starts the game: the title, then the main menu with its intro. He picks the
/// sergeant, raises him to the top level, takes the second car and the third motorbike, and finds those in the town.
/// He closes the game and starts it again: the sergeant is still at the top level.
/// </summary>
public sealed class SecondRunScenario : Scenario
{
    private const string Sergeant = "Sergeant Okafor";

    public override string Name => "second-run";
    protected override string Scene => GameScenes.Startup;

    protected override IReadOnlyDictionary<string, int> StoredProgress => Arrival.Trained;

    protected override void Play(Player player)
    {
        Arrival.ToTheOfficers(player);
        player.Click(Sergeant);
        player.Expect(player.Reads("Level") == "Level 0 of 10", $"a new sergeant read '{player.Reads("Level")}'");
        for (int press = 1; press <= 11; press++)
        {
            player.Click("Upgrade");
            string expected = press >= GameManager.TopLevel ? "Top level" : $"Level {press} of 10";
            player.Expect(
                player.Reads("Level") == expected,
                $"after {press} upgrades it read '{player.Reads("Level")}'"
            );
        }
        player.Wait(3);
        player.Shot("sergeant-at-the-top");

        // A click leaves the focus on what was clicked, so Enter would upgrade him again: he clicks on.
        player.Click("Choose a dog");
        player.Until("the dogs show", () => player.Sees("Dog Selection"), within: 1);
        player.Tap(Control.Enter);
        player.Until("the cars show", () => player.Sees("Car Selection"), within: 1);
        player.Click("Patrol");
        player.Wait(1);
        player.Shot("patrol-car");
        player.Click("Choose a motorbike");
        player.Until("the motorbikes show", () => player.Sees("Motorbike Selection"), within: 1);
        player.Click("Trail");
        player.Wait(1);
        player.Shot("trail-bike");
        player.Click("On patrol");
        player.Until("the loading screen shows", () => player.Sees("Loading"), within: 1);
        Arrival.IntoTown(player);
        ExpectChosen(player, officer: 2, car: 1, bike: 2);
        player.Shot("in-town");

        Relaunch(player);
        Arrival.ToTheOfficers(player);
        player.Expect(player.Reads("Level") == "Level 0 of 10", $"the first officer read '{player.Reads("Level")}'");
        player.Click(Sergeant);
        player.Expect(
            player.Reads("Level") == "Top level",
            $"after the restart the sergeant read '{player.Reads("Level")}'"
        );
        // His bars ease out to where ten levels put them.
        player.Wait(4);
        var gm = GameManager.gm!;
        var stats = gm.CharacterFeatures[2];
        float top = MathF.Min(1, stats.characterrange + GameManager.TopLevel * stats.characterrangeUpgradeValue);
        player.ExpectBetween("the sergeant's range bar", gm.characterrangeFill!.Fill, top - 0.02f, top);
        player.Shot("sergeant-still-at-the-top");
    }

    private static void ExpectChosen(Player player, int officer, int car, int bike)
    {
        var level = GameLevelScript.instance!;
        int[] shown(IEnumerable<Entity> models) =>
            [.. models.Select((model, i) => model.Shown ? i : -1).Where(i => i >= 0)];
        var officers = shown(level.Player.Find<SelectedCharacter>()!.characters);
        player.Expect(officers.SequenceEqual([officer]), $"the town showed officers {string.Join(", ", officers)}");
        var cars = shown(level.UnlockedCars);
        player.Expect(cars.SequenceEqual([car]), $"the town showed cars {string.Join(", ", cars)}");
        var bikes = shown(level.UnlockedBikes);
        player.Expect(bikes.SequenceEqual([bike]), $"the town showed motorbikes {string.Join(", ", bikes)}");
    }
}

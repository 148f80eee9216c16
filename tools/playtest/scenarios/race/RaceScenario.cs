/*
 * Plays one whole race as a new player meets it, from the garage through the countdown and three
 * laps to the finish table, and then restarts the game. Play reads the finishing place once and
 * works out from it the medal, the award and the score to expect; the later checks, including
 * those after the relaunch, are held to these. WatchTheCountdown covers the time from the start
 * button to the green light, and ExpectPaint ties the car on the grid to the swatch clicked in the
 * garage.
 */
using Bayside.Content.Scenes;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>
/// A new player's first race: from the officers to the garage, a new paint on his car, the first track, its start
/// panel and countdown, three laps driven well, a place on the podium and its award, paid once. He closes the game and
/// starts it again: the award is still his, and the garage shows the medal.
/// </summary>
public sealed class RaceScenario : Scenario
{
    /// <summary>
    /// Base of the sums below: the score expected after the race is this plus the award.
    /// </summary>
    private const int StartingScore = 1400;
    /// <summary>
    /// The number on the swatch, counted from one; ExpectPaint takes one off to index the colours,
    /// so 3 means colors[2].
    /// </summary>
    private const int ChosenPaint = 3;

    public override string Name => "race";
    protected override string Scene => GameScenes.Startup;
    protected override IReadOnlyDictionary<string, int> StoredProgress => Arrival.Trained;

    protected override void Play(Player player)
    {
        Arrival.ToTheOfficers(player);
        player.Click("Race garage");
        player.Until("the garage opens", () => player.World.Scenes.Current.Name == GameScenes.Garage, within: 5);
        player.Until("the tracks show", () => player.Sees("Level Select"), within: 2);
        player.Expect(player.World.Preferences.Score() == StartingScore, "a new player did not start with his score");
        player.Click("Track 1");
        player.Until("the cars show", () => player.Sees("Car Select"), within: 1);
        player.Click("Customise");
        player.Until("the looks show", () => player.Sees("Car Looks"), within: 1);
        player.Click($"Paint {ChosenPaint}");
        player.Click("Done");
        player.Until("the cars show again", () => player.Sees("Car Select"), within: 1);
        player.Click("Race");

        var track = RaceTracks.All[0];
        player.Until("the first track opens", () => player.World.Scenes.Current.Name == track.Scene, within: 10);
        player.Until("the start panel shows", () => player.Sees("Race Start"), within: 10);
        var racer = new Racer(player, track.Layout);
        // Checked before the start, to show that the choice made in the garage scene came through
        // to the race scene.
        ExpectPaint(player, racer);
        player.Expect(
            player.Reads("Total Scores") == $"Total Scores : {StartingScore}",
            $"the start panel read '{player.Reads("Total Scores")}'"
        );
        player.Shot("start-panel");
        player.Click("Start race");
        WatchTheCountdown(player, racer);

        // Allows 90 seconds for each of the three laps, 270 in all.
        player.Until(
            "the player finishes his three laps",
            () => racer.Race.HasFinished,
            within: 3 * 90,
            meanwhile: racer.Drive
        );
        racer.Coast();
        // currentPosition counts from zero, so the winner's 0 becomes place 1.
        int place = racer.Race.PlayerPosition.currentPosition + 1;
        player.ExpectBetween("the player's place", place, 1, 3);
        player.Until("the finish table shows", () => player.Sees("Race Finish"), within: 2);
        // The place has just been held to 1 to 3, so the last arm here and in the award below
        // stands for third.
        string medal = place switch
        {
            1 => "Gold",
            2 => "Silver",
            _ => "Bronze",
        };
        player.Expect(player.Sees(medal), $"the finish table did not show {medal} for place {place}");
        int award = place switch
        {
            1 => 3000,
            2 => 2000,
            _ => 1000,
        };
        // A win gives 1400 + 3000 = 4400, a second place 3400 and a third 2400.
        int expected = StartingScore + award;
        player.Wait(1, racer.Coast);
        player.Shot("finish-table");

        // The rivals finish their laps behind him; the race is over for him only once.
        player.Wait(19, racer.Coast);
        // An exact match, 20 seconds after the finish table was first checked: an award paid twice
        // for a win would read 7400 and fail.
        player.Expect(
            player.World.Preferences.Score() == expected,
            $"the score was {player.World.Preferences.Score()} after the race, not {expected}"
        );
        player.Expect(
            player.Reads("Total Scores") == $"Total Scores : {expected}",
            $"the finish table read '{player.Reads("Total Scores")}'"
        );

        Relaunch(player);
        // Read straight after the relaunch, before any menu is touched, so the score must have
        // come from storage.
        player.Expect(
            player.World.Preferences.Score() == expected,
            $"the score was {player.World.Preferences.Score()} after a restart, not {expected}"
        );
        Arrival.ToTheOfficers(player);
        player.Click("Race garage");
        player.Until("the garage opens again", () => player.World.Scenes.Current.Name == GameScenes.Garage, within: 5);
        player.Until("the tracks show again", () => player.Sees("Level Select"), within: 2);
        player.Wait(0.5f);
        // The award is stored as the place counted from zero: 0 for gold, 1 for silver, 2 for
        // bronze.
        player.Expect(
            player.World.Preferences.GetInt(RaceKeys.Award(0)) == place - 1,
            "the first track's medal was not kept"
        );
        player.Shot("garage-after");
    }

    /// <summary>
    /// Runs from the click on the start button until the player's clutch is released, noting the
    /// signs on the way, then waits for the start sign.
    /// </summary>
    private static void WatchTheCountdown(Player player, Racer racer)
    {
        List<string> seen = [];
        player.Until(
            "the cars are let go",
            () => !racer.Motorist.Car.Controller.Clutch,
            within: 8,
            meanwhile: () =>
            {
                foreach (string sign in (string[])["3", "2", "1", "GO!"])
                {
                    // A sign stays up for many frames, so it is noted only when it differs from
                    // the last one noted: 3, 3, 2, 2, 1 becomes 3, 2, 1.
                    if (player.Sees(sign) && (seen.Count == 0 || seen[^1] != sign))
                        seen.Add(sign);
                }
            }
        );
        // GO! is watched for as well, so that if it came up while the clutch still held the cars,
        // the list would have a fourth entry and fail here. It must follow within a second of the
        // release.
        player.Expect(seen.SequenceEqual(["3", "2", "1"]), $"the countdown showed {string.Join(", ", seen)}");
        player.Until("the start sign shows", () => player.Sees("GO!"), within: 1, meanwhile: racer.Drive);
        player.Shot("go");
    }

    private static void ExpectPaint(Player player, Racer racer)
    {
        // Looks below the car's own entity, so that an opponent's paint cannot be taken for the
        // player's.
        var paint = racer.Motorist.Car.Entity.FindBelow<Car_Color>()!;
        var colour = paint.Entity.Get<MeshRenderer>().Materials[paint.materialIndex].Color;
        player.Expect(
            colour == paint.colors[ChosenPaint - 1].ToColor(),
            $"the car on the grid was painted {colour}, not as chosen in the garage"
        );
    }
}

/*
 * Runs a race through a RaceRig, from the start panel and countdown to laps, ranking, finish and
 * award. The tests of laps, places and progress call StartAndRelease first, then move cars by hand
 * with Pass, Lap or Park, or let them drive, and read the result from the race, its labels and the
 * stored preferences. Places are refreshed with a delay, so a test waits some tenths of a second
 * before it relies on a ranking. The two tests of Race_Manager.Points compare progress texts and
 * need no rig.
 */
using Bayside.Tests.Engine.Ui;
using Brenlow;

namespace Bayside.Tests.Cars.Race;

public sealed class RaceFlowTests
{
    [Fact]
    public void TheStartPanelComesAfterThreeSecondsAndTheKeyStartsTheCountdownOnce()
    {
        using var rig = new RaceRig();
        var test = rig.Test;
        test.Seconds(2.9f);
        Assert.False(rig.StartPanel.Shown);
        // This tap comes at 2.9 s, before the panel is up, and must be ignored: the panel still
        // appears and the clutches stay held.
        test.Tap(Control.F);
        test.Seconds(0.2f);
        Assert.True(rig.StartPanel.Shown);
        Assert.True(rig.Race.Racers.All(car => RaceRig.Controller(car).Clutch));

        test.Tap(Control.F);
        test.Seconds(0.5f);
        // Another tap during the countdown must not start a second one, which would spoil the
        // order of the signs collected below.
        test.Tap(Control.F);
        Assert.False(rig.StartPanel.Shown);

        // One second for the panel to go, then a sign a second, and the cars go with the last.
        List<string> signs = [];
        var countdown = new[]
        {
            rig.Counter.counter_0,
            rig.Counter.counter_1,
            rig.Counter.counter_2,
            rig.Counter.counter_3,
        };
        bool heldUntilGo = true;
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            test.Frames();
            // The names of the signs that are up are joined, so two signs shown at once would give
            // a text such as "32" and fail the comparison.
            string shown = string.Concat(countdown.Where(sign => sign.IsActive).Select(sign => sign.Name));
            // Only changes are recorded, and frames without a sign are skipped, so a sign that
            // stays up for many frames counts once.
            if (shown.Length > 0 && (signs.Count == 0 || signs[^1] != shown))
                signs.Add(shown);
            // Until "Go" has been seen, the player's clutch must be held in every frame; from then
            // on the check passes whatever the clutch does.
            heldUntilGo &= shown == "Go" || signs.Contains("Go") || RaceRig.Controller(rig.Player).Clutch;
        }
        Assert.Equal(["3", "2", "1", "Go"], signs);
        Assert.True(heldUntilGo);
        Assert.True(rig.Race.Racers.All(car => !RaceRig.Controller(car).Clutch));
        Assert.False(rig.Counter.Entity.Shown);
    }

    /// <summary>
    /// A skidding launch shows as a halved body mass: throttle 1 gives mass / 2, throttle 0.5
    /// leaves the mass as it was. The opponent launches with halved mass in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0.5f, false)]
    public void FullThrottleAtTheLineLaunchesWithASkid(float throttle, bool skids)
    {
        using var rig = new RaceRig();
        rig.Test.Seconds(3.1f);
        var player = RaceRig.Controller(rig.Player);
        var (body, opponent) = (player.Entity.Get<Body>(), rig.Opponent(0).Entity.Get<Body>());
        // Both masses are read before the start, because the launch changes them.
        var (mass, opponentMass) = (body.Mass, opponent.Mass);
        rig.Race.StartRace_Button();
        // The panel takes one second to go and "3", "2" and "1" a second each, so "Go" falls at 4
        // s and the loop ends just after it, while the launch still shows in the mass. The
        // throttle is set again before each frame.
        for (float time = 0; time < 4.05f; time += rig.Test.FrameTime)
        {
            player.throttleInput = throttle;
            rig.Test.Frames();
        }
        Assert.Equal(skids ? mass / 2 : mass, body.Mass);
        Assert.Equal(opponentMass / 2, opponent.Mass);
    }

    [Fact]
    public void TheFourthPassOfTheLineFinishesThreeLapsAndPaysTheAwardOnce()
    {
        // Starting from 100 stored points shows that the award is added to them: 100 + 3000 for
        // the win = 3100.
        using var rig = new RaceRig(stored: preferences => preferences.SetInt(RaceKeys.TotalScores, 100));
        rig.StartAndRelease();
        var player = rig.Player;

        // From the grid behind the line, the first pass counts lap 1.
        rig.Pass(player, 0);
        Assert.Equal("Lap : 1 / 3", rig.LapInfo.Text);
        // Crossing the line again without the other checkpoints in between must not count as a
        // lap.
        rig.Pass(player, 0);
        Assert.Equal(1, player.currentLap);

        rig.Lap(player);
        rig.Lap(player);
        Assert.Equal(3, player.currentLap);
        Assert.False(rig.Race.HasFinished);
        rig.Test.Seconds(0.2f);
        Assert.Equal("Pos : 1 / 3", rig.PlaceInfo.Text);

        // This is the fourth counted pass: the first opened lap 1, the next two brought laps 2 and
        // 3, and this one completes lap 3.
        rig.Lap(player);
        Assert.True(rig.Race.HasFinished);
        Assert.True(player.Entity.Get<Car_AI>().Enabled);
        Assert.True(rig.FinishPanel.Shown && rig.Finish.goldIcon!.Shown && !rig.Finish.noAward!.Shown);
        Assert.Equal(3100, rig.World.Preferences.Score());
        Assert.Equal(0, rig.World.Preferences.GetInt(RaceKeys.Award(0)));
        Assert.Equal("Total Scores : 3100", rig.Finish.totalScores!.Text);

        // The AI driver drives the car on, across the line lap after lap.
        for (int i = 0; i < 6; i++)
            rig.Lap(player);
        Assert.Equal(3100, rig.World.Preferences.Score());
    }

    /// <summary>
    /// Opponents put on lap 5 stay ahead of the player, who finishes from lap 3, so the number of
    /// them is the player's place counted from 0. Places 0 to 2 earn an award, and place 3 shows
    /// the "no award" icon.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void ThePlaceAtTheFinishIsHandedToTheAward(int ahead, int place)
    {
        using var rig = new RaceRig(opponents: 3, configure: race => race.levelID = 2);
        rig.StartAndRelease();
        for (int i = 0; i < ahead; i++)
            rig.Opponent(i).currentLap = 5;
        (rig.Player.currentLap, rig.Player.canPassLap) = (3, true);
        // The ranking has to take in the laps set above before the player crosses the line, as the
        // finish hands on the place.
        rig.Test.Seconds(0.2f);

        rig.Pass(rig.Player, 0);
        Assert.True(rig.Race.HasFinished);
        Assert.Equal(place, rig.World.Preferences.BestPlace(2));
        Assert.Equal(place == 3, rig.Finish.noAward!.Shown);
        Assert.Equal(rig.Player.RacerName, rig.Finish.driversName[place].Text);
    }

    // Lap, checkpoint and metres to the next checkpoint of two cars; the first of them leads when true.
    [Theory]
    [InlineData(2, 0, 90f, 1, 3, 15f, true)]
    [InlineData(1, 2, 90f, 1, 1, 1f, true)]
    [InlineData(1, 1, 30f, 1, 1, 31f, true)]
    [InlineData(1, 1, 31f, 1, 1, 30f, false)]
    public void CarsRankByLapsThenCheckpointsThenNearnessToTheNext(
        int lap,
        int checkpoint,
        float metres,
        int otherLap,
        int otherCheckpoint,
        float otherMetres,
        bool leads
    )
    {
        using var rig = new RaceRig(opponents: 1);
        rig.StartAndRelease();
        Place(rig.Player, lap, checkpoint, metres);
        Place(rig.Opponent(0), otherLap, otherCheckpoint, otherMetres);
        rig.Test.Seconds(0.3f);

        // Places count from 0 here, while the label on the screen counts from 1.
        Assert.Equal(leads ? 0 : 1, rig.Player.currentPosition);
        Assert.Equal(leads ? "Player" : "Racer 1", rig.Race.SortedPositions[0].Name);

        // The player comes at the next checkpoint from behind it, the opponent from its left, both clear of its zone.
        void Place(Car_Position car, int laps, int passed, float away)
        {
            // The checkpoints form a ring, so after checkpoint 3 the next one is (3 + 1) % 4 = 0.
            var next = rig.Checkpoints[(passed + 1) % 4];
            // Park runs three frames in which the zones may act on the car, so the progress is
            // written after it and not before.
            rig.Park(car, next.Position - (car == rig.Player ? Vector3.Forward : Vector3.Right) * away);
            (car.currentLap, car.currentCheckpoint, car.nextCheckpoint) = (laps, passed, next);
        }
    }

    // Progress texts, ahead first: a car right at its checkpoint (six digits of nearness), the metres after the seventh
    // digit, laps over all.
    [Theory]
    [InlineData("01001100000", "0100199999.5")]
    [InlineData("0100299999.5", "01001100000")]
    [InlineData("0100199999.75", "0100199999.5")]
    [InlineData("0200000001", "0100799999.9")]
    [InlineData("0100299000", "0100199999")]
    public void ProgressTextsRankFieldByField(string ahead, string behind)
    {
        // Reading the text as one plain number would fail twice. 01001100000 has a digit more than
        // 0100299999.5 and would wrongly beat it, and 0100199999.75 and 0100199999.5 would be
        // equal in a float, which keeps about seven digits.
        Assert.True(Race_Manager.Points(ahead) > Race_Manager.Points(behind));
    }

    /// <summary>
    /// The rejected texts are an empty one, one that stops before the nearness, one that starts
    /// with letters and one whose nearness is not a finite number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("01001")]
    [InlineData("ab00199.5")]
    [InlineData("01001NaN")]
    public void ProgressTextOfAnotherFormIsNoNumber(string text) => Assert.Null(Race_Manager.Points(text));

    [Fact]
    public void AnOpponentsProgressIsKeptByTheCheckpointsNotByItsWaypoints()
    {
        using var rig = new RaceRig(opponents: 1);
        rig.StartAndRelease();
        var opponent = rig.Opponent(0);
        var driver = opponent.Entity.Get<Car_AI>();
        rig.Test.Seconds(12);

        // Without this check the test could pass with a car that never moved. The path runs along
        // x = 0 and the checkpoints lie 300 m or more to the side, so reaching a waypoint must
        // leave lap and checkpoint at 0.
        Assert.True(driver.currentWaypoint > 0, "The opponent never reached a waypoint.");
        Assert.Equal(
            (0, 0, rig.Checkpoints[0]),
            (opponent.currentLap, opponent.currentCheckpoint, opponent.nextCheckpoint)
        );
    }
}

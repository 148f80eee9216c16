using Bayside.Content.Scenes;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>
/// A full race on each track in turn, the player driving the racing line in another of the race cars on each: every
/// opponent finishes its three laps without being held up, the standings keep to the cars' true order round the lap,
/// and the player, braking for the bends, wins.
/// </summary>
public sealed class RaceAllTracksScenario : EveryTrackScenario
{
    // Metres by which two cars may be out of order in the standings: they are ranked by their straight-line
    // distance to the next checkpoint, ten times a second.
    private const float OrderSlack = 15;

    // Mph under which a car counts as held up, and for how long it may be.
    private const float Crawl = 15;
    private const float LongestCrawl = 3;

    // Times that two cars' boxes, taken as lined up with each other, came within 10 cm in a race of six: brushes in the
    // pack run to some dozens; a pile-up, or a car that rams, makes many more.
    private const int MostTouches = 60;

    // Seconds into the race at which the picture of the pack under way is taken.
    private const float RacingShotAt = 14;

    public override string Name => "race-all-tracks";

    protected override void Race(Player player, TrackLayout layout, string carName)
    {
        var racer = new Racer(player, layout);
        var race = racer.Race;
        racer.Start();
        racer.Motorist.Press(Control.W);
        racer.WaitForTheLights();
        player.Shot($"{layout.Scene}-start");

        var cars = race.Racers;
        int? placeAtTheFinish = null;
        double finishedAt = 0;
        double? runnerUpAt = null;
        var tracker = new LapTracker(layout.RacingLine, cars);
        var crawling = new float[cars.Count];
        var lapStarts = new double[cars.Count];
        var lapsSeen = cars.Select(car => car.currentLap).ToArray();
        var bestLaps = Enumerable.Repeat(double.MaxValue, cars.Count).ToArray();
        double start = player.World.Clock.Now;
        bool racingShown = false;
        float worstDisorder = 0;
        var hull = racer.Motorist.Car.Design.Hull[0].Size;
        var touching = new bool[cars.Count, cars.Count];
        int touches = 0;
        int frames = 0;

        player.Until(
            "every opponent has finished its three laps",
            () => cars.Skip(1).All(car => car.currentLap > race.totalLaps),
            within: 5 * 90,
            meanwhile: Watch
        );
        player.Shot($"{layout.Scene}-finish");

        float playersLap = (float)bestLaps[0];
        float opponentsBest = (float)bestLaps.Skip(1).Min();
        player.ExpectBetween($"{layout.Scene}: the {carName}'s place at the finish", placeAtTheFinish ?? 99, 1, 1);
        player.ExpectBetween($"{layout.Scene}: seconds that the player raced", (float)finishedAt, 60, 5 * 90);
        player.ExpectBetween(
            $"{layout.Scene}: seconds by which the {carName} won",
            (float)((runnerUpAt ?? double.MaxValue) - finishedAt),
            0,
            5 * 90
        );
        player.ExpectBetween($"{layout.Scene}: metres out of order in the standings", worstDisorder, 0, OrderSlack);
        player.ExpectBetween($"{layout.Scene}: longest seconds that a car crawled", crawling.Max(), 0, LongestCrawl);
        player.ExpectBetween($"{layout.Scene}: times that two cars touched", touches, 0, MostTouches);
        player.ExpectBetween($"{layout.Scene}: best opponent's lap, s", opponentsBest, 20, 120);
        player.ExpectBetween($"{layout.Scene}: player's best lap, s", playersLap, 20, 120);

        float Nearest(int i) =>
            cars.Where((_, j) => j != i)
                .Min(other => Vector3.Distance(other.Transform.Position, cars[i].Transform.Position));

        void Watch()
        {
            double now = player.World.Clock.Now;
            if (!racingShown && now - start > RacingShotAt)
            {
                player.Shot($"{layout.Scene}-racing");
                racingShown = true;
            }
            if (race.HasFinished)
            {
                if (placeAtTheFinish is null)
                    (placeAtTheFinish, finishedAt) = (race.PlayerPosition.currentPosition + 1, now - start);
                racer.Coast();
            }
            else
                racer.Drive();
            tracker.Update();
            for (int i = 0; i < cars.Count; i++)
            {
                bool held = now - start > 6 && cars[i].Entity.Get<CarController>().currentSpeed < Crawl;
                crawling[i] = held ? crawling[i] + player.FrameTime : 0;
                player.Expect(
                    crawling[i] <= LongestCrawl,
                    $"{cars[i].RacerName} was held up for {LongestCrawl} s at {cars[i].Transform.Position}, "
                        + $"{tracker.Progress(i):0} m round, the nearest car {Nearest(i):0.0} m away"
                );
                if (i > 0 && runnerUpAt is null && cars[i].currentLap > race.totalLaps)
                    runnerUpAt = now - start;
                if (cars[i].currentLap != lapsSeen[i])
                {
                    if (lapsSeen[i] >= 1)
                        bestLaps[i] = Math.Min(bestLaps[i], now - lapStarts[i]);
                    (lapsSeen[i], lapStarts[i]) = (cars[i].currentLap, now);
                }
            }
            for (int a = 0; a < cars.Count; a++)
            {
                for (int b = a + 1; b < cars.Count; b++)
                {
                    var local =
                        Quaternion.Inverse(cars[a].Transform.Rotation)
                        * (cars[b].Transform.Position - cars[a].Transform.Position);
                    bool touch = MathF.Abs(local.X) < hull.X + 0.1f && MathF.Abs(local.Z) < hull.Z + 0.1f;
                    if (touch && !touching[a, b])
                        touches++;
                    touching[a, b] = touch;
                }
            }
            if (++frames % 30 == 0)
            {
                var order = race.SortedPositions;
                for (int place = 1; place < order.Count; place++)
                {
                    float behind = tracker.Progress(order[place].RacerID) - tracker.Progress(order[place - 1].RacerID);
                    worstDisorder = MathF.Max(worstDisorder, behind);
                }
            }
        }
    }
}

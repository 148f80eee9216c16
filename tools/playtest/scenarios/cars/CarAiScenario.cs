/*
 * Watches a car that drives itself, and presses nothing. Once the car is above 45, Watch runs on
 * each frame until the fifth lap is done, and keeps the lowest speed, the farthest distance from
 * the middle line and the closest pass by an obstacle. These extremes are checked only after the
 * laps, together with the average lap time, which leaves out the run-up.
 */
using Bayside.Content.Scenes;
using Brenlow;
using static Bayside.Content.Scenes.DrivingMap;

namespace Bayside.Playtest;

/// <summary>The getaway car laps the circuit five times past its obstacles, with nobody's help.</summary>
public sealed class CarAiScenario : Scenario
{
    private const int Laps = 5;

    public override string Name => "car-ai";
    public override IEnumerable<int> FrameRates => [30, 60, 144];
    protected override string Scene => GameScenes.ProvingGround;

    protected override void Play(Player player)
    {
        // Single throws unless exactly one of these drivers is enabled.
        var driver = player.World.FindAll<Car_AI>().Single(each => each.Enabled);
        var car = driver.Entity.Get<CarController>();
        var line = Loop.Every(1, 0, Loop.Length);
        var (slowest, widest, nearest) = (float.MaxValue, 0f, float.MaxValue);

        player.Until("it is up to speed", () => car.currentSpeed > 45);
        double start = player.World.Clock.Now;
        player.Until($"it has done {Laps} laps", () => driver.currentLap == Laps, within: Laps * 60, meanwhile: Watch);

        player.ExpectBetween("seconds a lap", (float)(player.World.Clock.Now - start) / Laps, 25, 45);
        player.ExpectBetween("lowest mph", slowest, 40, 70);
        player.ExpectBetween("most metres off the middle line", widest, 0, Loop.Width / 2 - 1);
        player.ExpectBetween("fewest metres from an obstacle's middle", nearest, 1.9f, 5);

        void Watch()
        {
            var place = car.Transform.Position;
            slowest = MathF.Min(slowest, car.currentSpeed);
            nearest = MathF.Min(nearest, LoopObstacles.Min(obstacle => Vector3.Distance(obstacle, place)));
            // The search goes through all the posts along the loop, so it is kept to one frame in
            // ten.
            if (player.World.Clock.Frame % 10 == 0)
                widest = MathF.Max(widest, line.Min(post => Vector3.Distance(post.Point, place)));
        }
    }
}

/*
 * Sets a chase's getaway car going in the built city and lets its AI driver complete three laps
 * among the traffic. After each frame the test checks for a jump, a standstill and an overrun of
 * time, and keeps the greatest distance from the lane, which is judged once the laps are done.
 */
using Bayside.Content.Scenes;
using Brenlow;

namespace Bayside.Tests.Content.Scenes;

public sealed class CityChaseRouteTests
{
    private const float FrameTime = 1 / 30f;
    private const int Laps = 3;

    // Seconds without going 3 metres: longer than backing away from something, which is getting free on its own.
    private const float Stuck = 8;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheGetawayCarLapsItsRouteThroughTheTrafficOnItsOwn(int chase)
    {
        using var test = new TestWorld(CityScene.Build) { FrameTime = FrameTime };
        test.Seconds(1);
        var car = test.World.FindByName($"Chase {chase + 1} Zone")!.Get<CarChaseScript>().EnemyCar;
        var driver = car.Get<Car_AI>();
        // The chase is not played; the test shows the car, switches its controller on and hands it
        // to the traffic itself.
        car.Shown = true;
        car.Get<CarController>().Enabled = true;
        GameLevelScript.instance!.TrafficAssign(car.Transform);
        Vector3[] lane =
        [
            .. test.World.FindByName(driver.pathName)!.Get<Waypoint_System>().waypoints.Select(point => point.Position),
        ];

        var (last, started) = (car.Transform.Position, test.World.Clock.Now);
        var (stillAt, stillSince, widest) = (last, started, 0f);
        while (driver.currentLap < Laps)
        {
            test.Frames();
            double now = test.World.Clock.Now;
            var place = car.Transform.Position;
            // At 30 frames a second, 2 metres in a frame would be 60 m/s.
            Assert.True(
                Vector3.Distance(place, last) < 2,
                $"It jumped from {last} to {place} at {now - started:F1} s."
            );
            last = place;
            // The anchor moves only when the car is more than 3 metres from it, so circling on the
            // spot counts as stuck too.
            if (Vector3.Distance(place, stillAt) > 3)
                (stillAt, stillSince) = (place, now);
            Assert.True(now - stillSince < Stuck, $"It was stuck at {place} at {now - started:F1} s.");
            widest = MathF.Max(widest, OffTheLane(lane, place));
            Assert.True(now - started < Laps * 150, $"It had done {driver.currentLap} laps in {now - started:F0} s.");
        }
        Assert.InRange(widest, 0, CityMap.Carriageway);
    }

    /// <summary>Metres from the nearest piece of the line through the lane's points, round and round.</summary>
    private static float OffTheLane(Vector3[] lane, Vector3 place)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < lane.Length; i++)
        {
            // The modulo joins the last point to the first, closing the loop.
            var (a, b) = (lane[i], lane[(i + 1) % lane.Length]);
            var along = b - a;
            // Projects the place onto the piece as a fraction of its length: 4 metres along a 10
            // metre piece gives 40 / 100 = 0.4. Clamping keeps places beyond an end measured from
            // that end.
            float t = Scalar.Clamp01(Vector3.Dot(place - a, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, (place - (a + along * t)).Flat.Length());
        }
        return nearest;
    }
}

using Bayside.Content.Kit;
using Bayside.Content.Scenes;
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Tests.Content.Scenes;

public sealed class RaceTrackTests
{
    private const float FrameTime = 1 / 30f;

    // Seconds without going 3 metres: longer than backing away from something, which is getting free on its own.
    private const float Stuck = 8;

    public static TheoryData<string> Tracks => [.. RaceTracks.All.Select(track => track.Scene)];

    /// <summary>
    /// The police interceptor stands in for a race car. Speed zones hold its soft top speed down as the race's rules
    /// will; the driver itself never lifts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tracks))]
    public void AnAiCarLapsOnItsOwnWithoutLeavingTheRoad(string scene)
    {
        var track = RaceTracks.Named(scene);
        var layout = track.Layout;
        using var test = new TestWorld(track.Build) { FrameTime = FrameTime };
        var car = CarTemplate.ForPath(CarDesigns.Interceptor, layout.PathName);
        car.Entity.Transform.SetPose(layout.Grid[0].Position, layout.Grid[0].Rotation);
        test.World.Spawn(car.Entity);
        var driver = car.Entity.Get<Car_AI>();
        float topSpeed = car.Controller.maxSpeed;
        driver.canReverseCheck = true;
        var middle = track.Plan.Road.Every(2, 0, track.Plan.Road.Length);
        float edge = track.Plan.Road.Width / 2 + 1.3f;

        List<double> lapsDone = [];
        var (last, stillAt, stillSince) = (car.Entity.Transform.Position, car.Entity.Transform.Position, 0.0);
        while (lapsDone.Count < 2)
        {
            var controller = car.Controller;
            var place = car.Entity.Transform.Position;
            controller.maxSpeed = layout.SpeedLimitAt(place) ?? topSpeed;
            int lap = driver.currentLap;
            test.Frames();
            double now = test.World.Clock.Now;
            if (driver.currentLap > lap)
                lapsDone.Add(now);

            place = car.Entity.Transform.Position;
            Assert.True(Vector3.Distance(place, last) < 3, $"It jumped from {last} to {place} at {now:F1} s.");
            last = place;
            if (Vector3.Distance(place, stillAt) > 3)
                (stillAt, stillSince) = (place, now);
            Assert.True(now - stillSince < Stuck, $"It was stuck at {place} at {now:F1} s.");
            float off = middle.Min(post => (post.Point - place).Flat.Length());
            Assert.True(off < edge, $"It left the road at {place}, {off:F1} m from the middle, at {now:F1} s.");
            Assert.True(now < 200, $"It had done {lapsDone.Count} laps in {now:F0} s.");
        }
        Assert.InRange(lapsDone[1] - lapsDone[0], 35, 60);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void TheGatesComeInOrderRoundTheRacingLineFromTheGrid(string scene)
    {
        var track = RaceTracks.Named(scene);
        var layout = track.Layout;
        var line = layout.RacingLine;
        List<Vector3> path = [];
        for (int i = 0; i < line.Count; i++)
        {
            var (from, to) = (line[i], line[(i + 1) % line.Count]);
            for (float t = 0; t < 1; t += 0.02f)
                path.Add(Vector3.Lerp(from, to, t) + Vector3.Up * 0.5f);
        }

        // Round from the start line: so the first checkpoint, which is on it, is met last.
        Assert.Equal([.. Enumerable.Range(1, layout.Checkpoints.Count - 1), 0], Passed(layout.Checkpoints));
        Assert.Equal(Enumerable.Range(0, layout.WrongWayBlockers.Count), Passed(layout.WrongWayBlockers));
        Assert.True(layout.LapLine.Contains(path[0]), "The lap line is not where the racing line starts.");
        foreach (var point in path)
        {
            float off = track
                .Plan.Road.Every(2, 0, track.Plan.Road.Length)
                .Min(post => (post.Point - point).Flat.Length());
            Assert.True(off < track.Plan.Road.Width / 2, $"The racing line leaves the asphalt at {point}.");
        }

        Assert.Equal(6, layout.Grid.Count);
        foreach (var slot in layout.Grid)
        {
            var ahead = layout.Checkpoints[0].Center - slot.Position;
            Assert.InRange(Vector3.Dot(ahead, slot.Rotation * Vector3.Forward), 5, 40);
            Assert.InRange(Vector3.Dot(layout.Checkpoints[0].Forward, slot.Rotation * Vector3.Forward), 0.99f, 1.01f);
        }

        List<int> Passed(IReadOnlyList<TrackBox> gates)
        {
            List<int> order = [];
            int? inside = Within(path[^1]);
            foreach (var point in path)
            {
                int? now = Within(point);
                if (now is { } gate && now != inside)
                    order.Add(gate);
                inside = now;
            }
            return order;

            int? Within(Vector3 point)
            {
                int found = gates.ToList().FindIndex(gate => gate.Contains(point));
                return found < 0 ? null : found;
            }
        }
    }
}

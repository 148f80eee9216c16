/*
 * Checks the town's traffic first as a graph, then in motion. The first test follows the links
 * between lanes and looks at signals and turns at the junctions, with no world built. The second
 * runs the whole city for 90 seconds, looking for cars that touch in every frame and measuring how
 * far they got in the last 30.
 */
using Bayside.Content.Scenes;
using Bayside.Game;
using Bayside.Tests.Engine;

namespace Bayside.Tests.Content.Scenes;

public sealed class CityTrafficTests
{
    [Fact]
    public void EveryLaneOfTheTownLeadsEverywhereWithLightsOnlyWhereFourStreetsMeet()
    {
        var network = CityTraffic.Network();
        var roads = network.Roads;
        Assert.Equal(2 * CityMap.StreetList.Count, roads.Count);

        var reached = new HashSet<TrafficLane>();
        // The first lane is queued but not marked as reached, so it counts only if some lane leads
        // back to it.
        var waiting = new Queue<TrafficLane>([roads[0]]);
        while (waiting.TryDequeue(out var lane))
        {
            foreach (var next in lane.Next)
            {
                if (reached.Add(next))
                    waiting.Enqueue(next);
            }
        }
        Assert.Equal(network.Lanes.Count, reached.Count);

        foreach (var junction in network.Junctions)
        {
            // Positions are compared exactly, so street ends must coincide with the junction to be
            // counted.
            int streets = CityMap.StreetList.Count(s => s.From == junction.Position || s.To == junction.Position);
            Assert.True((streets == 4) == (junction.Signal is not null), $"The junction at {junction.Position}.");
            // For unit directions this allows turns of less than 120 degrees: a right angle gives
            // 0, a full turn back -1.
            Assert.All(junction.Ways, way =>
                Assert.True(Vector3.Dot(way.StartDirection, way.EndDirection) > -0.5f, "A way turns back.")
            );
        }
    }

    [Fact]
    public void TheTrafficDrivesAboutTheOfficerWithoutACrashOrAWarning()
    {
        using var test = new TestWorld(CityScene.Build);
        var traffic = test.World.Find<TrafficSystem>()!;
        test.FrameTime = 1 / 30f;

        float driven = 0;
        for (int frame = 0; frame < 30 * 90; frame++)
        {
            test.Frames();
            var cars = traffic.Vehicles;
            for (int i = 0; i < cars.Count; i++)
            {
                for (int j = i + 1; j < cars.Count; j++)
                {
                    var (a, b) = (cars[i].Transform.Position, cars[j].Transform.Position);
                    Assert.False(TrafficYard.Touch(cars[i], cars[j]), $"Two cars met at {a} and {b}.");
                }
            }
            // Notes the distance after 60 seconds, so the start does not count. The rest must
            // exceed 25 cars * 30 s * 2.5 m/s = 1875 metres.
            if (frame == 30 * 60)
                driven = cars.Sum(car => car.Odometer);
        }
        Assert.Equal(25, traffic.Vehicles.Count);
        // Town traffic with lights every hundred metres averages 4 to 5 m/s; a jam would be under 1.
        Assert.True(traffic.Vehicles.Sum(car => car.Odometer) - driven > 25 * 30 * 2.5f, "The traffic hardly moved.");
    }
}

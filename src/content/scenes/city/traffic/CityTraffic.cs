using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>
/// The town's traffic: a lane each way along every street, keeping to the right, with ways through every junction
/// but back the way a car came. The four-way junctions have lights; the T-junctions and the ring's corners have none.
/// </summary>
public static class CityTraffic
{
    // Metres a second: about 45 km/h in the streets, 55 on the ring.
    private const float StreetSpeed = 12.5f;
    private const float RingSpeed = 15;

    // Metres from a junction's middle to its stop lines: the crossing carriageway, and a pedestrian crossing's width.
    private const float StopLine = Carriageway / 2 + 1.5f;

    /// <summary>What a traffic car brakes for and steers round.</summary>
    private static readonly LayerMask InTheWay =
        Layers.Default
        | Layers.Player
        | Layers.Prop
        | Layers.Slender
        | Layers.Barrier
        | Layers.Obstacle
        | Layers.Enemy
        | Layers.Ragdoll;

    /// <summary>Adds the traffic, with that many of the given cars about the focus once the lead sets one.</summary>
    public static TrafficSystem AddTo(Scene scene, IReadOnlyList<Template> cars, int count)
    {
        var traffic = new TrafficSystem
        {
            Network = Network(),
            Cars = cars,
            Budget = count,
            Obstacles = InTheWay,
            Scenery = Layers.Default,
            VehicleLayer = Layers.Obstacle,
            ZoneLayer = Layers.Zone,
            PassingOffset = -2 * LaneOffset - 0.5f,
            HornTag = Tags.Player,
        };
        scene.Add("Traffic").Add(traffic);
        return traffic;
    }

    /// <summary>The lanes of every street in <see cref="CityMap"/>, joined at its junctions.</summary>
    public static TrafficNetwork Network()
    {
        var network = new TrafficNetwork();
        var junctions = new Dictionary<Vector3, (TrafficJunction Junction, List<TrafficLane> In, List<TrafficLane> Out)>();
        foreach (var point in Junctions)
            junctions[point] = (network.AddJunction(point, SignalFor(point)), [], []);

        foreach (var street in StreetList)
        {
            float limit = street.Name.EndsWith("Ring", StringComparison.Ordinal) ? RingSpeed : StreetSpeed;
            AddLane(street.From, street.To);
            AddLane(street.To, street.From);

            void AddLane(Vector3 from, Vector3 to)
            {
                var along = (to - from).Normalized;
                var right = Vector3.Cross(Vector3.Up, along) * LaneOffset;
                var (start, end) = (junctions[from], junctions[to]);
                var lane = network.AddLane(
                    from + along * StopLine + right,
                    to - along * StopLine + right,
                    limit,
                    end.Junction
                );
                start.Out.Add(lane);
                end.In.Add(lane);
            }
        }

        foreach (var (_, ways) in junctions)
        {
            foreach (var into in ways.In)
            {
                foreach (var outOf in ways.Out)
                {
                    bool back = Vector3.Dot(into.EndDirection, outOf.StartDirection) < -0.9f;
                    if (!back)
                        network.Connect(into, outOf);
                }
            }
        }
        return network;
    }

    /// <summary>Lights where four streets meet. Each junction starts at its own point in the cycle, so that they do not change together.</summary>
    private static TrafficSignal? SignalFor(Vector3 junction)
    {
        int streets = StreetList.Count(street => street.From == junction || street.To == junction);
        if (streets < 4)
            return null;
        var signal = new TrafficSignal(junction) { FirstWay = Vector3.Right };
        signal.Time = Scalar.Repeat((junction.X * 0.07f) + (junction.Z * 0.11f), signal.CycleSeconds);
        return signal;
    }
}

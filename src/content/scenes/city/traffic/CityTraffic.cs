using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>
/// The town's traffic: a lane each way along every street, keeping to the right. The four-way junctions have lights;
/// the T-junctions and the ring's corners have none.
/// </summary>
public static class CityTraffic
{
    // Metres a second: about 45 km/h in the streets, 55 on the ring.
    private const float StreetSpeed = 12.5f;
    private const float RingSpeed = 15;

    // Metres from a junction's middle to its stop lines: the crossing carriageway, and a pedestrian crossing's width.
    private const float StopLine = Carriageway / 2 + 1.5f;

    /// <summary>What a traffic car brakes for, and what it keeps clear of when it swerves.</summary>
    private static readonly LayerMask InTheWay =
        Layers.Default
        | Layers.Player
        | Layers.Prop
        | Layers.Slender
        | Layers.Barrier
        | Layers.Obstacle
        | Layers.Enemy
        | Layers.Ragdoll;

    /// <summary>Adds the traffic, with that many of the given cars about the focus once one is set.</summary>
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

    /// <summary>The lanes of every street of the town, joined at its junctions.</summary>
    public static TrafficNetwork Network() =>
        TrafficNetwork.OfStreets(
            StreetList.Select(street => new TrafficStreet(
                street.From,
                street.To,
                street.Name.EndsWith("Ring", StringComparison.Ordinal) ? RingSpeed : StreetSpeed
            )),
            LaneOffset,
            StopLine,
            SignalFor
        );

    /// <summary>Lights where four streets meet, each junction at its own point in the cycle so that they do not all change together.</summary>
    private static TrafficSignal? SignalFor(Vector3 junction, int streets)
    {
        if (streets < 4)
            return null;
        var signal = new TrafficSignal(junction) { FirstWay = Vector3.Right };
        signal.Time = Scalar.Repeat(junction.X * 0.07f + junction.Z * 0.11f, signal.CycleSeconds);
        return signal;
    }
}

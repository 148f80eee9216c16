namespace Bayside.Engine.Traffic;

/// <summary>The lanes of a town and the junctions that join them, which a <see cref="TrafficSystem"/> drives on.</summary>
public sealed class TrafficNetwork
{
    // Metres a second squared across the car, which sets how slowly it takes a corner.
    private const float CorneringGrip = 2.5f;

    // Ways through a junction whose paths come this close, in metres, cannot be used at once.
    private const float ConflictDistance = 2.4f;

    // Lengths of the handles of a way through a junction, over the distance between its ends. Near a quarter circle.
    private const float Handle = 0.37f;

    private readonly List<TrafficLane> lanes = [];
    private readonly List<TrafficLane> roads = [];
    private readonly List<TrafficJunction> junctions = [];

    /// <summary>Every lane, ways through junctions included.</summary>
    public IReadOnlyList<TrafficLane> Lanes => lanes;

    /// <summary>The lanes between junctions, on which cars may appear.</summary>
    public IReadOnlyList<TrafficLane> Roads => roads;

    public IReadOnlyList<TrafficJunction> Junctions => junctions;

    public TrafficJunction AddJunction(Vector3 position, TrafficSignal? signal = null)
    {
        var junction = new TrafficJunction(position, signal);
        junctions.Add(junction);
        return junction;
    }

    /// <summary>A straight lane, ending at a junction's stop line or running on into another lane.</summary>
    public TrafficLane AddLane(Vector3 from, Vector3 to, float speedLimit, TrafficJunction? endsAt = null)
    {
        var lane = new TrafficLane(from, Vector3.Lerp(from, to, 1 / 3f), Vector3.Lerp(from, to, 2 / 3f), to, speedLimit)
        {
            EndsAt = endsAt,
        };
        lanes.Add(lane);
        roads.Add(lane);
        return lane;
    }

    /// <summary>
    /// A way through a junction from the end of one lane to the start of another, curving smoothly between their
    /// directions, no faster than a car can take the curve.
    /// </summary>
    public TrafficLane Connect(TrafficLane from, TrafficLane to)
    {
        var junction = from.EndsAt
            ?? throw new ArgumentException("A way through a junction must start at a lane that ends at one.");
        var (start, end) = (from.End, to.Start);
        var (inward, outward) = (from.EndDirection, to.StartDirection);
        float handle = Vector3.Distance(start, end) * Handle;
        var probe = new TrafficLane(start, start + inward * handle, end - outward * handle, end, 1);
        float limit = MathF.Min(
            MathF.Min(from.SpeedLimit, to.SpeedLimit),
            MathF.Sqrt(CorneringGrip * probe.TightestRadius())
        );
        var way = new TrafficLane(start, start + inward * handle, end - outward * handle, end, limit)
        {
            Within = junction,
            From = from,
            Turn = TurnOf(inward, outward),
        };
        foreach (var other in junction.Ways)
        {
            if (other.From != from && Meet(way, other))
            {
                way.Conflicts.Add(other);
                other.Conflicts.Add(way);
            }
        }
        junction.Add(way);
        lanes.Add(way);
        from.Lead(way);
        way.Lead(to);
        return way;
    }

    /// <summary>
    /// A town of two-way streets, keeping to the right: a lane each way along every street, set off its middle line,
    /// and ways through every junction but back the way a car came. Streets meet where their ends are equal.
    /// </summary>
    /// <param name="laneOffset">Metres from a street's middle line to its lanes' lines.</param>
    /// <param name="stopLine">Metres from a junction's middle to the lines where its lanes stop.</param>
    /// <param name="signalFor">The lights, if any, of the junction at a point where a number of streets meet.</param>
    public static TrafficNetwork OfStreets(
        IEnumerable<TrafficStreet> streets,
        float laneOffset,
        float stopLine,
        Func<Vector3, int, TrafficSignal?> signalFor
    )
    {
        var network = new TrafficNetwork();
        TrafficStreet[] all = [.. streets];
        var ends = new Dictionary<Vector3, (List<TrafficLane> In, List<TrafficLane> Out)>();
        var junctions = new Dictionary<Vector3, TrafficJunction>();
        foreach (var point in all.SelectMany(street => new[] { street.From, street.To }).Distinct())
        {
            int meeting = all.Count(street => street.From == point || street.To == point);
            junctions[point] = network.AddJunction(point, signalFor(point, meeting));
            ends[point] = ([], []);
        }

        foreach (var street in all)
        {
            AddLane(street.From, street.To, street.SpeedLimit);
            AddLane(street.To, street.From, street.SpeedLimit);
        }

        foreach (var (_, (into, outOf)) in ends)
        {
            foreach (var from in into)
            {
                foreach (var to in outOf)
                {
                    bool back = Vector3.Dot(from.EndDirection, to.StartDirection) < -0.9f;
                    if (!back)
                        network.Connect(from, to);
                }
            }
        }
        return network;

        void AddLane(Vector3 from, Vector3 to, float limit)
        {
            var along = (to - from).Normalized;
            var right = Vector3.Cross(Vector3.Up, along) * laneOffset;
            var lane = network.AddLane(
                from + along * stopLine + right,
                to - along * stopLine + right,
                limit,
                junctions[to]
            );
            ends[from].Out.Add(lane);
            ends[to].In.Add(lane);
        }
    }

    private static int TurnOf(Vector3 inward, Vector3 outward)
    {
        float across = Vector3.Cross(inward, outward).Y;
        return MathF.Abs(across) < 0.5f ? 0
            : across > 0 ? 1
            : 2;
    }

    private static bool Meet(TrafficLane one, TrafficLane other)
    {
        const int steps = 12;
        for (int i = 0; i <= steps; i++)
        {
            var point = one.PositionAt(one.Length * i / steps);
            for (int j = 0; j <= steps; j++)
            {
                if (
                    Vector3.DistanceSquared(point, other.PositionAt(other.Length * j / steps))
                    < ConflictDistance * ConflictDistance
                )
                    return true;
            }
        }
        return false;
    }
}

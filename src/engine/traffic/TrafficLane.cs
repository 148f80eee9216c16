namespace Bayside.Engine.Traffic;

/// <summary>
/// One way along a stretch of road, or through a junction: a smooth curve with a speed limit, and the lanes that it
/// leads on to. Distances along it are in metres from its start.
/// </summary>
public sealed class TrafficLane
{
    // Enough that the arc length between entries is near straight, even on a tight corner.
    private const int Samples = 16;

    private readonly Vector3 a,
        b,
        c,
        d;
    private readonly float[] lengths = new float[Samples + 1];
    private readonly List<TrafficLane> next = [];

    internal TrafficLane(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float speedLimit)
    {
        (this.a, this.b, this.c, this.d) = (a, b, c, d);
        SpeedLimit = speedLimit;
        var previous = a;
        for (int i = 1; i <= Samples; i++)
        {
            var point = PointAtTime((float)i / Samples);
            lengths[i] = lengths[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
        Length = lengths[Samples];
    }

    public float Length { get; }

    /// <summary>Metres a second.</summary>
    public float SpeedLimit { get; }

    public Vector3 Start => a;
    public Vector3 End => d;
    public Vector3 StartDirection => DirectionAt(0);
    public Vector3 EndDirection => DirectionAt(Length);

    /// <summary>The lanes that a car may take from its end.</summary>
    public IReadOnlyList<TrafficLane> Next => next;

    /// <summary>The junction at its end, if it ends at one; a car waits there until the way is clear.</summary>
    public TrafficJunction? EndsAt { get; internal set; }

    /// <summary>For a way through a junction: the junction, and the lane that it comes from.</summary>
    public TrafficJunction? Within { get; internal set; }

    public TrafficLane? From { get; internal set; }

    /// <summary>For a way through a junction: 0 straight on, 1 a turn to the near side, 2 a turn across the oncoming traffic.</summary>
    public int Turn { get; internal set; }

    /// <summary>Ways through the same junction that cross or join this one.</summary>
    internal List<TrafficLane> Conflicts { get; } = [];

    /// <summary>The cars on it now, in no order.</summary>
    internal List<TrafficVehicle> Occupants { get; } = new(8);

    /// <summary>For a way through a junction: the cars about to take it, too near to stop for another.</summary>
    internal List<TrafficVehicle> Claimants { get; } = new(2);

    internal void Lead(TrafficLane lane) => next.Add(lane);

    public Vector3 PositionAt(float distance) => PointAtTime(TimeAt(distance));

    /// <summary>Along the lane, of length 1.</summary>
    public Vector3 DirectionAt(float distance) => TangentAtTime(TimeAt(distance)).Normalized;

    /// <summary>One over the radius of the turn, in 1/m; positive turning right.</summary>
    public float CurvatureAt(float distance)
    {
        float t = TimeAt(distance);
        var tangent = TangentAtTime(t);
        var bend = 6 * (1 - t) * (c - 2 * b + a) + 6 * t * (d - 2 * c + b);
        float speed = tangent.Length();
        return speed < 1e-4f ? 0 : Vector3.Cross(tangent, bend).Y / (speed * speed * speed);
    }

    /// <summary>The tightest radius along it, in metres; infinite for a straight lane.</summary>
    internal float TightestRadius()
    {
        float most = 0;
        for (int i = 0; i <= Samples; i++)
            most = MathF.Max(most, MathF.Abs(CurvatureAt(Length * i / Samples)));
        return most < 1e-4f ? float.PositiveInfinity : 1 / most;
    }

    private float TimeAt(float distance)
    {
        if (distance <= 0)
            return 0;
        if (distance >= Length)
            return 1;
        int low = 0,
            high = Samples;
        while (high - low > 1)
        {
            int middle = (low + high) / 2;
            if (lengths[middle] <= distance)
                low = middle;
            else
                high = middle;
        }
        float span = lengths[high] - lengths[low];
        float within = span <= 0 ? 0 : (distance - lengths[low]) / span;
        return (low + within) / Samples;
    }

    private Vector3 PointAtTime(float t)
    {
        float u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }

    private Vector3 TangentAtTime(float t)
    {
        float u = 1 - t;
        var tangent = 3 * u * u * (b - a) + 6 * u * t * (c - b) + 3 * t * t * (d - c);
        // A straight lane's control points may sit on its ends, which leaves no tangent there.
        return tangent.IsNearZero ? d - a : tangent;
    }
}

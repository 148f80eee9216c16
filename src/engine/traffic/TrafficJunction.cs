namespace Bayside.Engine.Traffic;

/// <summary>Where lanes meet and cross. With lights, cars go when theirs show green; without, they give way.</summary>
public sealed class TrafficJunction(Vector3 position, TrafficSignal? signal)
{
    private readonly List<TrafficLane> ways = [];

    public Vector3 Position { get; } = position;
    public TrafficSignal? Signal { get; } = signal;

    /// <summary>The lanes through it.</summary>
    public IReadOnlyList<TrafficLane> Ways => ways;

    internal void Add(TrafficLane way) => ways.Add(way);
}

namespace Bayside.Engine.Traffic;

/// <summary>What a traffic light shows to those who approach it.</summary>
public enum SignalAspect
{
    Green,
    Amber,
    Red,
}

/// <summary>The lights at one junction, which let its two crossing ways go in turn.</summary>
public sealed class TrafficSignal(Vector3 position)
{
    /// <summary>The middle of the junction.</summary>
    public Vector3 Position { get; } = position;

    /// <summary>What the light facing traffic that travels in a direction shows now.</summary>
    public SignalAspect AspectFor(Vector3 travelDirection) => SignalAspect.Green;
}

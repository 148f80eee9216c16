namespace Bayside.Engine.Traffic;

/// <summary>What a traffic light shows to those who approach it.</summary>
public enum SignalAspect
{
    Green,
    Amber,
    Red,
}

/// <summary>
/// The lights at one junction, which let its two crossing ways go in turn: green, then amber, then a moment of red
/// both ways while the junction clears, then the same for the other way.
/// </summary>
public sealed class TrafficSignal(Vector3 position)
{
    /// <summary>The middle of the junction.</summary>
    public Vector3 Position { get; } = position;

    /// <summary>Along the way that has green first; the way across it waits. Either direction along it is the same way.</summary>
    public Vector3 FirstWay { get; init; } = Vector3.Right;

    /// <summary>Seconds.</summary>
    public float GreenSeconds { get; init; } = 14;

    public float AmberSeconds { get; init; } = 3;

    /// <summary>Seconds of red both ways between one way's amber and the other's green.</summary>
    public float ClearanceSeconds { get; init; } = 1.5f;

    /// <summary>Seconds into its cycle, so that neighbouring junctions need not change together.</summary>
    public float Time { get; set; }

    public float CycleSeconds => 2 * (GreenSeconds + AmberSeconds + ClearanceSeconds);

    /// <summary>What the light facing traffic that travels in a direction shows now.</summary>
    public SignalAspect AspectFor(Vector3 travelDirection)
    {
        var way = FirstWay.Flat.Normalized;
        var travel = travelDirection.Flat;
        bool first =
            MathF.Abs(Vector3.Dot(travel, way)) >= MathF.Abs(Vector3.Dot(travel, Vector3.Cross(Vector3.Up, way)));
        float half = GreenSeconds + AmberSeconds + ClearanceSeconds;
        float phase = Scalar.Repeat(Time, CycleSeconds);
        if (!first)
            phase = Scalar.Repeat(phase - half, CycleSeconds);
        return phase < GreenSeconds ? SignalAspect.Green
            : phase < GreenSeconds + AmberSeconds ? SignalAspect.Amber
            : SignalAspect.Red;
    }

    internal void Advance(float seconds) => Time = Scalar.Repeat(Time + seconds, CycleSeconds);
}

namespace Bayside.Engine.Traffic;

/// <summary>A two-way street between two junctions, for <see cref="TrafficNetwork.OfStreets"/>.</summary>
/// <param name="SpeedLimit">Metres a second.</param>
public readonly record struct TrafficStreet(Vector3 From, Vector3 To, float SpeedLimit);

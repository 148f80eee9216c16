namespace Bayside.Engine.Traffic;

/// <summary>Marks a car that the <see cref="TrafficSystem"/> drives.</summary>
public sealed class TrafficVehicle : Component { }

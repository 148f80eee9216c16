namespace Bayside.Content.Vehicles;

/// <summary>Where the lens of one of a motorbike's emergency lamps is, and how big.</summary>
internal readonly record struct BikeLamp(Vector3 Center, Vector3 Size);

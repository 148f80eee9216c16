namespace Bayside.Content.Vehicles;

/// <summary>The emergency lamps of one police vehicle.</summary>
public sealed record LightBar(Beacon Red, Beacon Blue);

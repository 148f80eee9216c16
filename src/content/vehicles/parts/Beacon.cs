namespace Bayside.Content.Vehicles;

/// <summary>All of a vehicle's emergency lamps of one colour. It starts dark, with its halo hidden.</summary>
/// <param name="Lens">Has one material: <paramref name="Lit"/> or <paramref name="Unlit"/>.</param>
public sealed record Beacon(MeshRenderer Lens, Material Lit, Material Unlit, Entity Halo);

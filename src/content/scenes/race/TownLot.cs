namespace Bayside.Content.Scenes;

/// <summary>A plot of land beside a track with room for a building, which faces the road.</summary>
/// <param name="Clearance">Metres from the building's farthest corner to the road's middle line.</param>
/// <param name="Yaw">Degrees, square to the town's grid.</param>
internal readonly record struct TownLot(Vector3 Center, float Yaw, float Width, float Depth, float Clearance, Rng Rng);

namespace Bayside.Engine.Physics;

/// <summary>One kind of ground that a terrain is painted with. Footsteps know it by its texture's name.</summary>
public sealed record TerrainLayer(Texture Texture, Color Color);

namespace Bayside.Content.Kit;

/// <summary>Where two straights of a road would meet, and the radius of the curve that joins them.</summary>
public readonly record struct Bend(Vector3 Corner, float Radius);

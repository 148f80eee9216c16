namespace Bayside.Content.Markers;

/// <summary>Something put in the world to show the player where to go, with the icon that points to it from off screen.</summary>
public sealed record Marker(Entity Entity, Sprite Icon, Color Color);

namespace Bayside.Engine.Navigation;

/// <summary>Agents stay off the ground that lies within its entity's collider, which may be a zone: water, say.</summary>
public sealed class KeepOff : Component;

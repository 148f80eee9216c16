namespace Bayside.Engine.Graphics;

/// <summary>Where a <see cref="VirtualCamera"/> keeps itself, and its aim, as its targets move.</summary>
public sealed record Framing
{
    public FollowMode Mode { get; init; }

    // Metres from each target: to the right, up and ahead.
    public Vector3 FollowOffset { get; init; }
    public Vector3 LookOffset { get; init; }

    /// <summary>Seconds by which it trails the target that it follows, along each of the world's axes.</summary>
    public Vector3 Damping { get; init; }

    /// <summary>Seconds by which it trails that target's turns.</summary>
    public float HeadingDamping { get; init; }
}

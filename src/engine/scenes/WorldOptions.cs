namespace Bayside.Engine.Scenes;

/// <summary>What the host gives a new world.</summary>
public sealed record WorldOptions
{
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
    public int Seed { get; init; } = 1;
    public Log Log { get; init; } = new();
    public Preferences Preferences { get; init; } = new();
    public ControlLayout Layout { get; init; }

    /// <summary>Makes a background load take exactly one frame, so that a run does not depend on the machine's speed.</summary>
    public bool WaitsForBackgroundLoads { get; init; }
}

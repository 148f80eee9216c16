namespace Bayside.Engine.Scenes;

/// <summary>What the host gives a new world.</summary>
public sealed record WorldOptions
{
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
    public int Seed { get; init; } = 1;
    public Log Log { get; init; } = new();
    public Preferences Preferences { get; init; } = new();
    public ControlLayout Layout { get; init; }

    /// <summary>The host's own settings by name, for scene builders to read; none by default.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>Where adverts come from; by default posters that never leave the machine, and that cannot be shown.</summary>
    public Func<World, IAdvertNetwork> Adverts { get; init; } = world => new LocalAdvertNetwork(world);

    /// <summary>The analytics service; by default one that sends nothing.</summary>
    public Func<World, IAnalytics> Analytics { get; init; } = _ => new LocalAnalytics();

    /// <summary>Makes a background load take exactly one frame, so that a run does not depend on the machine's speed.</summary>
    public bool WaitsForBackgroundLoads { get; init; }
}

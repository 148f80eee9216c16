using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>The heaviest track to draw: the night city in the rain, seen from the player's car on the grid.</summary>
public sealed class NightTrackBenchmark : Benchmark
{
    public override string Name => "night-track";
    protected override SceneDefinition Scene => new(NightCity.Scene, NightCity.Build);
}

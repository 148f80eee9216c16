using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>The heaviest track to draw: the night city in the rain, seen from its flyover camera as it goes round.</summary>
public sealed class NightTrackBenchmark : Benchmark
{
    public override string Name => "night-track";
    protected override SceneDefinition Scene => new(NightCity.Scene, NightCity.Build);
}

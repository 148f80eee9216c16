using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>The tutorial from its start, left to itself: the officer out of the station and the equipment offered.</summary>
public sealed class TutorialBenchmark : Benchmark
{
    public override string Name => "tutorial";
    protected override SceneDefinition Scene => new(GameScenes.Tutorial, TutorialScene.Build);
}

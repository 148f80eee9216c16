using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>The officer stands at the station's forecourt in the town and looks all the way round, once every five seconds.</summary>
public sealed class CityStartBenchmark : Benchmark
{
    public override string Name => "city-start";
    protected override SceneDefinition Scene => new(GameScenes.City, CityScene.Build);

    protected override void Steer(Player player) => player.MoveMouseBy(new(8, 0));
}

using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>The officer stands at the start and looks all the way round, once every five seconds.</summary>
public sealed class ProvingGroundBenchmark : Benchmark
{
    public override string Name => "proving-ground";
    protected override SceneDefinition Scene => new(GameScenes.ProvingGround, ProvingGroundScene.Build);

    protected override void Steer(Player player) => player.MoveMouseBy(new(8, 0));
}

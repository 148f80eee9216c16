using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>The main menu from its start: its intro in the station yard, then the title menu and the officers over it.</summary>
public sealed class MainMenuBenchmark : Benchmark
{
    public override string Name => "main-menu";
    protected override SceneDefinition Scene => new(GameScenes.MainMenu, MainMenuScene.Build);
}

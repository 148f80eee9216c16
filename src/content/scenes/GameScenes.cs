namespace Bayside.Content.Scenes;

/// <summary>Every scene in the game. The first is where it starts.</summary>
public static class GameScenes
{
    public const string ProvingGround = "ProvingGround";
    public const string City = "City";

    public const string MainMenu = "MainMenu";

    /// <summary>Where "Main menu" leads: the main menu, or the training yard while the game has none.</summary>
    public static string MainMenuOrYard => All.Any(scene => scene.Name == MainMenu) ? MainMenu : ProvingGround;

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [new(City, CityScene.Build), new(ProvingGround, ProvingGroundScene.Build)];
}

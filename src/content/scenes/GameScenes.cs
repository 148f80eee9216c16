namespace Bayside.Content.Scenes;

/// <summary>Every scene in the game. The first is where it starts.</summary>
public static class GameScenes
{
    public const string ProvingGround = "ProvingGround";
    public const string City = "City";

    public const string MainMenu = "MainMenu";

    /// <summary>Where "Main menu" leads: the main menu, or the first scene while the game has none.</summary>
    public static string MainMenuOrFirst => All.Any(scene => scene.Name == MainMenu) ? MainMenu : All[0].Name;

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [new(ProvingGround, ProvingGroundScene.Build), new(City, CityScene.Build)];
}

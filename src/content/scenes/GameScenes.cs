namespace Bayside.Content.Scenes;

/// <summary>Every scene in the game. The first is where it starts.</summary>
public static class GameScenes
{
    public const string Startup = "Startup";
    public const string MainMenu = "MainMenu";
    public const string Tutorial = "Tutorial";
    public const string ProvingGround = "ProvingGround";
    public const string City = "City";
    public const string Garage = "Garage";

    /// <summary>Where "Main menu" leads: the main menu, or the training yard while the game has none.</summary>
    public static string MainMenuOrYard => Has(MainMenu) ? MainMenu : ProvingGround;

    /// <summary>Where a fresh install goes after the title: the tutorial, or the main menu while the game has none.</summary>
    public static string TutorialOrMainMenu => Has(Tutorial) ? Tutorial : MainMenu;

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(Startup, StartupScene.Build),
        new(MainMenu, MainMenuScene.Build),
        new(Tutorial, TutorialScene.Build),
        new(City, CityScene.Build),
        new(ProvingGround, ProvingGroundScene.Build),
        new(Garage, GarageScene.Build),
        .. RaceTracks.All.Select(track => new SceneDefinition(track.Scene, track.Build)),
    ];

    private static bool Has(string name) => All.Any(scene => scene.Name == name);
}

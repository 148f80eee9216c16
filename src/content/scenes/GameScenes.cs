namespace Bayside.Content.Scenes;

/// <summary>Every scene in the game. The first is where it starts.</summary>
public static class GameScenes
{
    public const string ProvingGround = "ProvingGround";
    public const string City = "City";

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [new(ProvingGround, ProvingGroundScene.Build), new(City, CityScene.Build)];
}

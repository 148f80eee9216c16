namespace Bayside.Content.Scenes;

/// <summary>The quays, cranes, containers and piers, and the water beyond them.</summary>
internal static class Waterfront
{
    public static void AddTo(Scene scene) { }
}

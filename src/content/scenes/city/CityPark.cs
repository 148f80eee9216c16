namespace Bayside.Content.Scenes;

/// <summary>The park: uneven grass, paths, trees, a pond and a bandstand.</summary>
internal static class CityPark
{
    public static void AddTo(Scene scene) { }
}

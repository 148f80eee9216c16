namespace Bayside.Content.Scenes;

/// <summary>Brick terraces with their alleys and back courts.</summary>
internal static class Terraces
{
    public static void AddTo(Scene scene) { }
}

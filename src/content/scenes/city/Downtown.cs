namespace Bayside.Content.Scenes;

/// <summary>The towers and plazas of the middle of town.</summary>
internal static class Downtown
{
    public static void AddTo(Scene scene) { }
}

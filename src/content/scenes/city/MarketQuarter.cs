namespace Bayside.Content.Scenes;

/// <summary>The shopping street, with its shopfronts, awnings and signs.</summary>
internal static class MarketQuarter
{
    public static void AddTo(Scene scene) { }
}

namespace Bayside.Content.Scenes;

/// <summary>The backs of further streets beyond the ring road, and the hills behind them, so that the town has no edge.</summary>
internal static class Outskirts
{
    public static void AddTo(Scene scene) { }
}

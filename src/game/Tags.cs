namespace Bayside.Game;

/// <summary>The tags by which the rules recognise entities.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string NarrowBeam = "NarrowBeam";
    public const string SwingableLedge = "SwingableLedge";
}

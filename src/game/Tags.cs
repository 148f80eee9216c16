namespace Bayside.Game;

/// <summary>The tags by which the rules recognise entities.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string NarrowBeam = "NarrowBeam";
    public const string SwingableLedge = "SwingableLedge";

    /// <summary>Every collider that deals blows.</summary>
    public const string Hitbox = "Hitbox";

    /// <summary>A surface on which a car's wheels raise dust.</summary>
    public const string Ground = "Ground";

    public const string Road = "Road";

    /// <summary>An opponent's car in a race.</summary>
    public const string Racer = "Racer";

    /// <summary>The zone in front of the walking officer's fists that knocks pedestrians down.</summary>
    public const string HitPedestriants = "HitPedestriants";
}

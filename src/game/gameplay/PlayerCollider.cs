/// <summary>How the city's zones tell the player from everything else.</summary>
internal static class PlayerCollider
{
    /// <summary>The officer on foot (tagged himself) or the vehicle he drives (tagged at its root).</summary>
    public static bool IsPlayer(Collider collider) =>
        collider.Entity.Tag == Tags.Player || collider.Entity.Root.Tag == Tags.Player;
}

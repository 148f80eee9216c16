namespace Bayside.Content.Clips;

/// <summary>People in the street, who stand about ("Idle") or stroll ("Walk").</summary>
public static class TownsfolkAnimation
{
    /// <summary>Metres a second at which someone of the standard height must be moved for the feet to stay planted.</summary>
    public const float WalkSpeed = Gaits.StrollSpeed;

    public static AnimatorController Controller { get; } =
        new(Idles.Breathing("Idle", Postures.Standing), Gaits.Stroll.Loop("Walk"));
}

namespace Bayside.Content.Vehicles;

/// <summary>The emergency lamps of one police vehicle.</summary>
public sealed record LightBar(Beacon Red, Beacon Blue)
{
    private const float BeatsASecond = 9;

    /// <summary>Lights it as it is at a moment of flashing, twice on each side in turn.</summary>
    public void Flash(double seconds)
    {
        int beat = (int)(seconds * BeatsASecond % 10);
        Show(Red, beat is 0 or 2);
        Show(Blue, beat is 5 or 7);
    }

    public void PutOut()
    {
        Show(Red, false);
        Show(Blue, false);
    }

    private static void Show(Beacon beacon, bool isLit) =>
        (beacon.Lens.Materials[0], beacon.Halo.Shown) = (isLit ? beacon.Lit : beacon.Unlit, isLit);
}

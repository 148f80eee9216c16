namespace Brenlow;

/// <summary>The stored resolution choice: a share of the window's size at the first run, as the 3D view's pixels.</summary>
internal static class ScreenResolution
{
    private static readonly float[] Shares = [0.5f, 0.7f, 0.85f];

    /// <summary>A choice outside the list changes nothing.</summary>
    public static void Apply(World world)
    {
        var preferences = world.Preferences;
        int choice = preferences.GetInt(RaceKeys.ResQuality);
        if (choice < 0 || choice >= Shares.Length)
            return;
        float share = Shares[choice];
        long width = Math.Max((int)(preferences.GetInt(RaceKeys.OriginalX) * share), 0);
        long height = Math.Max((int)(preferences.GetInt(RaceKeys.OriginalY) * share), 0);

        // No size at all, from a store that lost it, leaves the view at the window's own.
        world.Stage.Quality.PixelBudget = (int)Math.Min(width * height, int.MaxValue);
    }
}

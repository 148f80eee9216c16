namespace Brenlow;

/// <summary>The frame-rate panel, there only for a player who has asked for it.</summary>
public sealed class FPSCounter : FPSCounter1
{
    public Entity? panel;

    protected override void OnStart()
    {
        bool wanted = World.Preferences.GetInt(RaceKeys.DisplayFps) == 1;
        panel?.Shown = wanted;
        Enabled = wanted;
    }
}

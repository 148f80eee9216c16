namespace Brenlow;

/// <summary>Hides its blob shadow when the player has chosen to do without them.</summary>
public sealed class ShadowProjector_Settings : Component
{
    protected override void OnStart()
    {
        if (World.Preferences.GetInt(RaceKeys.Reflection) == GraphicsChoices.ShadowsHidden)
            Entity.Shown = false;
    }
}

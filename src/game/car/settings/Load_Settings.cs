namespace Brenlow;

/// <summary>Applies the stored sound and graphics settings as a race-mode scene starts.</summary>
public sealed class Load_Settings : Component
{
    public AudioSource? music;

    public void Update_MusicVolume(float volume) => music?.Volume = volume;

    protected override void OnStart()
    {
        var preferences = World.Preferences;
        Update_MusicVolume(preferences.GetFloat(RaceKeys.Music));
        World.Find<Race_Manager>()?.showLocalPosition = preferences.IsYes(RaceKeys.ShowLocalPosition);

        var camera = World.Stage.MainCamera;
        GraphicsChoices.ApplyReflection(World, camera, preferences.GetInt(RaceKeys.Reflection), keepDepth: true);
        GraphicsChoices.ApplyAntiAliasing(camera, preferences.GetInt(RaceKeys.AntiAliasing));

        // Every change of scene puts the view back at the window's size.
        ScreenResolution.Apply(World);
    }
}

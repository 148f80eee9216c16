namespace Brenlow;

/// <summary>Makes one of several cameras the live one, and gives it the player's graphics choices.</summary>
public sealed class CameraSwitch : Component
{
    /// <summary>Each carries a camera and a listener. An empty first place is taken by the scene's "Main Camera".</summary>
    public required Entity?[] cameras;

    public int currentCamera;

    public void NextCamera() => SelectCamera((currentCamera + 1) % cameras.Length);

    public void SelectCamera(int id)
    {
        currentCamera = id;
        foreach (var camera in cameras)
            Switch(camera, false);
        Switch(cameras[id], true);
        ApplyGraphics(cameras[id]!.Get<Camera>());
    }

    protected override void OnStart() => cameras[0] ??= World.FindByName("Main Camera");

    private static void Switch(Entity? camera, bool on)
    {
        if (camera.Exists())
            camera.Shown = camera.Get<AudioListener>().Enabled = camera.Get<Camera>().Enabled = on;
    }

    private void ApplyGraphics(Camera camera)
    {
        var preferences = World.Preferences;
        bool forward = preferences.GetIndex(RaceKeys.Reflection, 3) == GraphicsChoices.ReflectionsOff;
        camera.RenderingPath = forward ? RenderingPath.Forward : RenderingPath.Deferred;
        camera.HasDepthTexture |= forward;
        camera.AntiAliasing = (AntiAliasingMode)preferences.GetIndex(RaceKeys.AntiAliasing, 4);
        // A stormy sky has no sun to shine through it.
        camera.HasSunShafts = preferences.GetInt(RaceKeys.SunShaft) == 1 && World.Find<RainLights>() is null;
    }
}

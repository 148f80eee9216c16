namespace Brenlow;

/// <summary>The wind for the scene's swaying vegetation.</summary>
public sealed class Qlm_WindController : Component
{
    /// <summary>0 to 5.</summary>
    public float speed = 2.41f;

    /// <summary>0 to 0.5, per metre.</summary>
    public float worldFrequency = 0.047f;

    /// <summary>0 to 0.1.</summary>
    public float bendAmount = 0.047f;

    protected override void OnFrame()
    {
        var scene = World.Scenes.Current;
        var wind = new Wind(speed, worldFrequency, bendAmount);
        if (scene.Atmosphere.Wind != wind)
            scene.Atmosphere = scene.Atmosphere with { Wind = wind };
    }
}

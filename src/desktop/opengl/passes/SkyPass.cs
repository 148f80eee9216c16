using Bayside.Content.Shaders;

namespace Bayside.Desktop.OpenGl;

/// <summary>Fills in the sky after the solid surfaces, so that it costs nothing where they hide it.</summary>
internal sealed class SkyPass(GpuDevice device)
{
    /// <summary>Painted while the first scene is being built.</summary>
    private readonly Task<Texture> clouds = Task.Run(CloudPanorama.Paint);

    public void Draw(Atmosphere atmosphere)
    {
        if (device.Use("sky", atmosphere.Stars > 0 ? ShaderFeatures.Night : ShaderFeatures.None) is null)
            return;
        device.Bind(clouds.Result);
        device.DrawScreen();
    }
}

namespace Bayside.Desktop.OpenGl;

/// <summary>Fills in the sky after the solid surfaces, so that it costs nothing where they hide it.</summary>
internal sealed class SkyPass(GpuDevice device)
{
    public void Draw()
    {
        if (device.Use("sky") is not null)
            device.DrawScreen();
    }
}

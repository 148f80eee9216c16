/*
 * Draws the stage's overlay mesh section by section with blending on, pairing section i with
 * OverlayTextures[i], so there must be a texture for every section. An empty mesh or a missing
 * shader returns before any state is changed.
 */
using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>Draws the user interface over the finished picture, at the window's own resolution.</summary>
internal sealed class OverlayPass(GpuDevice device)
{
    public void Draw(Stage stage)
    {
        var mesh = stage.Overlay;
        if (mesh.TriangleCount == 0 || device.Use("overlay") is not { } shader)
            return;

        shader.Set("screenSize", stage.ScreenSize);
        device.Gl.Disable(EnableCap.CullFace);
        device.Gl.Enable(EnableCap.Blend);
        device.Bind(mesh);
        for (int section = 0; section < mesh.SectionCount; section++)
        {
            device.Bind(stage.OverlayTextures[section]);
            device.Draw(mesh.Section(section));
        }
        device.Gl.Disable(EnableCap.Blend);
    }
}

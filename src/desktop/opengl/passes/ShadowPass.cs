using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>
/// Draws the sun's shadow map, and leaves it bound for the shaders that include shadows.glsl. What the still geometry
/// casts is kept from frame to frame, until the map moves on.
/// </summary>
internal sealed class ShadowPass(GpuDevice device, BatchDrawer drawer) : IDisposable
{
    private readonly GL gl = device.Gl;
    private readonly List<Surface> keptCasters = [];
    private Matrix4x4 keptView;
    private RenderTarget? kept;
    private RenderTarget? map;

    public int MapSize { get; } = device.IsThrifty ? 1536 : 4096;

    public void Draw(FramePlan plan, Quality quality)
    {
        if (plan.Shadows is not { } view)
            return;

        var layout = new RenderTarget.Layout(MapSize, MapSize, null, InternalFormat.DepthComponent16);
        var still = RenderTarget.Fit(ref kept, device, layout);
        var whole = RenderTarget.Fit(ref map, device, layout);
        if (!IsKept(view, plan.StillCasters))
        {
            still.Bind();
            gl.Clear(ClearBufferMask.DepthBufferBit);
            Draw(plan.StillCasters, quality);
            Keep(view, plan.StillCasters);
        }
        still.CopyDepthTo(whole);
        whole.Bind();
        Draw(plan.MovingCasters, quality);

        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        gl.BindTexture(TextureTarget.Texture2D, whole.Depth);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        RenderTarget.Free(ref kept);
        RenderTarget.Free(ref map);
    }

    private bool IsKept(ShadowView view, DrawList casters)
    {
        bool isSame = keptView == view.ViewProjection && keptCasters.Count == casters.Batches.Length;
        for (int i = 0; isSame && i < keptCasters.Count; i++)
            isSame = keptCasters[i] == casters.Batches[i].Surface;
        return isSame;
    }

    private void Keep(ShadowView view, DrawList casters)
    {
        keptView = view.ViewProjection;
        keptCasters.Clear();
        foreach (ref readonly var batch in casters.Batches)
            keptCasters.Add(batch.Surface);
    }

    private void Draw(DrawList casters, Quality quality)
    {
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 2);
        foreach (ref readonly var batch in casters.Batches)
        {
            var material = batch.Surface.Material;
            bool isCutout = material.Blending == Blending.Cutout;
            var features = isCutout ? BatchDrawer.FeaturesOf(material) : ShaderFeatures.None;
            if (device.Use("shadow-caster", features) is not { } shader)
                continue;
            if (isCutout)
                drawer.Apply(material, shader, quality);
            drawer.Draw(batch, casters, shader);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}

using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>
/// Draws the sun's shadow map, and leaves it bound for the shaders that include shadows.glsl. What the still geometry
/// casts is kept from frame to frame, until the map moves on; each frame, the still map is put back only where the
/// moving casters were drawn the frame before, and they are drawn over it again where they are now.
/// </summary>
internal sealed class ShadowPass(GpuDevice device, BatchDrawer drawer) : IDisposable
{
    /// <summary>Texels round a caster's outline on the map, past which none of it is drawn.</summary>
    private const int Margin = 2;

    private readonly GL gl = device.Gl;
    private readonly List<Surface> keptCasters = [];
    private Matrix4x4 keptView;
    private RenderTarget? kept;
    private RenderTarget? map;

    /// <summary>The map that holds the still shadows everywhere but in <see cref="stirred"/>.</summary>
    private RenderTarget? restored;

    /// <summary>Where the moving casters were drawn over the still shadows.</summary>
    private RenderTarget.TexelArea stirred;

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
            restored = null;
        }
        if (restored == whole)
            still.CopyDepthTo(whole, stirred);
        else
            still.CopyDepthTo(whole);
        restored = whole;
        stirred = Reach(view, plan.MovingCasters);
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
        restored = null;
    }

    /// <summary>The texels of the map that the casters' bounds cover, with a margin.</summary>
    private RenderTarget.TexelArea Reach(ShadowView view, DrawList casters)
    {
        var area = RenderTarget.TexelArea.None;
        foreach (ref readonly var batch in casters.Batches)
        {
            // The map's projection is orthographic, so its box on the map is that of its corners.
            var onMap = batch.Bounds.Transformed(view.ViewProjection);
            var low = (new Vector2(onMap.Min.X, onMap.Min.Y) * 0.5f + new Vector2(0.5f)) * MapSize;
            var high = (new Vector2(onMap.Max.X, onMap.Max.Y) * 0.5f + new Vector2(0.5f)) * MapSize;
            area = area.Including(
                new(Texel(low.X) - Margin, Texel(low.Y) - Margin, Texel(high.X) + Margin, Texel(high.Y) + Margin)
            );
        }
        return area.IsEmpty
            ? area
            : new(
                Math.Max(area.Left, 0),
                Math.Max(area.Bottom, 0),
                Math.Min(area.Right, MapSize),
                Math.Min(area.Top, MapSize)
            );

        int Texel(float at) => (int)Math.Clamp(MathF.Floor(at), -2 * MapSize, 2 * MapSize);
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

using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>Draws the sun's shadow map, and leaves it bound for the shaders that include shadows.glsl.</summary>
internal sealed class ShadowPass(GpuDevice device, BatchDrawer drawer) : IDisposable
{
    private readonly GL gl = device.Gl;
    private RenderTarget? map;

    public int MapSize { get; } = device.IsThrifty ? 1536 : 4096;

    public void Draw(FramePlan plan, Quality quality)
    {
        if (plan.Shadows is null)
            return;

        (map ?? CreateMap()).Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 2);
        foreach (ref readonly var batch in drawer.Begin(plan.ShadowCasters))
        {
            var material = batch.Surface.Material;
            bool isCutout = material.Blending == Blending.Cutout;
            if (
                device.Use("shadow-caster", isCutout ? BatchDrawer.FeaturesOf(material) : ShaderFeatures.None)
                is not { } shader
            )
                continue;
            if (isCutout)
                drawer.Apply(material, shader, quality);
            drawer.Draw(batch);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose() => RenderTarget.Free(ref map);

    private RenderTarget CreateMap()
    {
        var created = RenderTarget.Fit(ref map, device, new(MapSize, MapSize, null, InternalFormat.DepthComponent16));
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        gl.BindTexture(TextureTarget.Texture2D, created.Depth);
        gl.ActiveTexture(TextureUnit.Texture0);
        return created;
    }
}

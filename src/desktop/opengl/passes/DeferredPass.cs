using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>
/// Draws the solid surfaces into a <see cref="GBuffer"/> and lights them in one go over the screen, to the same
/// picture as <see cref="ForwardPass"/>; what is blended is still drawn forward over it.
/// </summary>
internal sealed class DeferredPass(GpuDevice device, BatchDrawer drawer) : IDisposable
{
    private readonly GL gl = device.Gl;
    private readonly Vector4[] lamps = new Vector4[3 * Quality.MaxPixelLights];
    private GBuffer? layers;
    private Matrix4x4? previousViewProjection;

    /// <summary>The layers of the last frame drawn, for effects to read.</summary>
    public GBuffer? Layers => layers;

    /// <summary>Leaves the lit surfaces, and their depth, in the view.</summary>
    public void DrawSolid(FramePlan plan, Quality quality, RenderTarget view)
    {
        var buffer = GBuffer.Fit(ref layers, device, view);
        var viewProjection = plan.View.ViewProjection;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer.Framebuffer);
        gl.Viewport(0, 0, (uint)view.Shape.Width, (uint)view.Shape.Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        DrawLayers(plan.Solid, quality, previousViewProjection ?? viewProjection);
        previousViewProjection = viewProjection;

        view.Bind();
        gl.Disable(EnableCap.DepthTest);
        Light(plan, buffer);
        gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>The next frame is taken to follow no other, and shows no motion.</summary>
    public void Forget() => previousViewProjection = null;

    public void Dispose() => GBuffer.Free(ref layers);

    private void DrawLayers(DrawList list, Quality quality, Matrix4x4 previous)
    {
        foreach (ref readonly var batch in list.Batches)
        {
            var material = batch.Surface.Material;
            var features = BatchDrawer.FeaturesOf(material);
            if (material.IsLit)
                features |= ShaderFeatures.Lit;
            if (batch.Moves)
                features |= ShaderFeatures.Moving;
            if (device.Use("surface-layers", features) is not { } shader)
                continue;
            shader.Set("previousViewProjection", previous);
            shader.Set("receivesShadows", batch.Surface.ReceivesShadows ? 1 : 0);
            drawer.Apply(material, shader, quality);
            drawer.Draw(batch, list, shader, withPrevious: batch.Moves);
        }
    }

    private void Light(FramePlan plan, GBuffer buffer)
    {
        int lampCount = 0;
        foreach (var lamp in plan.Lighting.Lamps)
            ForwardPass.Describe(lamp, lamps.AsSpan(3 * lampCount++, 3));
        var features = ShaderFeatures.None;
        if (plan.Shadows is not null)
            features |= ShaderFeatures.Shadows;
        if (lampCount > 0)
            features |= ShaderFeatures.Lamps;
        if (device.Use("deferred-lighting", features) is not { } shader)
            return;
        if (lampCount > 0)
        {
            shader.Set("lampCount", lampCount);
            shader.Set("lamps", lamps.AsSpan(0, 3 * lampCount));
        }
        Matrix4x4.Invert(plan.View.ViewProjection, out var inverse);
        shader.Set("inverseViewProjection", inverse);
        buffer.BindForReading();
        device.DrawScreen();
    }
}

using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>Draws a list's batches with whichever shader a pass has chosen: one that includes mesh.glsl and material.glsl.</summary>
internal sealed class BatchDrawer(GpuDevice device) : IDisposable
{
    private readonly GL gl = device.Gl;
    private readonly uint placements = device.Gl.GenBuffer();

    /// <summary>What a material asks of any shader.</summary>
    public static ShaderFeatures FeaturesOf(Material material) =>
        (material.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured)
        | material.Blending switch
        {
            Blending.Cutout => ShaderFeatures.Cutout,
            Blending.Transparent => ShaderFeatures.Blended,
            Blending.Additive => ShaderFeatures.Blended | ShaderFeatures.Additive,
            _ => ShaderFeatures.None,
        };

    /// <summary>Returns the batches, ready for <see cref="Draw"/>.</summary>
    public ReadOnlySpan<Batch> Begin(DrawList list)
    {
        if (!list.Batches.IsEmpty)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, placements);
            gl.BufferData(BufferTargetARB.ArrayBuffer, list.Placements, BufferUsageARB.StreamDraw);
        }
        return list.Batches;
    }

    public void Apply(Material material, ShaderProgram shader, Quality quality)
    {
        shader.Set("materialColor", material.Color.ToVector());
        shader.Set("emission", material.Emission.ToVector().AsVector3());
        shader.Set("smoothnessAndGlow", new Vector2(material.Smoothness, material.GlowStrength));
        if (material.Texture is not { } texture)
            return;
        shader.Set(
            "textureTiling",
            new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y)
        );
        device.Bind(texture, quality);
    }

    public void Draw(in Batch batch)
    {
        var surface = batch.Surface;
        device.Switch(EnableCap.CullFace, !surface.Material.IsTwoSided);
        gl.FrontFace(surface.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        device.Bind(surface.Mesh);
        GpuMesh.UsePlacements(gl, placements, batch.FirstPlacement);
        device.Draw(surface.Mesh.Section(surface.Section), batch.Count);
    }

    public void Dispose() => gl.DeleteBuffer(placements);
}

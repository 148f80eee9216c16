/*
 * Turns a material into shader features and uniforms, and a batch into draws of many copies at
 * once. A pass asks FeaturesOf which shader variant it needs, gets it from device.Use, then calls
 * Apply for the material and Draw for the geometry. ShadowPass skips Apply for casters that are
 * not cutouts, so Draw must go on setting culling, winding and mesh for itself.
 */
using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>
/// Draws a list's batches with whichever shader a pass has chosen: one that includes mesh.glsl and material.glsl.
/// </summary>
internal sealed class BatchDrawer(GpuDevice device)
{
    private readonly GL gl = device.Gl;

    /// <summary>What a material asks of any shader.</summary>
    public static ShaderFeatures FeaturesOf(Material material) =>
        (material.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured)
        | material.Blending switch
        {
            Blending.Cutout => ShaderFeatures.Cutout,
            Blending.Transparent or Blending.Additive => ShaderFeatures.Blended,
            _ => ShaderFeatures.None,
        };

    public void Apply(Material material, ShaderProgram shader, Quality quality)
    {
        shader.Set("materialColor", material.Color.ToVector());
        shader.Set("emission", material.Emission.ToVector().AsVector3());
        shader.Set("smoothnessAndGlow", new Vector2(material.Smoothness, material.GlowStrength));
        shader.Set("isAdditive", material.Blending == Blending.Additive ? 1 : 0);
        // FeaturesOf gives an untextured material no Textured flag, so its shader variant needs
        // neither tiling nor a texture.
        if (material.Texture is not { } texture)
            return;
        shader.Set(
            "textureTiling",
            new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y)
        );
        device.Bind(texture, quality);
    }

    /// <param name="withPrevious">The shader was compiled <see cref="ShaderFeatures.Moving"/>.</param>
    public void Draw(in Batch batch, DrawList list, ShaderProgram shader, bool withPrevious = false)
    {
        var surface = batch.Surface;
        device.Switch(EnableCap.CullFace, !surface.Material.IsTwoSided);
        // Mirroring reverses the winding of triangles on screen; without the swap, culling would
        // remove the wrong side.
        gl.FrontFace(surface.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        device.Bind(surface.Mesh);
        // With motion, two placements go up for a copy, so a call takes half as many. A batch of
        // 10 with room for 4 is drawn as 4, 4 and 2.
        int most = withPrevious ? ShaderProgram.MaxCopies / 2 : ShaderProgram.MaxCopies;
        for (int done = 0; done < batch.Count; done += most)
        {
            int copies = Math.Min(batch.Count - done, most);
            shader.Set("placements", list.Placements.Slice(batch.FirstPlacement + done, copies));
            if (withPrevious)
                shader.Set("previousPlacements", list.PreviousPlacements.Slice(batch.FirstPlacement + done, copies));
            device.Draw(surface.Mesh.Section(surface.Section), copies);
        }
    }
}

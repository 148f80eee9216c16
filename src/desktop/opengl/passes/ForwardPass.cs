/*
 * Draws a frame's lists batch by batch, choosing for each batch a shader variant by its material,
 * the shadows and the lamps that reach it. DrawSolid has to come before DrawBlended, which tests
 * against the solid depth without writing its own. Both go through the private Draw, which fills
 * the shared lamps array and uploads it before the next batch overwrites it. DeferredPass also
 * uses Describe, so both ways of lighting get lamps in one layout.
 */
using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>Draws surfaces and lights them as it goes.</summary>
internal sealed class ForwardPass(GpuDevice device, BatchDrawer drawer)
{
    /// <summary>Metres away that a lesser sun is put, to be treated as one more lamp.</summary>
    private const float SunDistance = 1e5f;

    /// <summary>The part of a spot's cone that is at full strength.</summary>
    private const float SpotCore = 0.5f;

    private readonly GL gl = device.Gl;
    /// <summary>
    /// Scratch space, three vectors a lamp. More than MaxPixelLights lamps reaching one batch would
    /// make the slice in GatherLamps throw.
    /// </summary>
    private readonly Vector4[] lamps = new Vector4[3 * Quality.MaxPixelLights];

    public void DrawSolid(FramePlan plan, Quality quality) => Draw(plan.Solid, plan, quality);

    /// <summary>Decals, then transparent and additive surfaces, over a finished solid picture and its depth.</summary>
    public void DrawBlended(FramePlan plan, Quality quality)
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);

        gl.Enable(EnableCap.PolygonOffsetFill);
        // A negative offset pulls decals towards the eye in depth, so they win against the surface
        // they lie on.
        gl.PolygonOffset(-1, -8);
        Draw(plan.Decals, plan, quality);
        gl.Disable(EnableCap.PolygonOffsetFill);
        Draw(plan.Blended, plan, quality);

        // Depth writes must come back on, because clearing a depth buffer obeys this mask too.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>In the three vectors that lighting.glsl reads.</summary>
    public static void Describe(Light lamp, Span<Vector4> vectors)
    {
        var forward = lamp.Transform.Forward;
        var light = FrameUniforms.AsLight(lamp.Color, lamp.Intensity);
        // W is one over the range squared, so squared distance times W is 1 at the edge of the
        // range. A sun gets 0 and so has no range.
        vectors[0] =
            lamp.Kind == LightKind.Sun
                ? new(-forward * SunDistance, 0)
                : new(lamp.Transform.Position, 1 / (lamp.Range * lamp.Range));
        (vectors[1], vectors[2]) = (light with { W = 1 }, Vector4.Zero);
        if (lamp.Kind != LightKind.Spot)
            return;
        // The dot product of a direction from the lamp with the third vector, plus the second's W,
        // gives 0 at the rim and 1 at the core's edge. For a 60 degree cone the rim is cos 30 =
        // 0.866 and the core cos 15 = 0.966, so sharpness is about 10 and W about -8.7. The floor
        // of 1e-4 keeps a very narrow cone from dividing by zero. Other lamps have W 1 and a zero
        // vector, which makes the sum 1 everywhere.
        float rim = Scalar.Cos(lamp.SpotAngle / 2);
        float sharpness = 1 / MathF.Max(Scalar.Cos(lamp.SpotAngle / 2 * SpotCore) - rim, 1e-4f);
        (vectors[1], vectors[2]) = (light with { W = -rim * sharpness }, new(forward * sharpness, 0));
    }

    private void Draw(DrawList list, FramePlan plan, Quality quality)
    {
        foreach (ref readonly var batch in list.Batches)
        {
            var material = batch.Surface.Material;
            int lampCount = material.IsLit ? GatherLamps(plan.Lighting, batch.Bounds) : 0;
            var features = BatchDrawer.FeaturesOf(material);
            if (material.IsLit)
                features |= ShaderFeatures.Lit;
            if (material.IsLit && plan.Shadows is not null)
                features |= ShaderFeatures.Shadows;
            if (lampCount > 0)
                features |= ShaderFeatures.Lamps;
            if (device.Use("surface", features) is not { } shader)
                continue;

            if (lampCount > 0)
            {
                shader.Set("lampCount", lampCount);
                shader.Set("lamps", lamps.AsSpan(0, 3 * lampCount));
            }
            shader.Set("receivesShadows", batch.Surface.ReceivesShadows ? 1 : 0);
            drawer.Apply(material, shader, quality);
            drawer.Draw(batch, list, shader);
        }
    }

    private int GatherLamps(Lighting lighting, Bounds bounds)
    {
        int count = 0;
        foreach (var lamp in lighting.Lamps)
        {
            if (Lighting.Reaches(lamp, bounds))
                Describe(lamp, lamps.AsSpan(3 * count++, 3));
        }
        return count;
    }
}

/*
 * Hands the reflection shaders their numbers for the frame: settings, noise, camera matrices,
 * depth constants and jitter. Render calls UpdateParameters first, because it picks the noise
 * texture whose size the jitter scale needs, then UpdateMatrices, whose result it stores at the
 * end of the frame as the previous view-projection. Values travel two ways, through the command to
 * the compute shader and through the property sheet to the material's passes, so a value that both
 * need is set twice.
 */
using Bayside.Engine.Graphics.Post;

namespace Sorvi.Rendering;

public sealed partial class StochasticReflectionsRenderer
{
    internal void UpdateParameters(PostRenderContext context, PropertySheet sheet)
    {
        var command = context.command;
        noise = BlueNoise.Current;
        command.SetComputeTextureParam(computeShader, raycastKernel, ComputeUniforms.Noise, noise);
        command.SetComputeTextureParam(computeShader, resolveKernel, ComputeUniforms.Noise, noise);
        command.SetComputeVectorParam(
            computeShader,
            ComputeUniforms.NoiseSize,
            new(noise.Width, noise.Height, 1f / noise.Width, 1f / noise.Height)
        );

        command.SetComputeFloatParam(computeShader, ComputeUniforms.SmoothnessRange, settings.smoothnessRange);
        command.SetComputeIntParam(computeShader, ComputeUniforms.NumSteps, settings.rayDistance);
        command.SetComputeFloatParam(computeShader, ComputeUniforms.Thickness, settings.thickness);
        command.SetComputeFloatParam(computeShader, ComputeUniforms.BDRFBias, settings.BRDFBias);
        command.SetComputeFloatParam(computeShader, ComputeUniforms.EdgeFactor, settings.screenFadeSize);
        command.SetComputeFloatParam(computeShader, ComputeUniforms.TResponseMin, settings.temporalResponseMin);
        command.SetComputeFloatParam(computeShader, ComputeUniforms.TResponseMax, settings.temporalResponseMax);
        command.SetComputeIntParam(computeShader, ComputeUniforms.Normalization, settings.normalization ? 1 : 0);

        var values = sheet.properties;
        values.SetInt(Uniforms.UseFresnel, settings.useFresnel ? 1 : 0);
        values.SetInt(Uniforms.MaskBlur, settings.blurring ? 1 : 0);
        // The enum's number itself goes to the shader, so renumbering SSRDebugPass changes which
        // view is asked for.
        values.SetInt(Uniforms.DebugPass, (int)settings.debugPass.value);
        values.SetFloat(Uniforms.Intensity, settings.intensity);
    }

    /// <returns>This frame's view-projection, which becomes the next frame's previous one.</returns>
    internal Matrix4x4 UpdateMatrices(PostRenderContext context, PropertySheet sheet)
    {
        var camera = context.camera;
        var worldToCamera = camera.View;
        Matrix4x4.Invert(worldToCamera, out var cameraToWorld);
        var projection = context.projection;
        // Row-vector order: a point meets the view first and the projection second. The inverse
        // below and the next frame's previous matrix both depend on it.
        var viewProjection = worldToCamera * projection;
        Matrix4x4.Invert(viewProjection, out var inverseViewProjection);
        Matrix4x4.Invert(projection, out var inverseProjection);
        var (w, h) = (context.width, context.height);

        var values = sheet.properties;
        values.SetMatrix(Uniforms.WorldToCameraMatrix, worldToCamera);
        values.SetMatrix(Uniforms.InverseViewProjectionMatrix, inverseViewProjection);
        values.SetVector(Uniforms.ScreenSize, new(w, h, 1f / w, 1f / h));

        var command = context.command;
        command.SetComputeMatrixParam(computeShader, ComputeUniforms.WorldToCameraMatrix, worldToCamera);
        command.SetComputeMatrixParam(computeShader, ComputeUniforms.ProjectionMatrix, projection);
        command.SetComputeMatrixParam(computeShader, ComputeUniforms.InverseProjectionMatrix, inverseProjection);
        command.SetComputeMatrixParam(
            computeShader,
            ComputeUniforms.InverseViewProjectionMatrix,
            inverseViewProjection
        );
        command.SetComputeVectorParam(
            computeShader,
            ComputeUniforms.WorldSpaceCameraPos,
            new(camera.Transform.Position, 0)
        );

        // The camera's z axis, which this engine's view matrix already has pointing forward, is turned round.
        var flipped = cameraToWorld;
        (flipped.M31, flipped.M32, flipped.M33) = (-flipped.M31, -flipped.M32, -flipped.M33);
        command.SetComputeMatrixParam(computeShader, ComputeUniforms.CameraToWorldMatrix, flipped);
        command.SetComputeMatrixParam(computeShader, ComputeUniforms.ViewProjectionMatrix, viewProjection);
        // Still last frame's matrix: Render replaces the field only after every pass has been
        // recorded.
        command.SetComputeMatrixParam(
            computeShader,
            ComputeUniforms.PrevViewProjectionMatrix,
            prevViewProjectionMatrix
        );
        return viewProjection;
    }

    internal static Vector4 CalculateProjectionParams(Camera camera) =>
        new(1, camera.NearClip, camera.FarClip, 1 / camera.FarClip);

    /// <summary>For turning a depth back into distance; this renderer's depth is not reversed.</summary>
    internal static Vector4 CalculateZBufferParams(Camera camera, bool reversed = false)
    {
        // With near 0.5 and far 100 the ratio is 200 and the unreversed result is (-199, 200,
        // -1.99, 2). Then 1 / (z * depth + w) gives 0.5 at depth 0 and 100 at depth 1; x and y
        // give the same distance as a share of the far plane.
        float ratio = camera.FarClip / camera.NearClip;
        return reversed
            ? new(ratio - 1, 1, (ratio - 1) / camera.FarClip, 1 / camera.FarClip)
            : new(1 - ratio, ratio, (1 - ratio) / camera.FarClip, ratio / camera.FarClip);
    }

    /// <summary>The next step of the 64-frame Halton sequence in bases 2 and 3.</summary>
    internal Vector2 GenerateRandomOffset()
    {
        // Index 0 gives (0, 0), 1 gives (1/2, 1/3) and 2 gives (1/4, 2/3).
        int index = m_SampleIndex & 1023;
        var offset = new Vector2(Halton(index, 2), Halton(index, 3));
        if (++m_SampleIndex >= k_SampleCount)
            m_SampleIndex = 0;
        return offset;
    }

    private static float Halton(int index, int radix)
    {
        float result = 0,
            fraction = 1;
        // Mirrors the index's digits about the point, lowest digit first. Index 6 in base 2 adds
        // 0, 1/4 and 1/8 to make 0.375; index 0 skips the loop and gives 0.
        for (; index > 0; index /= radix)
        {
            fraction /= radix;
            result += fraction * (index % radix);
        }
        return result;
    }
}

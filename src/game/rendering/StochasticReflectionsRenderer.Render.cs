/*
 * Records one frame of screen-space reflections into the command buffer. Render sets the shader
 * inputs, then runs a chain in which each stage reads what earlier ones left: cost map and depth
 * pyramid, ray source, ray cast, optional colour pyramid, resolve, optional filter over time, blur
 * and composite. Stages share temporary textures by id, and the material's passes find them
 * through global textures. Three things outlive the frame: mainBuffer, which can carry the
 * composite into the next frame's rays, temporalBuffer, which holds the reflection history, and
 * the previous view-projection.
 */
using Bayside.Engine.Graphics.Post;

namespace Sorvi.Rendering;

public sealed partial class StochasticReflectionsRenderer
{
    /// <summary>
    /// GBuffer1 and GBuffer2 come from deferred rendering, which is why the effect's settings
    /// demand a deferred camera.
    /// </summary>
    private static readonly RenderTargetId GBuffer1 = RenderTargetId.Camera(RenderTargetKind.GBuffer1);
    private static readonly RenderTargetId GBuffer2 = RenderTargetId.Camera(RenderTargetKind.GBuffer2);
    private static readonly RenderTargetId MotionVectors = RenderTargetId.Camera(RenderTargetKind.MotionVectors);
    private static readonly RenderTargetId Depth = RenderTargetId.Camera(RenderTargetKind.Depth);

    public override void Render(PostRenderContext context)
    {
        var command = context.command;
        command.BeginSample("Stochastic Reflection");
        var sheet = context.GetSheet(MaterialShader);

        // Has to come before the jitter below, which divides by the size of the noise texture
        // chosen here.
        UpdateParameters(context, sheet);
        var viewProjection = UpdateMatrices(context, sheet);
        sheet.properties.SetMatrix(Uniforms.PrevViewProjectionMatrix, prevViewProjectionMatrix);
        // Has to come before mainBuffer is used for the level count below.
        CreateTextures(context);

        var (w, h) = (context.width, context.height);
        // Halves round down and stop at one pixel: 1921 wide gives 960, and 1 stays 1. Rays and
        // resolve are halved independently, so their sizes may differ.
        var (rw, rh) = settings.raycastDownsample ? (Math.Max(w / 2, 1), Math.Max(h / 2, 1)) : (w, h);
        var (sw, sh) = settings.resolveDownsample ? (Math.Max(w / 2, 1), Math.Max(h / 2, 1)) : (w, h);
        // Stops the colour pyramid while it is still some 8 to 15 pixels wide: a width of 1920
        // gives 7 levels, the last 15 wide. Below 16 the count is zero or negative and the
        // pyramid's loops do not run. The cap of 12 is also the most entries mipIDs has to hold.
        int levels = Math.Min((int)MathF.Floor(MathF.Log2(mainBuffer!.Width) - 3), 12);

        var camera = context.camera;
        command.SetComputeVectorParam(
            computeShader,
            ComputeUniforms.ProjectionParams,
            CalculateProjectionParams(camera)
        );
        command.SetComputeVectorParam(computeShader, ComputeUniforms.ZBufferParams, CalculateZBufferParams(camera));
        command.SetComputeVectorParam(computeShader, ComputeUniforms.ScreenSize, new(w, h, 1f / w, 1f / h));
        command.SetComputeVectorParam(computeShader, ComputeUniforms.RayCastSize, new(rw, rh, 1f / rw, 1f / rh));
        command.SetComputeVectorParam(computeShader, ComputeUniforms.ResolveSize, new(sw, sh, 1f / sw, 1f / sh));
        // Moves the sequence on by one step, so call it once a frame; a second call would skip a
        // sample.
        var jitter = GenerateRandomOffset();
        // The first two numbers say how often the noise tile repeats across the view: 1920 pixels
        // over a 64-pixel tile is 30. The last two shift it from frame to frame.
        command.SetComputeVectorParam(
            computeShader,
            ComputeUniforms.JitterSizeAndOffset,
            new((float)w / noise!.Width, (float)h / noise.Height, jitter.X, jitter.Y)
        );

        DrawCostMap(context, sheet);
        BuildDepthPyramid(context, sheet);
        // Decided once and given to both FillRaySource and Composite, so that the frame which
        // reads the fed-back picture also writes the next one.
        bool feedsBack = FeedsBack(context);
        FillRaySource(context, sheet, feedsBack);
        CastRays(context, rw, rh);
        if (settings.useMipMap)
            BuildColorPyramid(context, levels);
        // Holds whichever texture has the newest reflection. Blur writes into that texture, and
        // the global ReflectionBuffer already points to it.
        var current = Resolve(context, sw, sh, levels);
        // The scene view skips the history, so it neither reads nor disturbs what the game's view
        // has gathered.
        if (settings.useTemporal && !context.isSceneView)
            current = FilterOverTime(context, sw, sh);
        Blur(context, current, sw, sh);
        Composite(context, sheet, feedsBack);

        // Released only after Composite, because the global textures set by earlier stages still
        // refer to these ids.
        command.ReleaseTemporaryRT(ResolveResultId);
        command.ReleaseTemporaryRT(RayCastId);
        command.ReleaseTemporaryRT(RayCastMaskId);
        command.ReleaseTemporaryRT(DepthPyramidId);
        command.ReleaseTemporaryRT(CostMapId);
        // Must stay last: the material and the compute shader were both given the old value above,
        // for finding where a point was a frame ago.
        prevViewProjectionMatrix = viewProjection;
        command.EndSample("Stochastic Reflection");
    }

    /// <summary>
    /// Rounds up so that a partly filled group still covers the last pixels: 1080 over 8 is 135
    /// groups, and 1081 is 136. The edge has to match the thread group size declared in the shader.
    /// </summary>
    private static int Groups(int size, int edge) => (size + edge - 1) / edge;

    /// <summary>
    /// Only the finished picture may feed back; a debug view would otherwise be reflected in the
    /// next frame. Outside play mode and in the scene view the camera's own picture is used.
    /// </summary>
    private bool FeedsBack(PostRenderContext context) =>
        settings.debugPass.value == SSRDebugPass.Combine
        && context.isPlaying
        && settings.multipleBounces
        && !context.isSceneView;

    private void DrawCostMap(PostRenderContext context, PropertySheet sheet)
    {
        var command = context.command;
        command.BeginSample("Stochastic Reflection Cost Map");
        command.GetTemporaryRT(CostMapId, new(context.width, context.height, RenderFormat.RG16));
        command.BlitFullscreenTriangle(context.source, CostMapId, sheet, costMapPass);
        // Lets the material's passes find the map by name; the ray cast and resolve kernels are
        // given it directly.
        command.SetGlobalTexture(Uniforms.CostMap, CostMapId);
        command.EndSample("Stochastic Reflection Cost Map");
    }

    private void BuildDepthPyramid(PostRenderContext context, PropertySheet sheet)
    {
        var command = context.command;
        command.BeginSample("Stochastic Reflection Depth Pyramid");
        var (pw, ph) = (context.width, context.height);
        // Unfiltered, because blending two depths would give a distance at which there is no
        // surface.
        command.GetTemporaryRT(DepthPyramidId, new(pw, ph, RenderFormat.RHalf, Filtered: false, UseMipMap: true));
        command.BlitFullscreenTriangle(RenderTargetId.None, DepthPyramidId, sheet, copyDepthPass);

        RenderTargetId source = DepthPyramidId;
        // Each level is computed from the one before in a texture of its own, then copied into the
        // pyramid, so that the pyramid is not read and written by one dispatch. Level 0 is the
        // full-size copy, hence i + 1. A view of 1920 by 1080 gives 960 by 540, 480 by 270, 240 by
        // 135, then 120 by 67.
        for (int i = 0; i < MAX_MIN_Z_LEVELS; i++)
        {
            // No level is smaller than a pixel, however small the view.
            var (nw, nh) = (Math.Max(pw / 2, 1), Math.Max(ph / 2, 1));
            command.GetTemporaryRT(depthIds![i], new(nw, nh, RenderFormat.RHalf, Filtered: false, RandomWrite: true));
            command.SetComputeTextureParam(depthPyramidShader, 0, ComputeUniforms.Source, source);
            command.SetComputeTextureParam(depthPyramidShader, 0, ComputeUniforms.Result, depthIds[i]);
            command.SetComputeVectorParam(
                depthPyramidShader,
                ComputeUniforms.Size,
                new(1f / nw, 1f / nh, 1f / pw, 1f / ph)
            );
            command.DispatchCompute(depthPyramidShader, 0, Groups(nw, 8), Groups(nh, 8), 1);
            command.CopyTexture(depthIds[i], 0, DepthPyramidId, i + 1);
            source = depthIds[i];
            (pw, ph) = (nw, nh);
        }
        // Freed after the loop, since each level is the source of the next.
        for (int i = 0; i < MAX_MIN_Z_LEVELS; i++)
            command.ReleaseTemporaryRT(depthIds![i]);
        command.SetGlobalTexture(Uniforms.MinDepth, DepthPyramidId);
        command.EndSample("Stochastic Reflection Depth Pyramid");
    }

    /// <summary>
    /// The rays' source: the last composite, carried to this frame, when bounces feed back; the camera's picture
    /// otherwise, and on the first frame, when there is no composite yet.
    /// </summary>
    private void FillRaySource(PostRenderContext context, PropertySheet sheet, bool feedsBack)
    {
        var command = context.command;
        if (settings.debugPass.value != SSRDebugPass.Combine)
        {
            // Debug views start from the camera's picture put through removeCubemapPass, and never
            // from the last composite.
            command.BlitFullscreenTriangle(context.source, mainBuffer!, sheet, removeCubemapPass);
        }
        else if (feedsBack && !mainBufferIsNew)
        {
            // Goes through recursiveTex because a blit cannot read the texture it is writing. The
            // pass carries the old picture to this frame, and the second blit puts it back where
            // the later stages look for it.
            command.BlitFullscreenTriangle(mainBuffer!, recursiveTex!, sheet, recusrsivePass);
            command.BlitFullscreenTriangle(recursiveTex!, mainBuffer!);
        }
        else
        {
            command.BlitFullscreenTriangle(context.source, mainBuffer!);
        }
        // Cleared on every path, as each one has just filled the buffer.
        mainBufferIsNew = false;
    }

    private void CastRays(PostRenderContext context, int rw, int rh)
    {
        var command = context.command;
        command.BeginSample("Stochastic Reflection Raycasting");
        // Both targets have the ray size, which may be half the view, and allow random writes
        // because a compute kernel fills them. The kernel's noise was already bound by
        // UpdateParameters.
        command.GetTemporaryRT(RayCastId, new(rw, rh, RenderFormat.ARGBHalf, Filtered: false, RandomWrite: true));
        command.GetTemporaryRT(RayCastMaskId, new(rw, rh, RenderFormat.RHalf, Filtered: false, RandomWrite: true));
        command.SetGlobalTexture(Uniforms.Raycast, RayCastId);
        command.SetGlobalTexture(Uniforms.RaycastMask, RayCastMaskId);
        command.SetComputeTextureParam(computeShader, raycastKernel, ComputeUniforms.MinDepth, DepthPyramidId);
        command.SetComputeTextureParam(computeShader, raycastKernel, ComputeUniforms.CostMap, CostMapId);
        command.SetComputeTextureParam(computeShader, raycastKernel, ComputeUniforms.CameraGBufferTexture1, GBuffer1);
        command.SetComputeTextureParam(computeShader, raycastKernel, ComputeUniforms.CameraGBufferTexture2, GBuffer2);
        command.SetComputeTextureParam(computeShader, raycastKernel, ComputeUniforms.MaskResult, RayCastMaskId);
        command.SetComputeTextureParam(computeShader, raycastKernel, ComputeUniforms.RaycastResult, RayCastId);
        command.SetComputeTextureParam(computeShader, raycastKernel, ComputeUniforms.CameraDepthTexture, Depth);
        command.DispatchCompute(computeShader, raycastKernel, Groups(rw, KERNEL_SIZE), Groups(rh, KERNEL_SIZE), 1);
        command.EndSample("Stochastic Reflection Raycasting");
    }

    private void BuildColorPyramid(PostRenderContext context, int levels)
    {
        var command = context.command;
        command.BeginSample("Stochastic Reflection Color Pyramid");
        // The downsampling shader is borrowed from the engine's post-processing resources, so its
        // kernel is looked up by name.
        var gaussian = context.resources.gaussianDownsample;
        int kernel = gaussian.FindKernel("KMain");
        RenderTargetId source = mainBuffer!;
        var (mw, mh) = (mainBuffer!.Width, mainBuffer.Height);
        for (int j = 0; j < levels; j++)
        {
            (mw, mh) = (Math.Max(mw >> 1, 1), Math.Max(mh >> 1, 1));
            command.GetTemporaryRT(mipIDs![j], new(mw, mh, context.sourceFormat, RandomWrite: true));
            command.SetComputeTextureParam(gaussian, kernel, ComputeUniforms.Source, source);
            command.SetComputeTextureParam(gaussian, kernel, ComputeUniforms.Result, mipIDs[j]);
            command.SetComputeVectorParam(gaussian, ComputeUniforms.Size, new(mw, mh, 1f / mw, 1f / mh));
            command.DispatchCompute(gaussian, kernel, Groups(mw, 8), Groups(mh, 8), 1);
            // Fills the mip levels of mainBuffer itself, above the picture FillRaySource put in
            // level 0. That is why this runs after FillRaySource and before Resolve, which reads
            // mainBuffer as its screen input.
            command.CopyTexture(mipIDs[j], 0, mainBuffer, j + 1);
            source = mipIDs[j];
        }
        for (int j = 0; j < levels; j++)
            command.ReleaseTemporaryRT(mipIDs![j]);
        command.EndSample("Stochastic Reflection Color Pyramid");
    }

    private RenderTargetId Resolve(PostRenderContext context, int sw, int sh, int levels)
    {
        var command = context.command;
        command.BeginSample("Stochastic Reflection Resolve");
        command.GetTemporaryRT(ResolveResultId, new(sw, sh, RenderFormat.DefaultHdr, RandomWrite: true));
        // Without the filter over time this binding stands until Composite; with it,
        // FilterOverTime points the name at the history instead.
        command.SetGlobalTexture(Uniforms.ReflectionBuffer, ResolveResultId);
        // Without the colour pyramid the limit is 1, as the smaller levels were not filled this
        // frame.
        command.SetComputeIntParam(computeShader, ComputeUniforms.MaxMipMap, settings.useMipMap ? levels : 1);
        int k = resolveKernel;
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.CameraGBufferTexture1, GBuffer1);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.CameraGBufferTexture2, GBuffer2);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.CameraMotionVectorsTexture, MotionVectors);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.MinDepth, DepthPyramidId);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.ResolveResult, ResolveResultId);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.ScreenInput, mainBuffer!);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.RaycastInput, RayCastId);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.MaskInput, RayCastMaskId);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.CostMap, CostMapId);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.CameraDepthTexture, Depth);
        command.DispatchCompute(computeShader, k, Groups(sw, KERNEL_SIZE), Groups(sh, KERNEL_SIZE), 1);
        command.EndSample("Stochastic Reflection Resolve");
        return ResolveResultId;
    }

    private RenderTargetId FilterOverTime(PostRenderContext context, int sw, int sh)
    {
        var command = context.command;
        command.BeginSample("Stochastic Reflection Temporal");

        // A new history starts as this frame's reflection, not as whatever its memory held.
        if (temporalBufferIsNew)
            command.CopyTexture(ResolveResultId, 0, temporalBuffer!, 0);
        temporalBufferIsNew = false;

        int temporary = ComputeUniforms.TemporalBuffet0;
        // The result needs its own texture, because the kernel reads the history while it writes.
        // It is copied over the history afterwards.
        command.GetTemporaryRT(temporary, new(sw, sh, RenderFormat.DefaultHdr, RandomWrite: true));
        int k = temporalKernel;
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.MinDepth, DepthPyramidId);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.RaycastInput, RayCastId);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.MaskInput, RayCastMaskId);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.PreviousTemporalInput, temporalBuffer!);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.ScreenInput, ResolveResultId);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.CameraMotionVectorsTexture, MotionVectors);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.CameraDepthTexture, Depth);
        command.SetComputeTextureParam(computeShader, k, ComputeUniforms.TemporalResult, temporary);
        command.DispatchCompute(computeShader, k, Groups(sw, KERNEL_SIZE), Groups(sh, KERNEL_SIZE), 1);
        command.CopyTexture(temporary, 0, temporalBuffer!, 0);
        command.ReleaseTemporaryRT(temporary);
        command.SetGlobalTexture(Uniforms.ReflectionBuffer, temporalBuffer!);
        command.EndSample("Stochastic Reflection Temporal");
        // Returning the history itself means that Blur writes into it, so with blurring on the
        // next frame filters against an already blurred reflection.
        return temporalBuffer!;
    }

    /// <summary>In place, but from a copy: no pixel is read after a neighbour has already written it.</summary>
    private void Blur(PostRenderContext context, RenderTargetId current, int sw, int sh)
    {
        var command = context.command;
        command.BeginSample("Stochastic Reflection Blur");
        if (settings.blurring)
        {
            // Kernels are chosen by position, so their order in the blur shader matters: 0 is the
            // plain one and 1 the high-quality one.
            int kernel = settings.highQualityBlur ? 1 : 0;
            var copy = ComputeUniforms.BlurInput;
            command.GetTemporaryRT(copy, new(sw, sh, RenderFormat.DefaultHdr, Filtered: false));
            command.CopyTexture(current, 0, copy, 0);
            command.SetComputeTextureParam(blurShader, kernel, ComputeUniforms.BlurInput, copy);
            command.SetComputeTextureParam(blurShader, kernel, ComputeUniforms.BlurResult, current);
            command.DispatchCompute(blurShader, kernel, Groups(sw, KERNEL_SIZE), Groups(sh, KERNEL_SIZE), 1);
            command.ReleaseTemporaryRT(copy);
        }
        command.EndSample("Stochastic Reflection Blur");
    }

    private void Composite(PostRenderContext context, PropertySheet sheet, bool feedsBack)
    {
        var command = context.command;
        command.BeginSample("Stochastic Reflection Combine");
        // When bounces feed back, the composite is drawn into mainBuffer and then copied to the
        // screen, leaving it there for the next frame's FillRaySource. This replaces the ray
        // source, so it has to follow Resolve. Otherwise it goes straight to the destination. The
        // reflection is not an argument in either case: it is published through the global
        // ReflectionBuffer.
        if (feedsBack)
        {
            command.BlitFullscreenTriangle(context.source, mainBuffer!, sheet, combinePass);
            command.BlitFullscreenTriangle(mainBuffer!, context.destination);
        }
        else
        {
            command.BlitFullscreenTriangle(context.source, context.destination, sheet, combinePass);
        }
        command.EndSample("Stochastic Reflection Combine");
    }
}

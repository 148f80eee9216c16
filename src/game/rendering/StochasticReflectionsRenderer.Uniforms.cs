/*
 * Turns the names of shader properties into the integer ids that the reflection renderer sets
 * values by, so that no string has to be looked up while a frame is drawn. The lookups are static
 * initialisers, so they need no setup call and have run by the time a field is first read. The
 * compute shaders and the material shader have separate nested classes because they spell even a
 * shared quantity differently, as with ScreenSize and _ScreenSize. The string is what ties a field
 * to its shader: a field can be renamed freely, a string only together with the shader.
 */
using Bayside.Engine.Graphics.Post;

namespace Sorvi.Rendering;

public sealed partial class StochasticReflectionsRenderer
{
    /// <summary>The compute shaders' property ids, found once.</summary>
    internal static class ComputeUniforms
    {
        public static readonly int Noise = ShaderIds.PropertyToID("Noise");
        public static readonly int NoiseSize = ShaderIds.PropertyToID("NoiseSize");
        /// <summary>
        /// The string is BRDFBias while the field reads BDRFBias. Only the string reaches
        /// PropertyToID, so a search through the shaders has to use that spelling.
        /// </summary>
        public static readonly int BDRFBias = ShaderIds.PropertyToID("BRDFBias");
        public static readonly int NumSteps = ShaderIds.PropertyToID("NumSteps");
        public static readonly int Thickness = ShaderIds.PropertyToID("Thickness");
        public static readonly int JitterSizeAndOffset = ShaderIds.PropertyToID("JitterSizeAndOffset");
        public static readonly int RayCastSize = ShaderIds.PropertyToID("RayCastSize");
        public static readonly int SmoothnessRange = ShaderIds.PropertyToID("SmoothnessRange");
        public static readonly int WorldToCameraMatrix = ShaderIds.PropertyToID("WorldToCameraMatrix");
        public static readonly int InverseProjectionMatrix = ShaderIds.PropertyToID("InverseProjectionMatrix");
        public static readonly int ProjectionMatrix = ShaderIds.PropertyToID("ProjectionMatrix");
        public static readonly int ScreenSize = ShaderIds.PropertyToID("ScreenSize");
        public static readonly int ResolveSize = ShaderIds.PropertyToID("ResolveSize");
        public static readonly int MinDepth = ShaderIds.PropertyToID("MinDepth");
        public static readonly int CameraGBufferTexture2 = ShaderIds.PropertyToID("CameraGBufferTexture2");
        public static readonly int CameraGBufferTexture1 = ShaderIds.PropertyToID("CameraGBufferTexture1");
        /// <summary>
        /// RaycastResult and RaycastInput are different names and so different properties, as are
        /// MaskResult and MaskInput. A texture set under one of a pair is not thereby set under the
        /// other.
        /// </summary>
        public static readonly int RaycastResult = ShaderIds.PropertyToID("RaycastResult");
        public static readonly int MaskResult = ShaderIds.PropertyToID("MaskResult");
        public static readonly int WorldSpaceCameraPos = ShaderIds.PropertyToID("WorldSpaceCameraPos");
        public static readonly int CameraMotionVectorsTexture = ShaderIds.PropertyToID("CameraMotionVectorsTexture");
        public static readonly int ResolveResult = ShaderIds.PropertyToID("ResolveResult");
        public static readonly int MaxMipMap = ShaderIds.PropertyToID("MaxMipMap");
        public static readonly int EdgeFactor = ShaderIds.PropertyToID("EdgeFactor");
        public static readonly int ScreenInput = ShaderIds.PropertyToID("ScreenInput");
        public static readonly int RaycastInput = ShaderIds.PropertyToID("RaycastInput");
        public static readonly int MaskInput = ShaderIds.PropertyToID("MaskInput");
        public static readonly int PrevViewProjectionMatrix = ShaderIds.PropertyToID("PrevViewProjectionMatrix");
        public static readonly int TResponseMin = ShaderIds.PropertyToID("TResponseMin");
        public static readonly int TResponseMax = ShaderIds.PropertyToID("TResponseMax");
        public static readonly int CameraToWorldMatrix = ShaderIds.PropertyToID("CameraToWorldMatrix");
        public static readonly int ViewProjectionMatrix = ShaderIds.PropertyToID("ViewProjectionMatrix");
        public static readonly int ProjectionParams = ShaderIds.PropertyToID("ProjectionParams");
        public static readonly int ZBufferParams = ShaderIds.PropertyToID("ZBufferParams");
        public static readonly int PreviousTemporalInput = ShaderIds.PropertyToID("PreviousTemporalInput");
        public static readonly int TemporalResult = ShaderIds.PropertyToID("TemporalResult");
        public static readonly int CameraDepthTexture = ShaderIds.PropertyToID("CameraDepthTexture");
        public static readonly int InverseViewProjectionMatrix = ShaderIds.PropertyToID("InverseViewProjectionMatrix");
        /// <summary>
        /// This and the next two strings begin with an underscore, unlike the others in this class.
        /// Without it, Result would ask for the same string as BlurResult, and the two could no
        /// longer be set apart.
        /// </summary>
        public static readonly int Source = ShaderIds.PropertyToID("_Source");
        public static readonly int Result = ShaderIds.PropertyToID("_Result");
        public static readonly int Size = ShaderIds.PropertyToID("_Size");
        /// <summary>
        /// The field is spelled TemporalBuffet0 and the string temporalBuffer0, with a small first
        /// letter. Shader names are case-sensitive, so the string has to keep it.
        /// </summary>
        public static readonly int TemporalBuffet0 = ShaderIds.PropertyToID("temporalBuffer0");
        public static readonly int BlurResult = ShaderIds.PropertyToID("Result");
        public static readonly int CostMap = ShaderIds.PropertyToID("CostMap");
        public static readonly int Normalization = ShaderIds.PropertyToID("Normalization");

        /// <summary>A copy of the reflection as it was before the blur, which the blur reads from.</summary>
        public static readonly int BlurInput = ShaderIds.PropertyToID("BlurInput");
    }

    /// <summary>The material shader's property ids, found once.</summary>
    internal static class Uniforms
    {
        public static readonly int UseFresnel = ShaderIds.PropertyToID("_UseFresnel");
        public static readonly int DebugPass = ShaderIds.PropertyToID("_DebugPass");
        /// <summary>
        /// Differs from the field of the same name in ComputeUniforms by the underscore in its
        /// string. Both are plain ints, so passing the wrong class's field still compiles but sets
        /// a different property.
        /// </summary>
        public static readonly int InverseViewProjectionMatrix = ShaderIds.PropertyToID("_InverseViewProjectionMatrix");
        public static readonly int WorldToCameraMatrix = ShaderIds.PropertyToID("_WorldToCameraMatrix");
        public static readonly int ScreenSize = ShaderIds.PropertyToID("_ScreenSize");
        /// <summary>
        /// The string has a capital C, _RayCast, though the field is Raycast. RayCastId below asks
        /// for the same string, so a new name in the shader means changing both.
        /// </summary>
        public static readonly int Raycast = ShaderIds.PropertyToID("_RayCast");
        public static readonly int RaycastMask = ShaderIds.PropertyToID("_RayCastMask");
        public static readonly int ReflectionBuffer = ShaderIds.PropertyToID("_ReflectionBuffer");
        public static readonly int MaskBlur = ShaderIds.PropertyToID("_MaskBlur");
        public static readonly int Intensity = ShaderIds.PropertyToID("_Intensity");
        public static readonly int CostMap = ShaderIds.PropertyToID("_CostMap");
        public static readonly int MinDepth = ShaderIds.PropertyToID("_MinDepth");

        /// <summary>Where the composite reads the previous frame from, in the feedback of bounces.</summary>
        public static readonly int PrevViewProjectionMatrix = ShaderIds.PropertyToID("_PrevViewProjectionMatrix");
    }

    /// <summary>
    /// Asks for CostMap, the string of ComputeUniforms.CostMap, and not for the _CostMap of
    /// Uniforms.
    /// </summary>
    private static readonly int CostMapId = ShaderIds.PropertyToID("CostMap");
    /// <summary>
    /// The string ends in a 1 that the field's name leaves out, and neither nested class has an id
    /// for it.
    /// </summary>
    private static readonly int DepthPyramidId = ShaderIds.PropertyToID("DepthPyramid1");
    private static readonly int RayCastId = ShaderIds.PropertyToID("_RayCast");
    private static readonly int RayCastMaskId = ShaderIds.PropertyToID("_RayCastMask");
    /// <summary>
    /// Repeats the string of ComputeUniforms.ResolveResult, so the two have to change together.
    /// </summary>
    private static readonly int ResolveResultId = ShaderIds.PropertyToID("ResolveResult");
}

/*
 * Packs a frame's camera, sky, haze, sun and shadow values into one uniform block and uploads it
 * to a fixed binding point. Upload fills the block with values for a frame without sun or shadows,
 * then overwrites those parts if the plan has them. ForwardPass uses AsLight as well, which keeps
 * lamps and sun on one scale. The buffer is made on construction, so a GL context must be current
 * by then.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>Hands the camera, the sun and the atmosphere to every shader that includes frame.glsl.</summary>
internal sealed class FrameUniforms(GL gl) : IDisposable
{
    public const uint Binding = 0;

    private readonly uint buffer = gl.GenBuffer();

    /// <summary>A colour as light, which can be added to other light.</summary>
    public static Vector4 AsLight(Color color, float intensity = 1) => color.ToVector() * color.ToVector() * intensity;

    public void Upload(FramePlan plan, int shadowMapSize, double seconds)
    {
        var camera = plan.View.Camera;
        var air = plan.Atmosphere;
        // Half the view's height one metre ahead: about 0.577 for 60 degrees. With it, forward + x
        // * right + y * up is the ray through a screen point, x and y running from -1 to 1.
        float halfHeight = MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2);

        // Nothing may be cut off by the far plane before the haze has hidden it.
        float hazeEnd = MathF.Min(air.HazeEnd, camera.FarClip);
        // The start shrinks in step with the end: haze from 100 to 1000 with a far plane at 500
        // becomes 50 to 500.
        float hazeStart = air.HazeStart * hazeEnd / air.HazeEnd;
        var block = new Block
        {
            ViewProjection = plan.View.ViewProjection,
            Eye = new(plan.View.Eye, 1),
            ViewRight = new(camera.Transform.Right * halfHeight * camera.Aspect, 0),
            ViewUp = new(camera.Transform.Up * halfHeight, 0),
            ViewForward = new(camera.Transform.Forward, 0),
            ToSun = Vector4.UnitY,
            SkyLight = AsLight(air.SkyLight),
            GroundLight = AsLight(air.GroundLight),
            Zenith = air.Zenith.ToVector(),
            Horizon = air.Horizon.ToVector(),
            HazeStart = hazeStart,
            HazePerMetre = 1 / MathF.Max(hazeEnd - hazeStart, 0.01f),
            Clouds = air.Clouds,
            Stars = air.Stars,
            Seconds = (float)seconds,
        };
        // ToSun's W tells the cases apart: 1 with a sun, 0 with the upward default, where SunLight
        // and SunGlow stay zero.
        if (plan.Lighting.Sun is { } sun)
        {
            block.ToSun = new(-sun.Transform.Forward, 1);
            block.SunLight = AsLight(sun.Color, sun.Intensity);
            // Stars dim the glow: at 1 they leave 0.3 of its alpha.
            block.SunGlow = sun.Color.WithAlpha(Scalar.Clamp01(sun.Intensity) * (1 - 0.7f * air.Stars)).ToVector();
        }
        if (plan.Shadows is { } shadows)
        {
            block.ShadowProjection = shadows.ViewProjection;
            block.ShadowBall = new(shadows.Center, 1 / (shadows.Radius * shadows.Radius));
            block.ShadowTexelMetres = shadows.TexelSize;
            block.ShadowMapSize = shadowMapSize;
        }

        // Binding to the indexed point also binds the general uniform target, which BufferData
        // then writes to, so this goes first.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, Binding, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<Block>(in block), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);

    /// <summary>
    /// Shaders read this by offset, so order and types must match the block in frame.glsl. Matrices
    /// and vectors come first and the floats go in fours; the padding completes the last four, for
    /// 352 bytes in all.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Block
    {
        public Matrix4x4 ViewProjection;
        public Matrix4x4 ShadowProjection;
        public Vector4 Eye;
        public Vector4 ViewRight;
        public Vector4 ViewUp;
        public Vector4 ViewForward;
        public Vector4 ToSun;
        public Vector4 SunLight;
        public Vector4 SkyLight;
        public Vector4 GroundLight;
        public Vector4 Zenith;
        public Vector4 Horizon;
        public Vector4 SunGlow;
        public Vector4 ShadowBall;
        public float HazeStart;
        public float HazePerMetre;
        public float ShadowTexelMetres;
        public float ShadowMapSize;
        public float Clouds;
        public float Stars;
        public float Seconds;
        private readonly float padding;
    }
}

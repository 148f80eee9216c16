using Bayside.Engine.Graphics.Post;

namespace Bayside.Engine.Graphics;

public enum RenderingPath
{
    Forward,
    Deferred,
}

/// <summary>How the edges of the finished picture are smoothed.</summary>
public enum AntiAliasingMode
{
    None,
    FastApproximate,
    SubpixelMorphological,
    Temporal,
}

/// <summary>An eye that looks along its entity's forward direction.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000;

    /// <summary>Of the running cameras the one with the highest priority is seen; among equals, the last enabled.</summary>
    public int Priority { get; set; }

    /// <summary>By layer index, the metres beyond which things are left out; 0 stands for <see cref="FarClip"/>.</summary>
    public float[] CullDistances { get; } = new float[Layer.Count];

    public RenderingPath RenderingPath { get; set; }

    /// <summary>Whether a forward view keeps its depth for effects to read; a deferred one always does.</summary>
    public bool HasDepthTexture { get; set; }

    public AntiAliasingMode AntiAliasing { get; set; }

    /// <summary>
    /// An offset of the drawn picture in clip space, a fraction of a pixel, which temporal smoothing changes every frame.
    /// </summary>
    public Vector2 Jitter { get; set; }
    public bool HasSunShafts { get; set; }

    /// <summary>The camera's post-processing: the blend of the volumes that reach it, and its effects' renderers.</summary>
    public PostProcessStack PostProcessing => postProcessing ??= new PostProcessStack(this);

    private PostProcessStack? postProcessing;

    internal void ReleaseEffects() => postProcessing?.Release();

    public float Aspect => World.Stage.ScreenSize.X / World.Stage.ScreenSize.Y;
    public Matrix4x4 View => Matrix4x4.View(Transform.Position, Transform.Rotation);
    public Matrix4x4 Projection => Matrix4x4.Perspective(FieldOfView, Aspect, NearClip, FarClip);

    /// <summary>Pixels from the window's bottom left, and in z the metres ahead of the camera (negative behind it).</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        var onScreen = (clip.AsVector2() / clip.W + Vector2.One) / 2 * World.Stage.ScreenSize;
        return new(onScreen, clip.W);
    }

    protected override void OnEnable() => World.Stage.Add(this);

    protected override void OnDisable() => World.Stage.Remove(this);
}

namespace Bayside.Engine.Graphics;

/// <summary>
/// What the sun's shadow map covers: a ball in front of the camera, and a margin. The map's size never changes as the
/// camera turns, and it moves in strides of many whole texels, so that shadows hold still and it seldom needs
/// redrawing.
/// </summary>
public readonly struct ShadowView
{
    /// <summary>Metres towards the sun from which things still throw shadows into the ball.</summary>
    private const float CasterReach = 200;

    /// <summary>How far ahead of the camera the ball's centre lies, as a part of its radius.</summary>
    private const float Lead = 0.75f;

    private const int StridesAcross = 8;

    private readonly Frustum frustum;

    internal ShadowView(Transform camera, Vector3 sunlight, float distance, int mapSize)
    {
        Radius = distance / (1 + Lead);
        Center = camera.Position + camera.Forward * (Radius * Lead);
        float stride = 2 * Radius / (StridesAcross - 1);
        float width = stride * StridesAcross;
        TexelSize = width / mapSize;

        var view = Matrix4x4.View(Vector3.Zero, Quaternion.LookAlong(sunlight));
        var snapped = Vector3.Round(Vector3.Transform(Center, view) / stride) * stride;
        ViewProjection =
            view
            * Matrix4x4.CreateTranslation(-snapped)
            * Matrix4x4.Orthographic(width, width, -width / 2 - CasterReach, width / 2);
        frustum = new Frustum(ViewProjection);
    }

    public Vector3 Center { get; }
    public float Radius { get; }

    /// <summary>In metres.</summary>
    public float TexelSize { get; }

    public Matrix4x4 ViewProjection { get; }

    internal bool Sees(Bounds bounds) => frustum.Touches(bounds);
}

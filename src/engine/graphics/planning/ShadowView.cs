namespace Bayside.Engine.Graphics;

/// <summary>
/// What the sun's shadow map covers: a ball in front of the camera. Its size never changes as the camera turns, and it
/// moves by whole texels, so that the edges of shadows hold still.
/// </summary>
public readonly struct ShadowView
{
    /// <summary>Metres towards the sun from which things still throw shadows into the ball.</summary>
    private const float CasterReach = 200;

    /// <summary>How far ahead of the camera the ball's centre lies, as a part of its radius.</summary>
    private const float Lead = 0.75f;

    private readonly Frustum frustum;

    internal ShadowView(Transform camera, Vector3 sunlight, float distance, int mapSize)
    {
        Radius = distance / (1 + Lead);
        Center = camera.Position + camera.Forward * (Radius * Lead);
        TexelSize = 2 * Radius / mapSize;

        var view = Matrix4x4.View(Vector3.Zero, Quaternion.LookAlong(sunlight));
        var snapped = Vector3.Round(Vector3.Transform(Center, view) / TexelSize) * TexelSize;
        ViewProjection =
            view
            * Matrix4x4.CreateTranslation(-snapped)
            * Matrix4x4.Orthographic(2 * Radius, 2 * Radius, -Radius - CasterReach, Radius);
        frustum = new Frustum(ViewProjection);
    }

    public Vector3 Center { get; }
    public float Radius { get; }

    /// <summary>In metres.</summary>
    public float TexelSize { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>Whether anything in a box can have a shadow on it.</summary>
    public bool Covers(Bounds bounds) => Vector3.Distance(Center, bounds.ClosestPoint(Center)) < Radius;

    internal bool Sees(Bounds bounds) => frustum.Touches(bounds);
}

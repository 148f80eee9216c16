/*
 * Takes the camera's position and matrices once, when built, and answers from them what a frame
 * may cull by direction and by distance. Layer limits are still read from the camera at each call.
 */
namespace Bayside.Engine.Graphics;

/// <summary>A camera as it stands in one frame.</summary>
public readonly struct Viewpoint
{
    private readonly Frustum frustum;

    internal Viewpoint(Camera camera)
    {
        Camera = camera;
        Eye = camera.Transform.Position;
        frustum = new Frustum(camera.View * camera.Projection);
        // Jitter comes after the projection, so it shifts the picture equally at every depth; the
        // frustum above leaves it out.
        ViewProjection =
            camera.View * camera.Projection * Matrix4x4.CreateTranslation(camera.Jitter.X, camera.Jitter.Y, 0);
    }

    public Camera Camera { get; }
    public Vector3 Eye { get; }
    public Matrix4x4 ViewProjection { get; }

    /// <summary>Metres to the nearest point of a box.</summary>
    public float DistanceTo(Bounds bounds) => Vector3.Distance(Eye, bounds.ClosestPoint(Eye));

    internal bool Sees(Bounds bounds) => frustum.Touches(bounds);

    internal bool Sees(Bounds bounds, Layer layer) => Sees(bounds) && IsInRange(bounds, layer);

    internal bool IsInRange(Bounds bounds, Layer layer)
    {
        // A limit of 0 or less means none. With a limit of 50, a box whose nearest point is 45
        // away stays, though its centre be at 60.
        float limit = Camera.CullDistances[layer.Index];
        return limit <= 0 || DistanceTo(bounds) <= limit;
    }
}

namespace Bayside.Desktop;

/// <summary>A window's size in the desktop's own units and in pixels, which differ on a high-density display.</summary>
internal readonly record struct WindowArea(Vector2 Units, Vector2 Pixels)
{
    /// <summary>The screen point at a place given in units from the top left.</summary>
    public Vector2 PointAt(float x, float y) => PointAtShare(x / Units.X, y / Units.Y);

    /// <summary>The screen point at a share of the way across and down.</summary>
    public Vector2 PointAtShare(float across, float down) => new Vector2(across, 1 - down) * Pixels;
}

/*
 * Makes outlines as points in a drawing's x and y, for SkinBuilder to print, emboss or build a
 * case from. They stay convex because surfaces are cut to them and facets are fanned from them.
 */
namespace Bayside.Content.People;

/// <summary>Convex shapes to print on skin and cloth.</summary>
internal static class Patch
{
    /// <summary>The points, given from a place of their own.</summary>
    public static Vector2[] At(float x, float y, params (float X, float Y)[] points) =>
        Array.ConvertAll(points, p => new Vector2(x + p.X, y + p.Y));

    public static Vector2[] Box(float x, float y, float width, float height) =>
        At(
            x,
            y,
            (-width / 2, -height / 2),
            (width / 2, -height / 2),
            (width / 2, height / 2),
            (-width / 2, height / 2)
        );

    public static Vector2[] Shield(float x, float y, float width)
    {
        // A width of 0.1 gives r = 0.05, so the shield reaches 0.065 below y and 0.06 above it.
        float r = width / 2;
        return At(x, y, (0, -1.3f * r), (r, -0.4f * r), (r, 0.8f * r), (0, 1.2f * r), (-r, 0.8f * r), (-r, -0.4f * r));
    }

    /// <summary>
    /// Corners lie on the ellipse, so few of them can fall short of its size: six reach the full
    /// width but only 0.87 of the height.
    /// </summary>
    public static Vector2[] Oval(float x, float y, float width, float height, int corners) =>
        Array.ConvertAll(Section.Round(corners), way => new Vector2(x + way.X * width / 2, y + way.Y * height / 2));
}

using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>Outlines to draw in a <see cref="View"/>.</summary>
internal static class Shapes
{
    /// <summary>Its top is slid along by <paramref name="lean"/>.</summary>
    public static Vector2[] Box(float from, float to, float bottom, float top, float lean = 0) =>
        Outline.Of((from, bottom), (to, bottom), (to + lean, top), (from + lean, top));

    /// <summary>A box across the middle of the car.</summary>
    public static Vector2[] Across(float halfWidth, float bottom, float top, float flare = 0) =>
        Outline.Symmetric((halfWidth, bottom), (halfWidth + flare, top));

    public static Vector2[] Disc(float x, float y, float radius, int sides = 10) =>
        Outline.Circle(radius, sides).Placed(new(x, y));

    public static Vector2[] Placed(this Vector2[] outline, Vector2 at, float scale = 1) =>
        Array.ConvertAll(outline, point => at + point * scale);

    /// <summary>A convex outline with every side moved in; a negative margin moves them out.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float margin)
    {
        var sides = View.Front.Fence(outline);
        var inset = new Vector2[outline.Length];
        for (int i = 0, last = outline.Length - 1; i < outline.Length; last = i++)
        {
            var (a, b) = (sides[last].Normal.AsVector2(), sides[i].Normal.AsVector2());
            inset[i] = outline[i] + (a + b) * (margin / (1 + Vector2.Dot(a, b)));
        }
        return inset;
    }
}

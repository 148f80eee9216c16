namespace Bayside.Engine.Ui;

/// <summary>
/// An entity's rectangle inside its parent's, in screen units with y up; an entity without one fills its parent. The
/// entity's local scale and its turn about z (anticlockwise) apply around the pivot.
/// </summary>
public sealed class Rect : Component
{
    /// <summary>Fractions of the parent. Where the two anchors differ, the rectangle stretches with it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>A fraction of this rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Of the pivot, from the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Added to the span between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary><see cref="Size"/> and stretch together.</summary>
    public Vector2 FullSize => Region.Of(Entity).Size;

    /// <summary>In pixels from the window's bottom left.</summary>
    public Bounds2 ScreenBounds => Region.Of(Entity).Bounds;

    /// <summary>Fixed in size, and held by one of its points to the same point of the parent.</summary>
    public static Rect At(Vector2 anchor, float x, float y, float width, float height) =>
        new()
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            Pivot = anchor,
            Position = new(x, y),
            Size = new(width, height),
        };

    /// <summary>Stretched over the parent, less a margin; a negative one reaches outside.</summary>
    public static Rect Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    /// <inheritdoc cref="Fill(float)"/>
    public static Rect Fill(float left, float bottom, float right, float top) =>
        new()
        {
            AnchorMin = Anchor.BottomLeft,
            AnchorMax = Anchor.TopRight,
            Position = new Vector2(left - right, bottom - top) / 2,
            Size = -new Vector2(left + right, bottom + top),
        };

    /// <summary>As wide as the parent.</summary>
    public static Rect Across(float height) =>
        new()
        {
            AnchorMin = Anchor.Left,
            AnchorMax = Anchor.Right,
            Size = new(0, height),
        };

    /// <summary>From pixels to units counted from the pivot.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        var region = Region.Of(Entity);
        return region.ToLocal(screenPoint) - region.Size * Pivot;
    }
}

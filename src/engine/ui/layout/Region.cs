/*
 * Finds where a rectangle lies by climbing from its entity to a world panel or the window, then
 * placing each entity on the way back down inside its parent's region. Each step multiplies
 * matrices, so ToPixels carries the turns and scales of the whole chain. AsArranged takes sizes as
 * they stand, so it is right only once Flow.ArrangeAll has run, which Of sees to under a screen.
 */
namespace Bayside.Engine.Ui;

/// <summary>Where an entity's rectangle has ended up: its size, and the way from its bottom left corner to pixels.</summary>
internal readonly record struct Region(Vector2 Size, Matrix3x2 ToPixels)
{
    public Bounds2 Bounds
    {
        get
        {
            var centre = Vector2.Transform(Size / 2, ToPixels);
            // Half the size of the upright box around a turned rectangle: at a scale of 1, 100 by
            // 20 at a quarter turn reaches 10 by 50.
            var reach = (Vector2.Abs(ToPixels.X * Size.X) + Vector2.Abs(ToPixels.Y * Size.Y)) / 2;
            return new(centre - reach, centre + reach);
        }
    }

    /// <summary>Up to date even if the entity's screen was changed a moment ago.</summary>
    public static Region Of(Entity entity)
    {
        if (entity.FindAbove<Screen>() is { } screen)
            Flow.ArrangeAll(screen.Entity);
        return AsArranged(entity);
    }

    public static Region AsArranged(Entity entity)
    {
        // Under a panel the climb ends here, and "pixels" are the panel's own units.
        if (entity.Find<WorldPanel>() is { } panel)
            return new(panel.Size, Matrix3x2.Identity);
        if (
            entity.Parent is { } parent
            && (parent.FindAbove<Screen>() ?? (object?)parent.FindAbove<WorldPanel>()) is not null
        )
            return AsArranged(parent).Place(entity);

        var window = entity.World.Stage.ScreenSize;
        float scale = Screen.PixelsPerUnit(window);
        return new(window / scale, Matrix3x2.CreateScale(scale));
    }

    /// <summary>The region of a child of this region's entity.</summary>
    public Region Place(Entity child)
    {
        var (size, pivot, position) = (Size, Anchor.Centre, Size / 2);
        if (child.Find<Rect>() is { } rect)
        {
            var span = (rect.AnchorMax - rect.AnchorMin) * Size;
            size = Vector2.Max(span + rect.Size, Vector2.Zero);
            pivot = rect.Pivot;
            // With Fill(10) in a parent 200 wide, span is 200, size 180 and the pivot lands at
            // 100, so the left edge is at 10.
            position = rect.AnchorMin * Size + span * pivot + rect.Position;
        }

        var (rotation, scale) = (child.Transform.LocalRotation, child.Transform.LocalScale);
        var right = (rotation * Vector3.Right).AsVector2() * scale.X;
        var up = (rotation * Vector3.Up).AsVector2() * scale.Y;
        var corner = position - right * size.X * pivot.X - up * size.Y * pivot.Y;
        // Points are row vectors, so the child's own matrix comes first and the parent's second.
        return new(size, new Matrix3x2(right.X, right.Y, up.X, up.Y, corner.X, corner.Y) * ToPixels);
    }

    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToPixels, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    /// <summary>
    /// Tested along the rectangle's own axes, so a turned one is not mistaken for its upright
    /// bounds. A scale of 0 has no inverse, and then nothing is inside.
    /// </summary>
    public bool Contains(Vector2 pixel) =>
        Matrix3x2.Invert(ToPixels, out var inverse)
        && new Bounds2(Vector2.Zero, Size).Contains(Vector2.Transform(pixel, inverse));
}

namespace Bayside.Engine.Ui;

/// <summary>
/// Lines up the shown children, rightwards or downwards, and makes its own rectangle as long as they need. Children
/// that stretch along the line, such as backgrounds, are left alone, and so is every child's place across it.
/// </summary>
public sealed class Flow : Component
{
    public bool IsColumn { get; init; }
    public float Gap { get; init; }

    /// <summary>Before the first child and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>Also makes its rectangle as broad as the broadest child.</summary>
    public bool FitsAcross { get; init; }

    /// <summary>Settles, from the leaves up, every size and place that follows from content.</summary>
    internal static void ArrangeAll(Entity entity)
    {
        foreach (var child in entity.Children)
        {
            if (child.Shown)
                ArrangeAll(child);
        }
        foreach (var component in entity.Components)
        {
            (component as Label)?.Arrange();
            (component as Flow)?.Arrange();
        }
    }

    private void Arrange()
    {
        int axis = IsColumn ? 1 : 0;
        float end = Padding;
        float breadth = 0;
        foreach (var child in Entity.Children)
        {
            if (!child.Shown || child.Find<Rect>() is not { } rect)
                continue;
            if (rect.AnchorMin[axis] != rect.AnchorMax[axis] || rect.Size[axis] <= 0)
                continue;
            float start = end > Padding ? end + Gap : end;
            end = start + rect.Size[axis];
            breadth = MathF.Max(breadth, rect.Size[1 - axis]);
            rect.AnchorMin = rect.AnchorMin.WithElement(axis, IsColumn ? 1 : 0);
            rect.AnchorMax = rect.AnchorMax.WithElement(axis, IsColumn ? 1 : 0);
            float pivot = (IsColumn ? -end : start) + rect.Size[axis] * rect.Pivot[axis];
            rect.Position = rect.Position.WithElement(axis, pivot);
        }

        if (Entity.Find<Rect>() is not { } own)
            return;
        if (own.AnchorMin[axis] == own.AnchorMax[axis])
            own.Size = own.Size.WithElement(axis, end + Padding);
        if (FitsAcross)
            own.Size = own.Size.WithElement(1 - axis, breadth);
    }
}

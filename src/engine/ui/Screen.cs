namespace Bayside.Engine.Ui;

/// <summary>
/// The root of a piece of interface, which fills the window. Its units grow with the window so that there are always
/// at least 1280 by 720 of them. A screen inside another keeps its place there, but has its own turn in the order.
/// </summary>
public sealed class Screen : Component
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Higher lies on top; among equals, the one shown last.</summary>
    public int Order { get; init; }

    /// <summary>For controls and prompts: not painted while a menu on a higher screen has put them out of reach.</summary>
    public bool GivesWayToMenus { get; init; }

    /// <summary>For a cutscene's bars: while it is shown, no screen lower in the order is painted.</summary>
    public bool HidesLowerScreens { get; init; }

    /// <summary>For buttons to be clicked while the game runs on: while it is shown, the pointer is not captured.</summary>
    public bool FreesPointer { get; init; }

    public static float PixelsPerUnit(Vector2 window) =>
        MathF.Min(window.X / ReferenceSize.X, window.Y / ReferenceSize.Y);

    protected override void OnEnable() => World.Ui.Add(this);

    protected override void OnDisable() => World.Ui.Remove(this);
}

namespace Brenlow;

/// <summary>The on-screen steering stick. It hears the presses on its own entity, which is its background.</summary>
public sealed class Joystick : Component, IPointerHandler
{
    public required Rect background;
    public required Rect handle;

    /// <summary>From the background's pivot, in background sizes; at most length 1.</summary>
    public Vector2 position;

    public float GetHorizontal(float minValue) => MathF.Abs(position.X) > minValue ? position.X : 0;

    public void OnPointerDown(PointerEvent pointer) => OnPointerDrag(pointer);

    public void OnPointerDrag(PointerEvent pointer)
    {
        var lean = background.ToLocal(pointer.Position) / background.FullSize;
        if (float.IsFinite(lean.X + lean.Y))
            Lean(lean.Limited(1));
    }

    public void OnPointerUp(PointerEvent pointer) => Lean(Vector2.Zero);

    private void Lean(Vector2 lean)
    {
        position = lean;
        handle.Position = lean * background.FullSize / 4;
    }
}

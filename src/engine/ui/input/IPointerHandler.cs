namespace Bayside.Engine.Ui;

/// <summary>
/// Hears of presses on its entity's rectangle: by a finger, the mouse or a <see cref="Shortcut"/>. An entity has one
/// press at a time, and every press is released, even after the entity has been hidden or covered.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerDrag(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }
}

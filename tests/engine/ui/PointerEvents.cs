namespace Bayside.Engine.Ui;

/// <summary>Passes the presses on its rectangle to delegates: for pedals, drag areas and the like.</summary>
public sealed class PointerEvents : Component, IPointerHandler
{
    public Action<PointerEvent>? Down { get; set; }
    public Action<PointerEvent>? Dragged { get; set; }
    public Action<PointerEvent>? Up { get; set; }

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    void IPointerHandler.OnPointerDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);
}

namespace Bayside.Tests.Engine.Ui;

/// <summary>Passes the presses on its rectangle to delegates, for a test to hear them.</summary>
internal sealed class PointerEvents : Component, IPointerHandler
{
    public Action<PointerEvent>? Down { get; set; }
    public Action<PointerEvent>? Up { get; set; }

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);
}

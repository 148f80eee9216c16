namespace Bayside.Engine.Ui;

/// <summary>A control that can be hovered, focused and pressed. Graphics show that through their <see cref="Tints"/>.</summary>
public abstract class Widget : Component, IPointerHandler
{
    private const float EaseSeconds = 0.09f;

    /// <summary>Off greys it out: it still stops a pointer, but does nothing.</summary>
    public bool IsUsable { get; set; } = true;

    /// <summary>As a press begins.</summary>
    public Action? Pressed { get; set; }

    /// <summary>An arrow, the d-pad or the stick has moved the focus here, or changed the value.</summary>
    public Action? Stepped { get; set; }

    /// <summary>Held, with the pointer still on it.</summary>
    public bool IsPressed { get; private set; }

    internal float HoverAmount { get; private set; }
    internal float FocusAmount { get; private set; }
    internal float PressAmount { get; private set; }

    private protected virtual bool TakesFocus => true;

    /// <summary>Whether a press lasts wherever the pointer strays.</summary>
    private protected virtual bool KeepsHold => false;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        (IsPressed, PressAmount) = (true, 1);
        Pressed?.Invoke();
        OnPress(pointer);
    }

    void IPointerHandler.OnPointerDrag(PointerEvent pointer)
    {
        IsPressed = pointer.IsOnTarget || KeepsHold;
        OnDrag(pointer);
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        bool clicked = IsPressed && pointer.IsOnTarget;
        IsPressed = false;
        OnRelease();
        if (clicked)
            OnClick();
    }

    internal bool CanTakeFocusIn(Menu menu) => TakesFocus && IsUsable && IsRunning && Entity.IsWithin(menu.Entity);

    /// <summary>Left (-1) or right (1) while it has the focus; false lets the focus move on instead.</summary>
    internal virtual bool Adjust(int direction) => false;

    private protected virtual void OnPress(PointerEvent pointer) { }

    private protected virtual void OnDrag(PointerEvent pointer) { }

    /// <summary>May come without a press, and more than once.</summary>
    private protected virtual void OnRelease() { }

    private protected virtual void OnClick() { }

    protected override void OnFrame()
    {
        float step = Clock.RealDelta / EaseSeconds;
        bool focused = World.Ui.Focused == this && World.Input.Devices.LastUsed != DeviceKind.Touch;
        HoverAmount = Scalar.MoveTowards(HoverAmount, World.Ui.Hovered == Entity ? 1 : 0, step);
        FocusAmount = Scalar.MoveTowards(FocusAmount, focused ? 1 : 0, step);
        PressAmount = Scalar.MoveTowards(PressAmount, IsPressed ? 1 : 0, step);
    }

    protected override void OnDisable()
    {
        IsPressed = false;
        HoverAmount = FocusAmount = PressAmount = 0;
        OnRelease();
    }
}

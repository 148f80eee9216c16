namespace Rolvex;

/// <summary>An on-screen button that counts for as long as it is held.</summary>
public sealed class UiButton_Rvk : Component, IPointerHandler
{
    public Action? onButtonDown;
    public Action? onButtonUp;

    public bool isPressed { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        isPressed = true;
        onButtonDown?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isPressed = false;
        onButtonUp?.Invoke();
    }
}

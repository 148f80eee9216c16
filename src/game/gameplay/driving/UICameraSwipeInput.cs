using Brenlow;

/// <summary>An area of the screen across which a finger swings the chase camera.</summary>
public sealed class UICameraSwipeInput : Component, IPointerHandler
{
    public SmoothFollow2? cameraFollow;

    private Vector2 lastPos;

    public void OnPointerDown(PointerEvent pointer) => lastPos = pointer.Position;

    public void OnPointerDrag(PointerEvent pointer)
    {
        cameraFollow?.OnSwipeDelta(pointer.Position - lastPos);
        lastPos = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer) => cameraFollow?.OnSwipeEnd();
}

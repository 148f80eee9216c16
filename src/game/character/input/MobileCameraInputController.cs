namespace Kv_ThirdPerson;

/// <summary>A part of the screen on which a dragging finger turns the camera.</summary>
public sealed class MobileCameraInputController : Component, IPointerHandler
{
    private const int NoFinger = -1;

    public required LocomotionInputManager locomotionInput;

    private int currentTouchId = NoFinger;

    // After the input manager, whose camera input this replaces.
    protected override int ExecutionOrder => 1;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (currentTouchId == NoFinger)
            currentTouchId = pointer.Id;
    }

    public void OnPointerUp(PointerEvent pointer) => ResetTouch();

    public void ResetTouch() => currentTouchId = NoFinger;

    protected override void OnFrame()
    {
        locomotionInput.CameraInput = Vector2.Zero;
        foreach (var touch in World.Input.Touches)
        {
            if (touch.Id == currentTouchId && !touch.IsOver)
            {
                locomotionInput.CameraInput = touch.Delta;
                return;
            }
        }
        ResetTouch();
    }
}

using System.Runtime.InteropServices;

namespace Bayside.Engine.Input;

/// <summary>
/// The keyboard, mouse, gamepad and touch screen as they really are. The host reports events between frames; they are
/// seen from the next frame on. Game rules read <see cref="InputState"/> instead.
/// </summary>
public sealed class Devices
{
    private const float StickDeadZone = 0.15f;
    private const float StickFullTravel = 0.925f;
    private const float TriggerPressPoint = 0.4f;

    private readonly ButtonState[] incoming = new ButtonState[Controls.Count];
    private readonly ButtonState[] buttons = new ButtonState[Controls.Count];
    private readonly float[] travel = new float[Controls.Count];
    private readonly Vector2[] sticks = new Vector2[2];
    private readonly List<Touch> touchEvents = [];
    private readonly List<Touch> touches = [];
    private Vector2 incomingMouseDelta;
    private bool focusLeaving;

    public DeviceKind LastUsed { get; internal set; }

    /// <summary>Whether a finger has ever been on the screen.</summary>
    public bool HasBeenTouched { get; private set; }

    /// <summary>The window lost the player's attention just before this frame: releases are not deliberate.</summary>
    public bool LostFocus { get; private set; }

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Counts moved since the last frame, y up.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>Acceleration in g, x positive when tipped to the right; none without an accelerometer.</summary>
    public Vector3? Tilt { get; set; }

    /// <summary>In the order in which they landed. A lifted finger is listed for one last frame.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public ButtonState this[Control control] => buttons[(int)control];

    /// <summary>At most length 1, y up, with the dead zone taken out.</summary>
    public Vector2 this[Stick stick] => sticks[(int)stick];

    /// <summary>How far a trigger is pulled, 0 to 1; other controls are at either end.</summary>
    public float Travel(Control control) => travel[(int)control];

    public void SetButton(Control control, bool held) => SetTravel(control, held ? 1 : 0);

    public void SetTravel(Control control, float amount)
    {
        travel[(int)control] = amount;
        incoming[(int)control].Set(amount >= TriggerPressPoint);
        if (amount >= TriggerPressPoint)
            LastUsed = control.Device;
    }

    public void SetStick(Stick stick, Vector2 raw)
    {
        sticks[(int)stick] = raw.Normalized * Scalar.InverseLerp(StickDeadZone, StickFullTravel, raw.Length());
        if (raw.Length() > 2 * StickDeadZone)
            LastUsed = DeviceKind.Gamepad;
    }

    public void MoveMouse(Vector2 position, Vector2 delta)
    {
        MousePosition = position;
        incomingMouseDelta += delta;
        if (!delta.IsNearZero)
            LastUsed = DeviceKind.KeyboardAndMouse;
    }

    public void SetTouch(int id, TouchPhase phase, Vector2 position)
    {
        touchEvents.Add(new Touch(id, phase, position, Vector2.Zero));
        LastUsed = DeviceKind.Touch;
        HasBeenTouched = true;
    }

    /// <summary>Lets go of everything on the gamepad, as when it is unplugged.</summary>
    public void ReleaseGamepad()
    {
        for (var control = Control.PadSouth; (int)control < Controls.Count; control++)
            SetButton(control, false);
        Array.Clear(sticks);
    }

    /// <summary>Lets go of everything, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        for (var control = Control.None; control < Control.PadSouth; control++)
            SetButton(control, false);
        ReleaseGamepad();
        touchEvents.Clear();
        foreach (var touch in touches)
            touchEvents.Add(touch with { Phase = TouchPhase.Cancelled });
        focusLeaving = true;
    }

    /// <summary>Makes the left mouse button a finger. Called once the frame's buttons are known.</summary>
    private void TouchWithMouse()
    {
        const int MouseFinger = 1000;
        var button = this[Control.MouseLeft];
        if (button.Released && button.Held)
            Report(TouchPhase.Ended);
        if (button.Pressed)
            Report(TouchPhase.Began);
        if (button.Held || button.Released)
            Report(button.Held ? TouchPhase.Moved : TouchPhase.Ended);

        void Report(TouchPhase phase) => touchEvents.Add(new Touch(MouseFinger, phase, MousePosition, Vector2.Zero));
    }

    internal void BeginFrame(bool mouseIsFinger)
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            buttons[i] = incoming[i];
            incoming[i].ForgetChanges();
        }
        (MouseDelta, incomingMouseDelta) = (incomingMouseDelta, Vector2.Zero);
        (LostFocus, focusLeaving) = (focusLeaving, false);

        if (mouseIsFinger)
            TouchWithMouse();
        AdvanceTouches();
    }

    private void AdvanceTouches()
    {
        touches.RemoveAll(static touch => touch.IsOver);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Phase = TouchPhase.Resting, Delta = Vector2.Zero };

        int deferred = 0;
        for (int i = 0; i < touchEvents.Count; i++)
        {
            var report = touchEvents[i];
            if (IndexOf(report.Id, CollectionsMarshal.AsSpan(touchEvents)[..deferred]) >= 0 || !TryApply(report))
                touchEvents[deferred++] = report;
        }
        touchEvents.RemoveRange(deferred, touchEvents.Count - deferred);
    }

    /// <summary>A finger lands or lifts at most once a frame, so that both are seen; false holds the report over.</summary>
    private bool TryApply(Touch report)
    {
        int index = IndexOf(report.Id, Touches);
        if (index < 0)
        {
            if (report.Phase == TouchPhase.Began)
                touches.Add(report);
            return true;
        }

        var touch = touches[index];
        if (touch.IsOver || (touch.Phase == TouchPhase.Began && (report.IsOver || report.Position != touch.Position)))
            return false;
        var delta = touch.Delta + report.Position - touch.Position;
        var phase =
            report.IsOver ? report.Phase
            : delta.IsNearZero ? touch.Phase
            : TouchPhase.Moved;
        touches[index] = new Touch(touch.Id, phase, report.Position, delta);
        return true;
    }

    private static int IndexOf(int id, ReadOnlySpan<Touch> among)
    {
        for (int i = 0; i < among.Length; i++)
        {
            if (among[i].Id == id)
                return i;
        }
        return -1;
    }
}

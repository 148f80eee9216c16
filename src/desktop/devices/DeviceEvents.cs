/*
 * Turns each SDL event into calls on one Devices object. Handle deals with keys, mouse, fingers,
 * lost focus and the computer's own sensor, and passes the rest to Gamepads, which writes to the
 * same Devices. Window positions are converted by the WindowArea that comes with each call. Tilt
 * has two sources, and a gamepad that gives it silences the computer's accelerometer.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Bayside.Desktop;

/// <summary>Reports SDL's keyboard, mouse, touch, gamepad and sensor events to a world's <see cref="Devices"/>.</summary>
internal sealed class DeviceEvents : IDisposable
{
    private readonly Devices devices;
    private readonly Gamepads gamepads;
    private readonly Accelerometer accelerometer = new();

    public DeviceEvents(Devices devices)
    {
        this.devices = devices;
        gamepads = new Gamepads(devices);

        // The engine decides when the mouse counts as a finger, and a finger is never a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
    }

    /// <summary>While set, the mouse has a position but does not move.</summary>
    public bool IgnoresMouseTravel { get; set; }

    public void Handle(in SDL_Event happened, WindowArea area)
    {
        switch (happened.Type)
        {
            // A held key's automatic repeats fail this guard and end in the default case, where
            // Gamepads has no use for them, so one long press is reported once.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat:
                SetButton(Keys.ControlAt(happened.key.scancode), happened.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // SDL's y grows downwards and travel's grows upwards: a yrel of -5 becomes a
                // travel of +5.
                var travel = IgnoresMouseTravel ? Vector2.Zero : new(happened.motion.xrel, -happened.motion.yrel);
                devices.MoveMouse(area.PointAt(happened.motion.x, happened.motion.y), travel);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The position is updated before the button, so that a press lands where it was
                // made. Travel is zero because motion events already report it.
                devices.MoveMouse(area.PointAt(happened.button.x, happened.button.y), Vector2.Zero);
                SetButton(ControlOf(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                SetTouch(happened.tfinger, area);
                break;
            case SDL_EVENT_SENSOR_UPDATE when !gamepads.GivesTilt:
                devices.Tilt = Accelerometer.TiltOf(happened.sensor.data);
                break;
            // A key let go while another window has the focus may never be reported here, and
            // would otherwise stay held.
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                devices.ReleaseAll();
                break;
            default:
                gamepads.Handle(happened);
                break;
        }
    }

    public void Dispose()
    {
        accelerometer.Dispose();
        gamepads.Dispose();
    }

    private static Control? ControlOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => Control.MouseLeft,
            SDLButton.SDL_BUTTON_RIGHT => Control.MouseRight,
            SDLButton.SDL_BUTTON_MIDDLE => Control.MouseMiddle,
            _ => null,
        };

    private void SetButton(Control? control, bool held)
    {
        if (control is not null)
            devices.SetButton(control.Value, held);
    }

    private void SetTouch(in SDL_TouchFingerEvent finger, WindowArea area)
    {
        // Fingers on a trackpad are placed on the pad and not on the window, so their shares of
        // its surface say nothing about a point in the picture.
        bool onTrackpad =
            SDL_GetTouchDeviceType(finger.touchID)
            is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE
                or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE;
        if (onTrackpad)
            return;

        // Handle lets through four finger events, so the last arm stands for the cancelled one.
        var phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            _ => TouchPhase.Cancelled,
        };

        // Some systems count fingers up for ever; those on the glass together still differ in their low bits.
        devices.SetTouch((byte)finger.fingerID, phase, area.PointAtShare(finger.x, finger.y));
    }
}

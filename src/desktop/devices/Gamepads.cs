/*
 * Picks one playing gamepad among those connected and passes only its input to Devices. Button and
 * axis events go through Plays, which lets a press or a firm push on another pad take over by way
 * of HandOverTo. Tilt is taken from the playing pad alone and never changes which pad plays.
 * HandOverTo clears what the last pad left behind, and GivesTilt tells DeviceEvents whose tilt
 * counts.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Bayside.Desktop;

/// <summary>Opens gamepads as they are plugged in. The one touched last plays, so that an idle one's drift does not.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    /// <summary>
    /// A third of the range, 10922: an axis must read beyond this, either way, to take over from
    /// another pad.
    /// </summary>
    private const int DeliberateTravel = short.MaxValue / 3;

    private readonly Devices devices;
    /// <summary>
    /// Zero, which SDL gives to no joystick, means that no pad is playing.
    /// </summary>
    private SDL_JoystickID playing;

    public Gamepads(Devices devices)
    {
        this.devices = devices;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public bool GivesTilt { get; private set; }

    public void Handle(in SDL_Event happened)
    {
        // SDL's events share memory, and the gamepad ones handled below all keep their pad's id in
        // the same place. For other events the value is meaningless, but no case uses it.
        var id = happened.gdevice.which;
        switch (happened.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // Sensors are off until enabled. On a pad without an accelerometer the call just
                // fails, and the pad never gives tilt.
                SDL_SetGamepadSensorEnabled(SDL_OpenGamepad(id), SDL_SensorType.SDL_SENSOR_ACCEL, true);
                if (playing == 0)
                    HandOverTo(id);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(id));
                if (id == playing)
                    HandOverTo(0);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                // Plays comes first, so that even a button with no control hands over. A release
                // cannot: one from an idle pad is dropped.
                if (Plays(id, happened.gbutton.down) && ControlOf(happened.gbutton.Button) is { } control)
                    devices.SetButton(control, happened.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // Widened to int because -32768 has no positive counterpart in a short, and
                // Math.Abs would throw.
                if (Plays(id, Math.Abs((int)happened.gaxis.value) > DeliberateTravel))
                    ReadAxes(SDL_GetGamepadFromID(id));
                break;
            case SDL_EVENT_GAMEPAD_SENSOR_UPDATE when id == playing:
                devices.Tilt = Accelerometer.TiltOf(happened.gsensor.data);
                GivesTilt = true;
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static Control? ControlOf(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => Control.PadSouth,
            SDL_GAMEPAD_BUTTON_EAST => Control.PadEast,
            SDL_GAMEPAD_BUTTON_WEST => Control.PadWest,
            SDL_GAMEPAD_BUTTON_NORTH => Control.PadNorth,
            SDL_GAMEPAD_BUTTON_DPAD_UP => Control.PadUp,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => Control.PadDown,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => Control.PadLeft,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Control.PadRight,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Control.PadLeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Control.PadRightShoulder,
            SDL_GAMEPAD_BUTTON_LEFT_STICK => Control.PadLeftStick,
            SDL_GAMEPAD_BUTTON_RIGHT_STICK => Control.PadRightStick,
            SDL_GAMEPAD_BUTTON_BACK => Control.PadBack,
            SDL_GAMEPAD_BUTTON_START => Control.PadStart,
            _ => null,
        };

    private bool Plays(SDL_JoystickID id, bool touchedDeliberately)
    {
        if (touchedDeliberately && id != playing)
            HandOverTo(id);
        return id == playing;
    }

    private void HandOverTo(SDL_JoystickID id)
    {
        playing = id;
        devices.ReleaseGamepad();
        // Only a pad's tilt is cleared; a value from the computer's accelerometer stays.
        if (GivesTilt)
            devices.Tilt = null;
        GivesTilt = false;
    }

    /// <summary>
    /// Reads all the axes whichever one moved, as a stick needs both of its own and a handover has
    /// just released the rest. Up is negative in SDL, hence the minus signs.
    /// </summary>
    private void ReadAxes(SDL_Gamepad* pad)
    {
        devices.SetStick(Stick.Left, new(Axis(SDL_GAMEPAD_AXIS_LEFTX), -Axis(SDL_GAMEPAD_AXIS_LEFTY)));
        devices.SetStick(Stick.Right, new(Axis(SDL_GAMEPAD_AXIS_RIGHTX), -Axis(SDL_GAMEPAD_AXIS_RIGHTY)));
        devices.SetTravel(Control.PadLeftTrigger, Axis(SDL_GAMEPAD_AXIS_LEFT_TRIGGER));
        devices.SetTravel(Control.PadRightTrigger, Axis(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER));

        float Axis(SDL_GamepadAxis axis) => SDL_GetGamepadAxis(pad, axis) / (float)short.MaxValue;
    }
}

/*
 * Feeds SDL events, virtual gamepads and a sound card that writes to disk through the desktop
 * layer, and reads the outcome from a TestWorld. Keys, mouse and fingers go straight to
 * DeviceEvents through Send, while gamepads raise real SDL events, which Pump takes from the queue
 * and passes to Send. The constructor sets SDL up before DeviceEvents is made, and Dispose undoes
 * this in reverse.
 */
using System.Runtime.InteropServices;
using Bayside.Desktop;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Bayside.Tests.Desktop;

/// <summary>SDL's state belongs to the whole process, so these run while nothing else does.</summary>
[CollectionDefinition(nameof(SdlTests), DisableParallelization = true)]
[Collection(nameof(SdlTests))]
public sealed unsafe class SdlTests : IDisposable
{
    /// <summary>
    /// Two pixels to a unit, so a test can tell whether positions were scaled.
    /// </summary>
    private static readonly WindowArea HighDensity = new(Units: new(800, 600), Pixels: new(1600, 1200));

    private readonly TestWorld test = new();
    private readonly DeviceEvents events;

    public SdlTests()
    {
        // Hints have to be set before the subsystem starts to take effect. The offscreen driver
        // needs no display, and the joystick hint lets events through although no window has the
        // focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        events = new DeviceEvents(test.Devices);
    }

    public void Dispose()
    {
        events.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        test.Dispose();
    }

    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_Z, Control.Z)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_1, Control.Digit1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_AC_BACK, Control.Escape)]
    public void AKeyIsHeldUntilTheWindowLosesFocus(SDL_Scancode place, Control control)
    {
        Send(
            new()
            {
                key = new()
                {
                    type = SDL_EVENT_KEY_DOWN,
                    scancode = place,
                    down = true,
                },
            }
        );
        Assert.True(test.Devices[control].Held);

        // No key-up event is sent, so losing the focus alone has to let go of the key.
        Send(new() { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        Assert.True(test.Devices[control].Released);
    }

    [Fact]
    public void MouseAndFingersArriveInPixelsFromTheBottomLeft()
    {
        Send(
            new()
            {
                motion = new()
                {
                    type = SDL_EVENT_MOUSE_MOTION,
                    x = 100,
                    y = 150,
                    xrel = 3,
                    yrel = 4,
                },
            }
        );
        // The position is doubled and measured from the bottom: 100 becomes 200, and 150 becomes
        // 1200 - 300 = 900. The movement has its Y turned over but is not scaled.
        Assert.Equal((new(200, 900), new(3, -4)), (test.Devices.MousePosition, test.Devices.MouseDelta));

        // Finger positions are fractions of the window from its top left: (0.5, 0.25) gives 0.5 *
        // 1600 = 800 and 0.75 * 1200 = 900. The second finger has another ID and the first is
        // never lifted, so both touches remain.
        Send(
            new()
            {
                tfinger = new()
                {
                    type = SDL_EVENT_FINGER_DOWN,
                    fingerID = (SDL_FingerID)7,
                    x = 0.5f,
                    y = 0.25f,
                },
            }
        );
        Send(
            new()
            {
                tfinger = new()
                {
                    type = SDL_EVENT_FINGER_DOWN,
                    fingerID = (SDL_FingerID)8,
                    x = 1,
                    y = 1,
                },
            }
        );
        Assert.Equal([new(800, 900), new(1600, 0)], test.Devices.Touches.ToArray().Select(touch => touch.Position));
    }

    [Fact]
    public void AGamepadUnpluggedWhileHeldLetsGoOfEverything()
    {
        var idle = PlugIn();
        var pad = PlugIn();
        // Acceleration along X is minus half of gravity, which is to be read as a tilt of 0.5.
        float* tippedRight = stackalloc[] { -SDL_STANDARD_GRAVITY / 2, 8, 0 };
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        // SDL's stick axes grow downwards, so the lowest value means fully up and is read as +1.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        SDL_SendJoystickVirtualSensorData(pad, SDL_SensorType.SDL_SENSOR_ACCEL, 0, tippedRight, 3);
        Pump();
        // A slight nudge, 900 of 32767, makes the idle pad the last one to report. Neither that
        // nor its unplugging may disturb what the other pad holds.
        SDL_SetJoystickVirtualAxis(idle, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 900);
        Pump();
        Unplug(idle);
        Assert.Equal((true, Vector2.UnitY, 1, 0.5f), Reading());

        Unplug(pad);
        Assert.Equal((false, Vector2.Zero, 0, null), Reading());

        (bool, Vector2, float, float?) Reading() =>
            (
                test.Devices[Control.PadSouth].Held,
                test.Devices[Stick.Left],
                test.Devices.Travel(Control.PadRightTrigger),
                test.Devices.Tilt?.X
            );
    }

    [Fact]
    public void TheSoundCardGetsTheMixWithNothingDroppedOrRepeated()
    {
        // Each sample has a value of its own, and i / 4096 is exact in a float, so a dropped or
        // repeated sample shows up in an exact comparison.
        float[] ramp = [.. Enumerable.Range(0, 3000).Select(i => i / 4096f)];
        var clip = new AudioClip("Ramp", ramp);
        test.World.Spawn(new Entity("Speaker")).Add(new AudioSource()).PlayOnce(clip);
        test.Frames();

        var recording = new FileInfo(Path.GetTempFileName());
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording.FullName);
        // The disk driver writes the mix to the file while this waits for the ramp's last value to
        // appear. The output is closed before the final reading and before the file is deleted.
        using (new AudioOutput(test.World.Audio.Mixer, test.World.Log))
            SpinWait.SpinUntil(() => LeftChannel().Contains(ramp[^1]), TimeSpan.FromMinutes(1));
        float[] heard = LeftChannel();
        recording.Delete();

        int end = Array.IndexOf(heard, ramp[^1]);
        Assert.True(end > 0, "The sound never reached its end.");
        // Compares the 2899 samples before the last, ramp[100] to ramp[2998], with as many heard
        // just before the end. The first 100 are left out.
        Assert.Equal(ramp[100..^1], heard[(end - 2899)..end]);

        float[] LeftChannel()
        {
            // The driver may still have the file open for writing, so sharing has to allow that.
            // The division drops a sample that is not yet complete, and the left channel is at the
            // even places.
            using var file = recording.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            float[] stereo = new float[file.Length / sizeof(float)];
            file.ReadExactly(MemoryMarshal.AsBytes(stereo.AsSpan()));
            return [.. stereo.Where((_, i) => i % 2 == 0)];
        }
    }

    private void Send(SDL_Event happened)
    {
        // A frame follows each event, so that a test reads the devices after they have taken it
        // in.
        events.Handle(happened, HighDensity);
        test.Frames();
    }

    private void Pump()
    {
        SDL_Event happened;
        // Polling also makes SDL gather news from its devices, so changes to a virtual pad turn
        // into events here.
        while (SDL_PollEvent(&happened))
            Send(happened);
    }

    private SDL_Joystick* PlugIn()
    {
        var sensor = new SDL_VirtualJoystickSensorDesc { type = SDL_SensorType.SDL_SENSOR_ACCEL };
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
            nsensors = 1,
            sensors = &sensor,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        // Has to come before the lookup: SDL finds a joystick by ID only once it is open, and that
        // happens when DeviceEvents handles its arrival.
        Pump();
        return SDL_GetJoystickFromID(id);
    }

    private void Unplug(SDL_Joystick* pad)
    {
        SDL_DetachVirtualJoystick(SDL_GetJoystickID(pad));
        Pump();
    }
}

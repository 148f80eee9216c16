namespace Brenlow;

/// <summary>Passes the player's throttle, steering and handbrake to a car. On-screen controls call its handlers.</summary>
public sealed class InputSystem : Component
{
    /// <summary>The stored way of steering by touch: 0 buttons, 1 joystick, 2 tilt.</summary>
    public const string ControlTypeKey = "ControlType";

    public const string TiltGainKey = "accelSensibility";

    // In g.
    private const float TiltDeadZone = 0.2f;

    public bool canControl;

    /// <summary>Makes it <see cref="InputType.Mobile"/> at the start.</summary>
    public bool autoSwitchPlatform = true;

    public InputType controlType = InputType.Keyboard;
    public CarController? controller;

    /// <summary>Carries a <see cref="Joystick"/>.</summary>
    public Entity? joystick;

    /// <summary>The steering buttons.</summary>
    public Entity? arrowKeys;

    public Control HandBrake = Control.Space;
    public Control Nitro = Control.LeftShift;
    public Control PadHandBrake = Control.PadEast;
    public Control PadNitro = Control.PadWest;

    private float motorInput;
    private float steerInput;
    private bool handBrake;
    private Joystick? vJoystick;
    private bool sWheelControl;
    private bool accelInput;
    private bool hadTilt;
    private float accelSensibility = 10;

    internal bool IsNitroHeld => World.Input[Nitro].Held || World.Input[PadNitro].Held;

    public void Throttle() => ByTouch(ref motorInput, 1);

    public void ThrottleRelease() => ByTouch(ref motorInput, 0);

    /// <summary>One step towards full lock; a held button calls it every frame.</summary>
    public void Steer(bool right) => ByTouch(ref steerInput, Scalar.Lerp(steerInput, right ? 1 : -1, 25 * Clock.Delta));

    public void SteerRelease() => ByTouch(ref steerInput, 0);

    public void Brake(bool pressed) => ByTouch(ref motorInput, pressed ? -1 : 0);

    public void Hand_Brake(bool pressed) => handBrake = pressed;

    public void LoadLevel(string name) => SceneChange.To(World, name);

    protected override void OnStart()
    {
        var preferences = World.Preferences;
        if (preferences.GetFloat(TiltGainKey) == 0)
            preferences.SetFloat(TiltGainKey, 10);
        accelSensibility = preferences.GetFloat(TiltGainKey);
        vJoystick = joystick?.FindBelow<Joystick>();
        if (autoSwitchPlatform)
            controlType = InputType.Mobile;

        int steering = preferences.GetIndex(ControlTypeKey, 3);
        (sWheelControl, accelInput) = (steering == 1, steering == 2);
        ShowSteering();
        Run(TakeOverCar());
    }

    protected override void OnFrame()
    {
        ShowSteering();
        if (!controller.Exists() || !canControl)
            return;
        if (accelInput)
            ReadTilt();
        if (sWheelControl && vJoystick.Exists())
            steerInput = Clock.Delta * vJoystick.position.X * 23;
        if (controlType == InputType.Keyboard)
            ReadKeys(controller.currentSpeed);
        controller.Move(motorInput, steerInput, handBrake);
    }

    // A gamepad that is unplugged in mid-turn counts as level, once.
    private void ReadTilt()
    {
        float? tilt = World.Input.Devices.Tilt?.X;
        if (tilt is not null || hadTilt)
            steerInput = tilt is { } g && MathF.Abs(g) > TiltDeadZone ? g * Clock.Delta * accelSensibility : 0;
        hadTilt = tilt is not null;
    }

    // With nothing to measure tilt, the buttons stay.
    private void ShowSteering()
    {
        joystick?.Shown = sWheelControl;
        arrowKeys?.Shown = !sWheelControl && !(accelInput && World.Input.Devices.Tilt is not null);
    }

    private IEnumerator<Wait> TakeOverCar()
    {
        yield return Wait.EndOfFrame;
        if (!controller.Exists())
            controller = World.FindByTag(Tags.Player)?.Find<CarController>();
        controller?.Entity.Get<Car_AI>().Enabled = false;
    }

    private void ReadKeys(float speed)
    {
        var input = World.Input;
        motorInput = input.Axis(InputState.Vertical);
        steerInput = input.Axis(InputState.Horizontal);
        handBrake = input[HandBrake].Held || input[PadHandBrake].Held;

        // The lock narrows with speed, and a stick's whole travel should span what is left of it.
        if (input[Stick.Left].X != 0)
            steerInput *= 10 / MathF.Max(speed, 10);
    }

    private void ByTouch(ref float input, float value)
    {
        if (controlType == InputType.Mobile)
            input = value;
    }
}

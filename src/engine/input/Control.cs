namespace Bayside.Engine.Input;

/// <summary>Anything that can be pressed. Keys are named for their place on a US keyboard, whatever is printed on them.</summary>
public enum Control
{
    None,

    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    UpArrow,
    DownArrow,
    LeftArrow,
    RightArrow,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    LeftShift,
    RightShift,
    LeftCtrl,
    RightCtrl,
    LeftAlt,
    RightAlt,
    MouseLeft,
    MouseRight,
    MouseMiddle,
    PadSouth,
    PadEast,
    PadWest,
    PadNorth,
    PadUp,
    PadDown,
    PadLeft,
    PadRight,
    PadLeftShoulder,
    PadRightShoulder,
    PadLeftTrigger,
    PadRightTrigger,
    PadLeftStick,
    PadRightStick,
    PadBack,
    PadStart,
}

public enum Stick
{
    Left,
    Right,
}

public enum DeviceKind
{
    KeyboardAndMouse,
    Gamepad,
    Touch,
}

/// <summary>Which on-screen controls a scene is built with.</summary>
public enum ControlLayout
{
    Desk,
    Touch,
}

public static class Controls
{
    public const int Count = (int)Control.PadStart + 1;

    extension(Control control)
    {
        public DeviceKind Device => control >= Control.PadSouth ? DeviceKind.Gamepad : DeviceKind.KeyboardAndMouse;
    }
}

/*
 * Each frame reduces six actions to 0 or 1 and hands them to the controller together, so releasing
 * a control writes its 0 on the next frame. An action counts as held if its chosen key, its
 * optional on-screen button or its fixed alternative is held.
 */
namespace Rolvex;

/// <summary>Rides a motorbike by the chosen keys and on-screen buttons, and always by the arrows and the gamepad.</summary>
public sealed class BikeInputProvider : Component
{
    // Steering is all or nothing, so the stick must be pushed on purpose.
    private const float SteeringTilt = 0.35f;

    public required RolvexBikeController rolvexBikeController;

    public Control AccelerateKey;
    public Control ReverseKey;
    public Control HandBrakeKey;
    public Control SteeringLeftKey;
    public Control SteeringRightKey;
    public Control WheelieKey;

    public UiButton_Rvk? AccelerateButton;
    public UiButton_Rvk? ReverseButton;
    public UiButton_Rvk? HandBrakeButton;
    public UiButton_Rvk? SteeringLeftButton;
    public UiButton_Rvk? SteeringRightButton;
    public UiButton_Rvk? WheelieButton;

    /// <summary>
    /// Replaces all six chosen keys at once; the buttons and the fixed alternatives stay as they
    /// are.
    /// </summary>
    public void setDefaultInput()
    {
        AccelerateKey = Control.W;
        ReverseKey = Control.S;
        HandBrakeKey = Control.Space;
        SteeringLeftKey = Control.A;
        SteeringRightKey = Control.D;
        WheelieKey = Control.LeftShift;
    }

    protected override void OnFrame()
    {
        // Tilt is compared with the threshold and then dropped: 0.3 steers nowhere, 0.4 steers
        // fully right. If left and right are both held, the controller subtracts one from the
        // other and goes straight.
        float stick = World.Input[Stick.Left].X;
        rolvexBikeController.provideInput(
            Read(AccelerateKey, AccelerateButton, Held(Control.UpArrow) || Held(Control.PadRightTrigger)),
            Read(ReverseKey, ReverseButton, Held(Control.DownArrow) || Held(Control.PadLeftTrigger)),
            Read(HandBrakeKey, HandBrakeButton, Held(Control.PadEast)),
            Read(SteeringLeftKey, SteeringLeftButton, Held(Control.LeftArrow) || stick < -SteeringTilt),
            Read(SteeringRightKey, SteeringRightButton, Held(Control.RightArrow) || stick > SteeringTilt),
            Read(WheelieKey, WheelieButton, Held(Control.PadWest))
        );
    }

    private float Read(Control key, UiButton_Rvk? button, bool otherwiseHeld) =>
        Held(key) || (button.Exists() && button.isPressed) || otherwiseHeld ? 1 : 0;

    private bool Held(Control control) => World.Input[control].Held;
}

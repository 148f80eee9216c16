/*
 * Holds the rows that describe the shared driving controls and makes the touch buttons that go
 * with them. A row only supplies captions and caps, while a button carries a Shortcut naming the
 * keys that also work it. The two are written separately, so a changed key has to be changed in
 * both. Callers pass in the HoldButton and place the returned entity on their own screen.
 */
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>What a car's controls and a motorbike's have in common: the same places under the thumbs, and the same keys.</summary>
internal static class VehicleControls
{
    public static readonly ControlRow Throttle = new("Go", Control.W, Control.PadRightTrigger, DriveIcons.Throttle);
    /// <summary>
    /// RidingControls shows this under a longer caption by copying it, so the row itself keeps the
    /// short one.
    /// </summary>
    public static readonly ControlRow Brake = new("Brake", Control.S, Control.PadLeftTrigger, DriveIcons.Brake);
    /// <summary>
    /// Spelt out in lists because steering takes two keys, one stick and two round touch caps,
    /// where the other rows have one of each.
    /// </summary>
    public static readonly ControlRow Steer = new(
        "Steer",
        [Control.A, Control.D],
        [Stick.Left],
        [new(Icon: Icons.Left, IsRound: true), new(Icon: Icons.Right, IsRound: true)]
    );
    public static readonly ControlRow Handbrake = new(
        "Handbrake",
        Control.Space,
        Control.PadEast,
        DriveIcons.Handbrake
    );
    public static readonly ControlRow Camera = new("Camera", Control.C, Control.PadRightShoulder, DriveIcons.Camera);
    public static readonly ControlRow Upright = new("Set upright", Control.R, Control.PadBack, DriveIcons.Upright);

    /// <summary>
    /// The shortcut has only keyboard keys, as on a gamepad steering belongs to the left stick.
    /// </summary>
    public static Entity LeftButton(HoldButton hold) =>
        TouchButton("Left", Icons.Left, hold, 124)
            .At(Anchor.BottomLeft, 32, 40)
            .With(new Shortcut(Control.A, Control.LeftArrow));

    /// <summary>
    /// The left button begins at 32 and is 124 wide, so it ends at 156 and leaves 24 before this
    /// one at 180.
    /// </summary>
    public static Entity RightButton(HoldButton hold) =>
        TouchButton("Right", Icons.Right, hold, 124)
            .At(Anchor.BottomLeft, 180, 40)
            .With(new Shortcut(Control.D, Control.RightArrow));

    public static Entity GoButton(HoldButton hold) =>
        TouchButton("Go", DriveIcons.Throttle, hold, 140)
            .At(Anchor.BottomRight, -32, 40)
            .With(new Shortcut(Control.W, Control.UpArrow, Control.PadRightTrigger));

    /// <summary>
    /// Clears the Go button, which reaches 32 + 140 = 172 in from the right edge, by 22.
    /// </summary>
    public static Entity BrakeButton(HoldButton hold) =>
        TouchButton("Brake", DriveIcons.Brake, hold, 112)
            .At(Anchor.BottomRight, -194, 28)
            .With(new Shortcut(Control.S, Control.DownArrow, Control.PadLeftTrigger));

    /// <summary>
    /// Sits above the brake, whose top is at 28 + 112 = 140. Its name is "Drift", though the row
    /// for the same keys says "Handbrake".
    /// </summary>
    public static Entity HandbrakeButton(HoldButton hold) =>
        TouchButton("Drift", DriveIcons.Handbrake, hold, 92)
            .At(Anchor.BottomRight, -166, 156)
            .With(new Shortcut(Control.Space, Control.PadEast));

    /// <summary>The nitro, or the wheelie.</summary>
    public static Entity StuntButton(string name, Sprite icon, HoldButton hold) =>
        TouchButton(name, icon, hold, 92)
            .At(Anchor.BottomRight, -48, 200)
            .With(new Shortcut(Control.LeftShift, Control.PadWest));

    /// <summary>Under the menu's button.</summary>
    public static Entity CornerButtons(Action switchCamera, Action setUpright) =>
        Column(
                Theme.Gap,
                CornerButton("Camera", DriveIcons.Camera, switchCamera).At(Anchor.Right),
                CornerButton("Set upright", DriveIcons.Upright, setUpright).At(Anchor.Right)
            )
            .At(Anchor.TopRight, -Theme.Margin, -Theme.Margin - 58);
}

/*
 * Describes each on-foot action once as a row of keys, pad buttons and touch caps, and builds the
 * controls for the current layout. The rows feed both the pause menu's list and the desk hints,
 * while the touch layout places its own stick and buttons. `canJump` has to be the same for `Rows`
 * and `Build`, or the list and the screen will disagree about jumping.
 */
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>What the officer is steered with on foot: a stick and buttons for fingers, a strip of hints at a desk.</summary>
public static class OnFootControls
{
    private static readonly ControlRow Move = new(
        "Move",
        [Control.W, Control.A, Control.S, Control.D],
        [Stick.Left],
        [new("Stick", IsRound: true)]
    );
    private static readonly ControlRow Look = new("Look", [Cap.Mouse], [Stick.Right], [new("Drag", IsRound: true)]);
    /// <summary>
    /// The touch buttons in `ForFingers` name their icon and pad control again, so a change to the
    /// pad control or icon of this row or those below has to be made there too.
    /// </summary>
    private static readonly ControlRow Sprint = OnButton(
        "Sprint",
        Control.LeftShift,
        Control.PadRightTrigger,
        Icons.Sprint
    );
    private static readonly ControlRow Gait = OnButton("Walk / run", Control.Tab, Control.PadLeftShoulder, Icons.Walk);
    private static readonly ControlRow Jump = OnButton("Jump", Control.Space, Control.PadSouth, Icons.Jump);
    private static readonly ControlRow Drop = OnButton("Drop down", Control.E, Control.PadEast, Icons.Drop);

    /// <summary>For the list in the <see cref="EscapeMenu"/>.</summary>
    public static ControlRow[] Rows(bool canJump) =>
        canJump ? [Move, Look, Sprint, Gait, Jump, Drop] : [Move, Look, Sprint, Gait, Drop];

    /// <summary>
    /// Without jumping, the touch layout leaves a null in the button's place and the other buttons
    /// keep their positions.
    /// </summary>
    public static Entity Build(ControlLayout layout, bool canJump) =>
        Screen(
            "On-foot Controls",
            Theme.ControlsOrder,
            layout == ControlLayout.Touch ? ForFingers(canJump) : [Hints(canJump)]
        );

    // The buttons lie on an arc around the bottom right corner, which is kept for fighting.
    private static Entity?[] ForFingers(bool canJump) =>
        [
            Box("Look Area", Rect.Fill()),
            TouchStick("Move Stick", Stick.Left).At(Anchor.BottomLeft, 8, 8),
            TouchButton("Sprint", Icons.Sprint, Control.PadRightTrigger, 104).At(Anchor.BottomRight, -284, 36),
            canJump ? TouchButton("Jump", Icons.Jump, Control.PadSouth).At(Anchor.BottomRight, -248, 164) : null,
            TouchButton("Drop", Icons.Drop, Control.PadEast).At(Anchor.BottomRight, -158, 252),
            TouchButton("Walk", Icons.Walk, Control.PadLeftShoulder).Named("Gait").At(Anchor.BottomRight, -40, 290),
        ];

    private static Entity Hints(bool canJump)
    {
        // Looking is left out of the strip. `Except` finds it because `Rows` returns this very
        // `Look` instance: records compare their arrays by reference, so a second row built with
        // the same contents would not match and would stay in.
        var hints = Rows(canJump).Except([Look]).Select(row => Row(7, row.Caps(24), Word(row.Action, 13)));
        return Box("Hints", new Rect { Size = new(0, 38) })
            .With(new Flow { Gap = 18, Padding = 10 })
            .With(new Image(Plates.Row) { Color = Theme.Glass.WithAlpha(0.7f) })
            .Holding(hints)
            .Docked(Anchor.BottomLeft);
    }

    /// <summary>
    /// For actions with one key and one pad button, where the touch cap shows the button's icon.
    /// `Move` and `Look` are written out instead, as they use sticks, several keys or the mouse.
    /// </summary>
    private static ControlRow OnButton(string action, Control key, Control pad, Sprite icon) =>
        new(action, [key], [pad], [new(Icon: icon, IsRound: true)]);
}

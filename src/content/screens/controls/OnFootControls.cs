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
    private static readonly ControlRow Sprint = new("Sprint", Control.LeftShift, Control.PadRightTrigger, Icons.Sprint);
    private static readonly ControlRow Gait = new("Walk / run", Control.Tab, Control.PadLeftShoulder, Icons.Walk);
    private static readonly ControlRow Jump = new("Jump", Control.Space, Control.PadSouth, Icons.Jump);
    private static readonly ControlRow Drop = new("Drop down", Control.E, Control.PadEast, Icons.Drop);

    internal static ControlRow Look { get; } = new("Look", [Cap.Mouse], [Stick.Right], [new("Drag", IsRound: true)]);

    public static ControlList List(bool canJump) =>
        new("On foot", canJump ? [Move, Look, Sprint, Gait, Jump, Drop] : [Move, Look, Sprint, Gait, Drop]);

    /// <param name="isFighting">While it holds, the fighting controls take the place of those for getting about.</param>
    /// <param name="isAtLedge">While it holds, the desk's strip offers the drop from the ledge as well.</param>
    public static Entity Build(ControlLayout layout, bool canJump, Func<bool> isFighting, Func<bool> isAtLedge)
    {
        var gettingAbout = List(canJump).Rows.Except([Look]).ToArray();
        bool Walking() => !isFighting() && !isAtLedge();
        bool AtLedge() => !isFighting() && isAtLedge();
        bool isTouch = layout == ControlLayout.Touch;
        return Screen(
            "On-foot Controls",
            Theme.ControlsOrder,
            isTouch ? Box("Look Area", Rect.Fill()) : null,
            isTouch ? TouchStick("Move Stick", Stick.Left).At(Anchor.BottomLeft, 8, 8) : null,
            isTouch ? FightingControls.HitButton() : null,
            isTouch ? While(() => !isFighting(), Buttons(canJump)) : null,
            isTouch ? null : While(Walking, [Hints(gettingAbout.Except([Drop]))]),
            isTouch ? null : While(AtLedge, [Hints(gettingAbout)]),
            While(isFighting, isTouch ? FightingControls.Buttons() : [FightingControls.HintStrip()])
        );
    }

    // On an arc round the button for hitting. They press keys, as on a gamepad each of these would also fight.
    private static Entity?[] Buttons(bool canJump) =>
        [
            TouchButton("Sprint", Icons.Sprint, Control.LeftShift, 104).At(Anchor.BottomRight, -214, 28),
            canJump ? TouchButton("Jump", Icons.Jump, Control.Space).At(Anchor.BottomRight, -196, 148) : null,
            TouchButton("Drop", Icons.Drop, Control.E, 76).At(Anchor.BottomRight, -116, 218),
            TouchButton("Walk", Icons.Walk, Control.Tab, 76).Named("Gait").At(Anchor.BottomRight, -26, 218),
        ];
}

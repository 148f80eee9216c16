/*
 * Defines the fighting moves once as control rows and presents them in three forms: a list for the
 * Escape menu, a strip of hints, and touch buttons. The list and the strip are made from the rows,
 * so a changed key shows in both. The touch buttons repeat their label, icon and control as
 * literals and have to be changed by hand alongside the rows.
 */
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>The part of the <see cref="OnFootControls"/> that shows while the officer has someone to fight.</summary>
public static class FightingControls
{
    /// <summary>
    /// This row and Baton appear in List only; the hint strip and the touch buttons leave them out.
    /// </summary>
    private static readonly ControlRow Fists = new("Fists", Control.Digit1, Control.PadLeft, FightIcons.Fist);
    private static readonly ControlRow Baton = new("Baton", Control.Digit2, Control.PadRight, FightIcons.Baton);
    private static readonly ControlRow Hit = new("Hit", Control.MouseLeft, Control.PadWest, FightIcons.Fist);
    private static readonly ControlRow Heavy = new("Heavy", Control.R, Control.PadLeftShoulder, FightIcons.Heavy);
    private static readonly ControlRow Special = new("Sweep", Control.X, Control.PadLeftTrigger, FightIcons.Sweep);
    private static readonly ControlRow Block = new(
        "Block",
        Control.MouseRight,
        Control.PadRightTrigger,
        FightIcons.Block
    );
    private static readonly ControlRow Counter = new("Counter", Control.Q, Control.PadNorth, FightIcons.Counter);
    private static readonly ControlRow Dodge = new("Dodge", Control.LeftAlt, Control.PadEast, FightIcons.Dodge);
    private static readonly ControlRow Roll = new("Roll", Control.Space, Control.PadSouth, FightIcons.Roll);
    private static readonly ControlRow Stance = new("Stance", Control.F, Control.PadRightShoulder, FightIcons.Stance);

    /// <summary>
    /// Carries no test of its own, so it counts as always shown until a menu copies it with Applies
    /// set, as CityMenu does with its on-foot test. The rows have to be declared above it, since
    /// static initialisers run in textual order.
    /// </summary>
    public static ControlList List { get; } =
        new(
            "Fighting",
            [
                Hit with
                {
                    Action = "Hit (hold to charge)",
                },
                Heavy,
                Special,
                Block,
                Counter,
                Dodge,
                Roll,
                Stance,
                Fists,
                Baton,
            ]
        );

    /// <summary>
    /// Uses the plain Hit row, so the strip says "Hit" where the menu's list adds the hold to
    /// charge.
    /// </summary>
    internal static Entity HintStrip() => Hints([Hit, Heavy, Special, Block, Counter, Dodge, Roll, Stance]);

    /// <summary>
    /// Bound to the gamepad control of the Hit row, whereas those in Buttons use their rows'
    /// keyboard or mouse control. At 132 it is the largest, and it is built apart from them, so a
    /// screen that wants the full set has to add both.
    /// </summary>
    internal static Entity HitButton() =>
        TouchButton("Hit", FightIcons.Fist, Control.PadWest, 132).At(Anchor.BottomRight, -44, 44);

    // Defence lies on the inner arc, where the thumb gets to it soonest.
    internal static Entity[] Buttons() =>
        [
            TouchButton("Block", FightIcons.Block, Control.MouseRight, 96).At(Anchor.BottomRight, -196, 24),
            TouchButton("Counter", FightIcons.Counter, Control.Q, 96).At(Anchor.BottomRight, -168, 136),
            TouchButton("Dodge", FightIcons.Dodge, Control.LeftAlt, 96).At(Anchor.BottomRight, -60, 192),
            TouchButton("Heavy", FightIcons.Heavy, Control.R, 80).At(Anchor.BottomRight, -308, 44),
            TouchButton("Sweep", FightIcons.Sweep, Control.X, 80).At(Anchor.BottomRight, -280, 146),
            TouchButton("Roll", FightIcons.Roll, Control.Space, 80).At(Anchor.BottomRight, -166, 252),
            TouchButton("Stance", FightIcons.Stance, Control.F, 76).At(Anchor.BottomRight, -24, 304),
        ];
}

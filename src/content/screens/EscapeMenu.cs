/*
 * Builds one screen with two parts: a corner button that stays on show and a panel that starts
 * hidden. Opening and resuming only switch the panel's `Shown`, and the time freeze sits on that
 * same entity, so the pause goes with it. The lists of controls are built once, but which of them
 * appear, and so how wide the panel is, is settled anew at each opening.
 */
using Bayside.Content.Sounds;
using Bayside.Game.Frontend;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>The button in the corner, and the panel it opens: the game stands still, and the controls are listed.</summary>
public static class EscapeMenu
{
    private const float ActionsWidth = 360;
    private const float ListWidth = 330;
    private const float ColumnGap = 36;

    /// <summary>
    /// Given to both the corner button and Resume, so the same key that opens the panel also closes
    /// it.
    /// </summary>
    private static readonly Control[] Keys = [Control.Escape, Control.PadStart];

    /// <param name="extraRows">Widgets to go between Resume and Quit; six fit.</param>
    public static Entity Build(IReadOnlyList<ControlList> controls, params Entity[] extraRows)
    {
        var menu = Menu("Escape Panel").With(new TimeFreeze());
        menu.Shown = false;
        menu.Get<Menu>().Dismissed = Resume;
        // Added after `Resume`, so the panel is hidden first and the sound follows. The Resume
        // button calls `Resume` directly and does not pass through this handler.
        menu.Get<Menu>().Dismissed += () => menu.World.Ui.Play(UiSounds.Back);

        Entity[] actions =
        [
            MainButton("Resume", Icons.Play, Resume, Keys),
            .. extraRows,
            Button("Quit", Icons.Power, () => menu.World.Quit()),
        ];
        // Kept in the order of `controls`, because `Open` pairs the two by position.
        Entity[] lists = [.. controls.Select(List)];
        Entity[] columns = [Column(Theme.Gap, actions).Wide(ActionsWidth), .. lists];
        var panel = Panel(0, Heading("Paused"), Row(ColumnGap, columns.Select(column => column.At(Anchor.Top))));
        var opener = CornerButton("Menu", Icons.Menu, Open, Keys).Docked(Anchor.TopRight);
        return Screen("Escape Menu", Theme.PromptOrder, opener, menu.Holding(panel));

        void Open()
        {
            // A list without an `Applies` test is shown.
            foreach (var (list, column) in controls.Zip(lists))
                column.Shown = list.Applies?.Invoke() ?? true;
            // Counts the lists just shown or hidden, so it must follow the loop. With two of them
            // the width is 360 + 2 × 366 = 1092, plus the padding on both sides.
            panel.Wide(
                ActionsWidth + lists.Count(list => list.Shown) * (ListWidth + ColumnGap) + 2 * Theme.PanelPadding
            );
            menu.Shown = true;
        }

        void Resume() => menu.Shown = false;
    }

    private static Entity List(ControlList list) =>
        Column(0, [Subheading(list.Title), .. list.Rows.Select(Line)]).Wide(ListWidth);

    private static Entity Line(ControlRow row) =>
        Box($"{row.Action} Control", Rect.Across(40))
            .Holding(
                Box("Action", Rect.Fill(0, 0, 136, 0))
                    .With(
                        new Label(row.Action)
                        {
                            Font = Font.Medium,
                            Size = 17,
                            Alignment = Anchor.Left,
                        }
                    ),
                row.Caps().At(Anchor.Right),
                Rule().Wide(ListWidth).At(Anchor.Bottom)
            );
}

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
    private const int MostRowsInAColumn = 12;

    private static readonly Control[] Keys = [Control.Escape, Control.PadStart];

    /// <param name="extraRows">Widgets to go between Resume and Quit; six fit.</param>
    public static Entity Build(IReadOnlyList<ControlRow> controls, params Entity[] extraRows)
    {
        var menu = Menu("Escape Panel").With(new TimeFreeze());
        menu.Shown = false;
        menu.Get<Menu>().Dismissed = Resume;
        menu.Get<Menu>().Dismissed += () => menu.World.Ui.Play(UiSounds.Back);

        Entity[] actions =
        [
            MainButton("Resume", Icons.Play, Resume, Keys),
            .. extraRows,
            Button("Quit", Icons.Power, () => menu.World.Quit()),
        ];
        var lists = Lists(controls);
        Entity[] columns = [Column(Theme.Gap, actions).Wide(ActionsWidth), .. lists];
        float width = ActionsWidth + lists.Length * (ListWidth + ColumnGap) + 2 * Theme.PanelPadding;
        menu.Holding(Panel(width, Heading("Paused"), Row(ColumnGap, columns.Select(column => column.At(Anchor.Top)))));

        var opener = CornerButton("Menu", Icons.Menu, () => menu.Shown = true, Keys).Docked(Anchor.TopRight);
        return Screen("Escape Menu", Theme.PromptOrder, opener, menu);

        void Resume() => menu.Shown = false;
    }

    private static Entity[] Lists(IReadOnlyList<ControlRow> controls)
    {
        int perColumn = controls.Count > MostRowsInAColumn ? (controls.Count + 1) / 2 : MostRowsInAColumn;
        return
        [
            .. controls
                .Chunk(perColumn)
                .Select(
                    (rows, index) =>
                        Column(0, [Subheading(index == 0 ? "Controls" : ""), .. rows.Select(Line)]).Wide(ListWidth)
                ),
        ];
    }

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

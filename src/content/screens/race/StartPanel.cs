using Brenlow;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>Before the race: the track, the laps and the score, and the button that starts the countdown.</summary>
public sealed class StartPanel
{
    /// <summary>The race's own start key, which works as well as the button's while the panel is up.</summary>
    public const Control StartKey = Control.F;

    private StartPanel(RaceSetup setup)
    {
        Score = new Label
        {
            Size = Theme.TextSize,
            Color = Theme.Accent,
            Alignment = Anchor.Left,
        };
        Button = MainButton("Start race", Icons.Play, () => { }, Control.Enter, Control.PadSouth, StartKey);
        var panel = Panel(
                460,
                Subheading($"Level {setup.Level + 1}"),
                Heading(setup.TrackName),
                Text(
                    $"{setup.Laps} laps against {setup.Grid.Length - 1} rivals. Finish in the top three for a medal and score.",
                    2
                ),
                Box("Total Scores", Rect.Across(26)).With(Score),
                Button
            )
            .At(Anchor.Bottom, 0, 72);
        Root = Screen("Race Start", Theme.MenuOrder, panel).With(new Menu { First = Button.Get<Widget>() });
        Root.Shown = false;
    }

    /// <summary>Hidden by the race until the cars stand on the grid.</summary>
    public Entity Root { get; }

    /// <summary>Filled by the race: "Total Scores : 1400".</summary>
    public Label Score { get; }

    public Entity Button { get; }

    public static StartPanel Build(RaceSetup setup) => new(setup);
}

/*
 * Builds the finish table and wires it to a Start_Finish_UI component, which receives the labels,
 * the four award boxes and the panel. The constructor makes everything once; the driver names are
 * left blank for other code to write. Two small components then keep the panel current: LiveWords
 * for the total score and MarksPlayer for the colour of the player's line. The buttons act through
 * the Pause_Menu found in the world, so the panel needs one there when they are pressed.
 */
using Brenlow;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>After the last lap: the medal won and what it paid, the order of the drivers, and the ways on.</summary>
public sealed class FinishPanel
{
    private const float Width = 520;
    private const int MostCars = 6;
    /// <summary>
    /// Needs at least MostCars entries, as the table takes places[i] for each of the MostCars name
    /// labels.
    /// </summary>
    private static readonly string[] Places = ["1st", "2nd", "3rd", "4th", "5th", "6th"];

    private FinishPanel(RaceSetup setup, Entity raceDisplay)
    {
        // Made before the rest because the award lines below read their scores from it.
        var display = new Start_Finish_UI { raceUI = raceDisplay };
        var names = Enumerable
            .Range(0, MostCars)
            .Select(_ => new Label { Size = Theme.TextSize, Alignment = Anchor.Left })
            .ToArray();
        var places = Places
            .Select(place => new Label(place)
            {
                Size = Theme.TextSize,
                Color = Theme.Muted,
                Alignment = Anchor.Left,
            })
            .ToArray();
        (display.driversName, display.positions) = (names, places);
        // The four awards fill the same box and lie over one another; this class hands them to
        // display and does not choose between them. The words begin at 88, which leaves 16 beside
        // the icon of 72.
        Entity Award(string name, Sprite medal, string words) =>
            Box(name, Rect.Fill())
                .Holding(
                    Icon(medal, 72).At(Anchor.Left, 0, 0),
                    Box("Words", Rect.Fill(88, 0, 0, 0)).With(new Label(words) { Size = 24, Alignment = Anchor.Left })
                );
        // The score is written into the words here, once, so a later change to goldAward would not
        // alter them.
        display.goldIcon = Award("Gold", Medals.Gold, $"First place  +{display.goldAward} score");
        // The second place's slot pays the second award, and shows the silver medal that players expect for it.
        display.bronzeIcon = Award("Silver", Medals.Silver, $"Second place  +{display.bronzeAward} score");
        // The field names cross over the medals: silverIcon holds the bronze medal for third
        // place, with the sum from silverAward.
        display.silverIcon = Award("Bronze", Medals.Bronze, $"Third place  +{display.silverAward} score");
        display.noAward = Award("No Award", Medals.None, "No medal this time");
        var score = new Label
        {
            Size = Theme.TextSize,
            Color = Theme.Accent,
            Alignment = Anchor.Left,
        };

        var table = Column(
            0,
            names.Select(
                (name, i) =>
                    Box($"Finisher {i + 1}", Rect.Across(34))
                        .Holding(
                            Box("Place", Rect.Fill(0, 0, Width - 140, 0)).With(places[i]),
                            Box("Name", Rect.Fill(64, 0, 0, 0)).With(name),
                            Rule().At(Anchor.Bottom).Wide(Width - 2 * Theme.PanelPadding)
                        )
            )
        );
        // Pause is looked up at each press and not while building, since the pause menu belongs to
        // a separate screen.
        var again = MainButton(
                "Race again",
                DriveIcons.Upright,
                () => Pause!.Restart(),
                Control.Enter,
                Control.PadSouth
            )
            .Wide(210);
        var garage = Button("Garage", Icons.Home, () => Pause!.Exit()).Wide(210);
        Menu = Panel(
            Width,
            Subheading(setup.TrackName),
            Heading("Finished"),
            Box("Award", Rect.Across(80))
                .Holding(display.goldIcon, display.bronzeIcon, display.silverIcon, display.noAward),
            Box("Total Scores", Rect.Across(26)).With(score),
            Rule(),
            table,
            Row(12, again, garage).At(Anchor.Left)
        );
        display.finishRaceMenu = Menu;
        Root = Screen("Race Finish", Theme.MenuOrder, Menu)
            .With(new Menu { First = again.Get<Widget>() })
            .With(new Fade { InSeconds = 0.3f })
            .With(display);
        // The function puts off reading display.World until the words are wanted; the panel is not
        // yet in a scene while this constructor runs.
        Root.Add(new LiveWords(score, () => RaceKeys.ScoreText(display.World.Preferences.Score())));
        Root.Add(new MarksPlayer(names, Theme.Accent));
        Display = display;
        Root.Shown = false;
    }

    public Entity Root { get; }

    /// <summary>The panel inside, which the race shows as it ends.</summary>
    public Entity Menu { get; }

    /// <summary>
    /// RaceScreens passes this to the race manager and fills in its startButton and totalScores,
    /// which come from the start panel.
    /// </summary>
    public Start_Finish_UI Display { get; }

    /// <summary>Whose handlers run the race again or leave it; found as the panel wakes.</summary>
    private Pause_Menu? Pause => Root.World?.Find<Pause_Menu>() ?? Root.Find<Pause_Menu>();

    public static FinishPanel Build(RaceSetup setup, Entity raceDisplay) => new(setup, raceDisplay);

    /// <summary>Writes the player's own line of the table in a colour of its own.</summary>
    private sealed class MarksPlayer(Label[] names, Color colour) : Component
    {
        /// <summary>
        /// Colours every line again on each late frame, so the mark follows the player's name if
        /// the order of the labels' text changes.
        /// </summary>
        protected override void OnLateFrame()
        {
            // The match is exact, so a label must hold the bare name: with a place number before
            // it, the line would keep the plain colour.
            string player = World.Find<Race_Manager>()?.playerName ?? "";
            foreach (var name in names)
                name.Color = name.Text == player ? colour : Theme.Text;
        }
    }
}

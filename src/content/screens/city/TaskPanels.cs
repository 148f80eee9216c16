using Bayside.Content.Kit;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>
/// The radio's offer of a task, the panels that end one, and the one shown while the town starts again. Each is a
/// screen of its own, hidden until shown; while one with buttons is up the pointer is free.
/// </summary>
public sealed class TaskPanels
{
    private const float Width = 660;
    private const float ButtonGap = Theme.Gap;
    private const float ButtonWidth = (Width - 2 * Theme.PanelPadding - ButtonGap) / 2;

    private static readonly Control[] AcceptKeys = [Control.Enter, Control.PadSouth];

    private TaskPanels()
    {
        Headline = new Label { Size = Theme.HeadingSize, Alignment = Anchor.Left };
        Description = new Label
        {
            Font = Font.Medium,
            Size = Theme.TextSize,
            Color = Theme.Muted,
            Alignment = Anchor.TopLeft,
            Wraps = true,
        };

        var accept = MainButton("Accept", Icons.Check, () => Close(Offer!, Accepted), AcceptKeys).Wide(ButtonWidth);
        // Backing out of the menu declines, so the cap only shows the key; it presses nothing itself.
        var decline = Button("Not now", Icons.Close, () => Close(Offer!, Declined))
            .Holding(KeyCap(new Shortcut(Control.Escape, Control.PadEast)).At(Anchor.Right, -12))
            .Wide(ButtonWidth);
        Offer = Build(
            "Task Offer",
            Kicker(CityIcons.Radio, "Radio call", Theme.Accent),
            Box("Headline", Rect.Across(Theme.HeadingSize + 8)).With(Headline),
            Box("Description", Rect.Across(3 * Theme.TextSize * 1.35f)).With(Description),
            Space(4),
            Row(ButtonGap, accept, decline).At(Anchor.Left)
        );
        Offer.Get<Menu>().First = accept.Get<Widget>();
        Offer.Get<Menu>().Dismissed = () => Close(Offer, Declined);
        (Accept, Decline) = (accept.Get<Button>(), decline.Get<Button>());

        (Completed, CompletedContinue) = Ending(
            "Task Completed",
            CityIcons.Badge,
            "Task complete",
            Palette.Green,
            "Case closed",
            "Good work, officer. Dispatch has it logged, and the harbour is a little safer for it."
        );
        (Failed, FailedContinue) = Ending(
            "Task Failed",
            Icons.Close,
            "Task failed",
            Palette.Red,
            "They got away",
            "The clock ran out and the trail has gone cold. Keep patrolling: the radio will call again."
        );

        LoadingTitle = new Label(PatrolTitle) { Size = Theme.HeadingSize - 6, Alignment = Anchor.Left };
        var loadingText = Text(PatrolText, lines: 2);
        LoadingText = loadingText.Get<Label>();
        Loading = Screen(
            "Loading",
            Theme.ListOrder + 1,
            Picture(Rect.Fill(-4), new() { Color = Theme.Ink }),
            Panel(
                460,
                Row(
                        18,
                        Spinner(44),
                        Box("Loading Title", Rect.At(Anchor.Left, 0, 0, 340, Theme.HeadingSize + 8)).With(LoadingTitle)
                    )
                    .At(Anchor.Left),
                loadingText
            )
        );
        Loading.Shown = false;
    }

    /// <summary>The offer's own screen: <c>taskPopup</c>.</summary>
    public Entity Offer { get; }

    public Entity Completed { get; }
    public Entity Failed { get; }

    /// <summary>Shown before a restart, over everything.</summary>
    public Entity Loading { get; }

    /// <summary>On <see cref="Loading"/>: what happened, when something did; see <see cref="SayWhyTheTownRestarts"/>.</summary>
    public Label LoadingTitle { get; }

    public Label LoadingText { get; }

    public Label Headline { get; }
    public Label Description { get; }

    public Button Accept { get; }
    public Button Decline { get; }
    public Button CompletedContinue { get; }
    public Button FailedContinue { get; }

    /// <summary>After Accept has closed the offer.</summary>
    public Action? Accepted { get; set; }

    /// <summary>After the offer was closed by Not now, Escape or East.</summary>
    public Action? Declined { get; set; }

    /// <summary>After Continue, Escape or East has closed the completed or the failed panel.</summary>
    public Action? Continued { get; set; }

    /// <summary>Each screen is to be added to the scene.</summary>
    public IEnumerable<Entity> Screens => [Offer, Completed, Failed, Loading];

    public static TaskPanels Build() => new();

    private const string PatrolTitle = "Back on patrol";
    private const string PatrolText = "Loading the town...";

    /// <summary>
    /// Has the loading panel tell why the town starts again, as the screen goes dark at once and would otherwise leave
    /// the player guessing.
    /// </summary>
    public void SayWhyTheTownRestarts(string title, string text)
    {
        LoadingTitle.Text = title;
        LoadingText.Text = text;
    }

    private (Entity Panel, Button Continue) Ending(
        string name,
        Sprite icon,
        string kicker,
        Color colour,
        string heading,
        string text
    )
    {
        Entity? screen = null;
        var next = MainButton("Continue", Icons.Play, () => Close(screen!, Continued), AcceptKeys);
        screen = Build(
            name,
            Kicker(icon, kicker, colour),
            Box("Heading", Rect.Across(Theme.HeadingSize + 8))
                .With(new Label(heading) { Size = Theme.HeadingSize, Alignment = Anchor.Left }),
            Text(text, lines: 3),
            Space(4),
            next
        );
        screen.Get<Menu>().Dismissed = () => Close(screen, Continued);
        return (screen, next.Get<Button>());
    }

    private static Entity Build(string name, params Entity[] rows)
    {
        var menu = Menu(name, Panel(Width, rows));
        menu.Shown = false;
        return menu;
    }

    private static void Close(Entity screen, Action? then)
    {
        screen.Shown = false;
        then?.Invoke();
    }

    /// <summary>A small line over the heading that says what kind of panel this is.</summary>
    private static Entity Kicker(Sprite icon, string text, Color colour) =>
        Row(
                10,
                Picture(new Rect { Size = new(30) }, new(Plates.Disc) { Color = colour })
                    .Holding(Icon(icon, 20, Theme.OnAccent).At(Anchor.Centre)),
                Box(text, new Rect { Size = new(0, 24) })
                    .With(
                        new Label(text.ToUpperInvariant())
                        {
                            Size = Theme.SmallSize,
                            Tracking = 0.12f,
                            Color = colour,
                            SetsWidth = true,
                        }
                    )
            )
            .At(Anchor.Left);

    internal static Entity Spinner(float size) =>
        Picture(new Rect { Size = new(size) }, new(Plates.Band) { Color = Theme.Hairline })
            .Holding(
                Picture(
                        Rect.Fill(),
                        new(Plates.Band)
                        {
                            Color = Theme.Accent,
                            FillMethod = FillMethod.Radial,
                            Fill = 0.3f,
                        }
                    )
                    .With(new Spinning())
            );

    /// <summary>Turns its entity clockwise at a steady pace, in real time, as the game may stand still under it.</summary>
    private sealed class Spinning : Component
    {
        private const float DegreesPerSecond = 300;

        protected override void OnLateFrame() =>
            Transform.LocalRotation = Quaternion.Euler(0, 0, -(float)(Clock.RealNow * DegreesPerSecond % 360));
    }
}

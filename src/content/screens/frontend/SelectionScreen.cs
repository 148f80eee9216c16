using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>
/// One of the main menu's choices: a list of items down the left, the one on show described on the right with its
/// bars and its upgrade, and the ways back and on along the bottom. The scene in the middle shows the item itself.
/// </summary>
public sealed class SelectionScreen
{
    private const float ListWidth = 380;
    private const float CardWidth = 380;

    // Wide enough for the longest way on, "Choose a motorbike", to stand clear of its key.
    private const float NextWidth = 336;
    private const float BackWidth = 240;

    private static readonly Control[] BackKeys = [Control.Escape, Control.PadEast];

    private SelectionScreen(SelectionPage page)
    {
        int count = page.Items.Count;
        Selected = new Entity[count];
        Unselected = new Entity[count];
        var rows = new Entity[count];
        for (int i = 0; i < count; i++)
        {
            int item = i;
            Selected[i] = SelectedLook();
            Unselected[i] = UnselectedLook();
            rows[i] = Button(page.Items[i], page.Icon, () => page.Select(item)).Holding(Unselected[i], Selected[i]);
        }
        Names = [.. page.Items.Select(Name)];
        Subtitles = [.. page.Subtitles.Select(Subtitle)];

        var bars = new Image[page.Bars.Count];
        var barRows = page.Bars.Select((caption, i) => StatRow(caption, out bars[i]));
        Fills = bars;

        var next = MainButton(page.Next.Caption, Icons.Right, page.Next.Pressed).Wide(NextWidth);
        next.Holding(KeyCap(next.Add(new Shortcut(Control.Enter, Control.PadSouth))).At(Anchor.Right, -12));
        // Backing out of the menu goes back, so the cap only shows the key; it presses nothing itself.
        var back = page.Back is { } goBack
            ? Button("Back", Icons.Left, goBack)
                .Holding(KeyCap(new Shortcut(BackKeys)).At(Anchor.Right, -12))
                .Wide(BackWidth)
                .Docked(Anchor.BottomLeft)
            : null;

        var list = Panel(
                ListWidth,
                [
                    Subheading(page.Step),
                    Heading(page.Heading),
                    .. rows,
                    .. (Entity[])(
                        page.Extra is { } extra ? [Space(4), Button(extra.Caption, extra.Icon, extra.Pressed)] : []
                    ),
                ]
            )
            .Docked(Anchor.TopLeft);
        var card = Panel(
                CardWidth,
                [
                    Box("Names", Rect.Across(40)).Holding(Names),
                    Box("Subtitles", Rect.Across(24)).Holding(Subtitles),
                    page.Bars.Count > 0 ? Rule() : null,
                    .. barRows,
                    .. (Entity[])(page.Upgrade is { } upgrade ? [Space(2), UpgradeRow(upgrade)] : []),
                ]
            )
            .Docked(Anchor.TopRight);
        list.Get<Rect>().Position += new Vector2(0, -48);
        card.Get<Rect>().Position += new Vector2(0, -48);
        Sides = (list.Get<Rect>(), card.Get<Rect>());

        Root = Screen(page.Name, Theme.MenuOrder, list, card, back, next.Docked(Anchor.BottomRight))
            .With(new Menu { First = next.Get<Widget>(), Dismissed = page.Back })
            .With(new Fade { InSeconds = 0.15f });
        Root.Shown = false;
    }

    /// <summary>Hidden until the menu shows it.</summary>
    public Entity Root { get; }

    /// <summary>The look of each item's button when it is on show, and when it is not.</summary>
    public Entity[] Selected { get; }

    /// <inheritdoc cref="Selected"/>
    public Entity[] Unselected { get; }

    /// <summary>Each item's name, and the line under it, in one place: the menu shows the one for the item on show.</summary>
    public Entity[] Names { get; }

    /// <inheritdoc cref="Names"/>
    public Entity[] Subtitles { get; }

    /// <summary>The list on the left and the card on the right, between which the item itself is seen.</summary>
    public (Rect List, Rect Card) Sides { get; }

    /// <summary>The bars' fills, in the order of their captions.</summary>
    public Image[] Fills { get; }

    public static SelectionScreen Build(SelectionPage page) => new(page);

    private static Entity SelectedLook() =>
        Box("Selected", Rect.Fill())
            .Holding(
                Picture(Rect.Fill(), new(Plates.RowEdge) { Color = Theme.Accent }),
                Picture(Rect.At(Anchor.Left, 0, 0, 4, 30), new(Plates.Track) { Color = Theme.Accent }),
                Icon(Icons.Check, 22, Theme.AccentOnGlass).At(Anchor.Right, -Theme.RowPadding)
            );

    private static Entity UnselectedLook() =>
        Box("Unselected", Rect.Fill())
            .Holding(Icon(Icons.Right, 18, Theme.Content).At(Anchor.Right, -Theme.RowPadding));

    private static Entity Name(string text) =>
        Box(text, Rect.Fill()).With(new Label(text) { Size = 30, Alignment = Anchor.Left });

    private static Entity Subtitle(string text) =>
        Box(text, Rect.Fill())
            .With(
                new Label(text.ToUpperInvariant())
                {
                    Size = Theme.SmallSize,
                    Tracking = 0.12f,
                    Color = Theme.Accent,
                    Alignment = Anchor.Left,
                }
            );

    private static Entity StatRow(string caption, out Image fill)
    {
        var bar = Bar(out fill, height: 10).At(Anchor.Bottom).Wide(CardWidth - 2 * Theme.PanelPadding);
        fill.Fill = 0;
        return Box($"{caption} Bar", Rect.Across(38))
            .Holding(
                Box("Caption", Rect.Fill(0, 14, 0, 0))
                    .With(
                        new Label(caption)
                        {
                            Font = Font.Medium,
                            Size = 15,
                            Color = Theme.Muted,
                            Alignment = Anchor.Left,
                        }
                    ),
                bar
            );
    }

    private static Entity UpgradeRow(SelectionUpgrade upgrade)
    {
        var level = Box("Level", Rect.At(Anchor.Right, -Theme.RowPadding, 0, 130, 24))
            .With(
                new Label
                {
                    Size = 16,
                    Alignment = Anchor.Right,
                    Color = Theme.Accent,
                    Tints = Theme.Content,
                }
            )
            .With(
                new LiveText(upgrade.Level, level =>
                    level >= upgrade.Top ? "Top level" : $"Level {level} of {upgrade.Top}"
                )
            );
        return Button("Upgrade", Icons.Up, upgrade.Pressed).Holding(level);
    }
}

/// <summary>What a selection screen offers: its items, the bars that describe them, and where its buttons lead.</summary>
public sealed record SelectionPage
{
    public required string Name { get; init; }

    /// <summary>Where it stands in the menu, in small capitals above the heading.</summary>
    public required string Step { get; init; }

    public required string Heading { get; init; }
    public required IReadOnlyList<string> Items { get; init; }

    /// <summary>A line under each item's name.</summary>
    public required IReadOnlyList<string> Subtitles { get; init; }

    public Sprite? Icon { get; init; }
    public IReadOnlyList<string> Bars { get; init; } = [];
    public required Action<int> Select { get; init; }

    /// <summary>None for the first screen, which has nowhere to go back to.</summary>
    public Action? Back { get; init; }
    public required (string Caption, Action Pressed) Next { get; init; }
    public SelectionUpgrade? Upgrade { get; init; }

    /// <summary>A button under the list, for somewhere else to go.</summary>
    public (string Caption, Sprite Icon, Action Pressed)? Extra { get; init; }
}

/// <summary>Raises the item on show by a level, and tells the level it is at.</summary>
public sealed record SelectionUpgrade(Action Pressed, Func<int> Level, int Top);

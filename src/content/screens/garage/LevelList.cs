/*
 * Builds the track-choosing screen from a list of levels, together with a hidden offer to buy a
 * track and a toast for purchase messages. The constructor makes the labels and per-track arrays
 * first, fills the arrays while building the rows, then hands both to a LevelSelect component that
 * lives on the root entity. Row clicks and the Buy button call into that component, which is
 * created last, so they reach it through a captured variable or a function. Labels are the shared
 * state: LevelSelect holds them, while LiveWords and ShownForAWhile work on the same objects each
 * frame.
 */
using Brenlow;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>A track that the garage lists: its name, its scene and its price in score.</summary>
public sealed record GarageLevel(string Name, string Scene, int Price);

/// <summary>
/// The garage's first screen: the tracks down the left, each with its medal, or its lock and price, and the score; a
/// locked track opens an offer to buy it.
/// </summary>
public sealed class LevelList
{
    private const float ListWidth = 440;

    /// <summary>
    /// The list needs at least one level, because the menu takes the first row as its starting
    /// widget and an empty list would throw there.
    /// </summary>
    private LevelList(IReadOnlyList<GarageLevel> levels, Action toMainMenu, Action openSettings)
    {
        var scoreLabel = new Label
        {
            Size = Theme.TextSize,
            Alignment = Anchor.Right,
            Color = Theme.Accent,
        };
        // One label with two holders: LevelSelect receives it as purchaseInfo, and the toast
        // appears when its text changes.
        var info = new Label
        {
            Size = Theme.TextSize,
            Alignment = Anchor.Left,
            Color = Theme.Text,
        };
        // These three arrays are indexed by position in the levels list, the same index that
        // levelPrices and levelNames use, so the order must stay the same in all of them.
        var prices = new Label[levels.Count];
        var locks = new Entity[levels.Count];
        var awards = new Image[levels.Count];
        // Assigned only once the root exists. The lambdas below capture the variable, not its
        // present null, so they must not run before that assignment.
        LevelSelect select = null!;
        // ToArray runs Row once per track now, which fills the three arrays before LevelSelect
        // gets them. Left lazy, each enumeration would build new rows and overwrite the array
        // slots.
        var rows = levels.Select((level, i) => Row(level, i)).ToArray();
        // Passes a function because select is still null here; the panel asks for it only when it
        // is used.
        Purchase = PurchasePanel(levels, () => select);

        var list = Panel(
                ListWidth,
                [
                    Box("Score Line", Rect.Across(24))
                        .Holding(
                            Box("Step", Rect.Fill(0, 0, 200, 0))
                                .With(
                                    new Label("RACE GARAGE")
                                    {
                                        Size = Theme.SmallSize,
                                        Tracking = 0.12f,
                                        Color = Theme.Accent,
                                        Alignment = Anchor.Left,
                                    }
                                ),
                            Box("Total Scores", Rect.Fill(160, 0, 0, 0)).With(scoreLabel)
                        ),
                    Heading("Choose a track"),
                    .. rows,
                    Space(4),
                    Button("Settings", Icons.Menu, openSettings),
                ]
            )
            .Docked(Anchor.TopLeft);
        list.Get<Rect>().Position += new Vector2(0, -24);
        var back = Button("Main menu", Icons.Home, toMainMenu)
            .Holding(KeyCap(new Shortcut(Control.Escape, Control.PadEast)).At(Anchor.Right, -12))
            .Wide(260)
            .Docked(Anchor.BottomLeft);
        var hint = Box("Hint", Rect.At(Anchor.Bottom, 0, Theme.Margin + 8, 560, 24))
            .With(
                new Label("Win medals on a track to earn score for new cars and tracks.")
                {
                    Font = Font.Medium,
                    Size = 16,
                    Color = Theme.Muted,
                }
            );
        Toast = Toasts(info);

        Root = Screen("Level Select", Theme.MenuOrder, list, back, hint)
            .With(new Menu { First = rows[0].Get<Widget>(), Dismissed = toMainMenu })
            .With(new Fade { InSeconds = 0.15f });
        // Added to the root so that select.World can be reached by the score words below.
        select = Root.Add(
            new LevelSelect
            {
                purchaseUI = Purchase,
                TotalScores = scoreLabel,
                purchaseInfo = info,
                levelPrices = [.. levels.Select(level => level.Price)],
                levelPriceText = prices,
                levelLocks = locks,
                goldAward = Medals.Gold,
                // Second place is silver and third bronze, as players know them.
                bronzeAward = Medals.Silver,
                silverAward = Medals.Bronze,
                noneAward = Medals.None,
                awardIcons = awards,
                levelNames = [.. levels.Select(level => level.Scene)],
            }
        );
        Select = select;
        // The score may have changed on the car picker since the list last showed it.
        Root.Add(new LiveWords(scoreLabel, () => RaceKeys.ScoreText(select.World.Preferences.Score())));

        // Besides returning the row's button, fills slot i of prices, awards and locks. Inside the
        // constructor this local function hides the Row widget helper that PurchasePanel uses.
        Entity Row(GarageLevel level, int i)
        {
            prices[i] = new Label
            {
                Size = 16,
                Alignment = Anchor.Right,
                Color = Theme.Muted,
                Tints = Theme.Content,
            };
            awards[i] = new Image(Medals.None);
            // The price box takes up 62 + 108 = 170 from the right edge, so 176 puts the lock just
            // beyond it; widening the box means moving the lock.
            locks[i] = Icon(Medals.Lock, 20, Theme.Content).At(Anchor.Right, -176).Named("Lock");
            return Button(level.Name, Icons.Car, () => select.SelectLevel(i))
                .Named($"Track {i + 1}")
                .Holding(
                    Box("Price", Rect.At(Anchor.Right, -62, 0, 108, 24)).With(prices[i]),
                    Picture(Rect.At(Anchor.Right, -Theme.RowPadding + 4, 0, 40, 40), awards[i]).Named("Award"),
                    locks[i]
                );
        }
    }

    /// <summary>Hidden while the car picker shows.</summary>
    public Entity Root { get; }

    public LevelSelect Select { get; }

    /// <summary>Asks whether to buy the track last pressed.</summary>
    public Entity Purchase { get; }

    /// <summary>Shows what the last purchase came to.</summary>
    public Entity Toast { get; }

    public static LevelList Build(IReadOnlyList<GarageLevel> levels, Action toMainMenu, Action openSettings) =>
        new(levels, toMainMenu, openSettings);

    /// <summary>
    /// The words are worked out again each frame from currentSelectedLevel, so nothing has to push
    /// the chosen track here. With 5 levels, index 4 gives an offer and index 5 gives empty text.
    /// </summary>
    private static Entity PurchasePanel(IReadOnlyList<GarageLevel> levels, Func<LevelSelect> select)
    {
        var text = new Label
        {
            Font = Font.Medium,
            Size = Theme.TextSize,
            Color = Theme.Muted,
            Alignment = Anchor.TopLeft,
            Wraps = true,
        };
        // Declared ahead of the build because the Cancel button inside the menu has to refer to
        // the menu itself.
        Entity menu = null!;
        menu = Menu(
                "Level Purchase",
                Panel(
                    460,
                    Heading("Unlock the track"),
                    Box("Offer", Rect.Across(52)).With(text),
                    Row(
                            12,
                            MainButton("Buy", Icons.Check, () => select().BuyLevel(), Control.Enter).Wide(190),
                            Button("Cancel", Icons.Close, () => menu.Shown = false).Wide(190)
                        )
                        .At(Anchor.Left)
                )
            )
            .With(
                new LiveWords(text, () =>
                    select().currentSelectedLevel is var level && level < levels.Count
                        ? $"{levels[level].Name} costs {levels[level].Price} score. You have {select().World.Preferences.Score()}."
                        : ""
                )
            );
        // Dismissing does the same as Cancel: it hides the panel and buys nothing.
        menu.Get<Menu>().Dismissed = () => menu.Shown = false;
        menu.Shown = false;
        return menu;
    }

    /// <summary>
    /// ShownForAWhile sits on the screen and switches the screen's children, so the plate comes and
    /// goes while the component stays on a shown entity. The plate shows for three seconds after
    /// the text changes; writing the same message again does not restart the time.
    /// </summary>
    private static Entity Toasts(Label info) =>
        Screen(
                "Purchase Info",
                Theme.ListOrder,
                Box("Plate", Rect.At(Anchor.Top, 0, -Theme.Margin - 8, 420, 48))
                    .With(new Image(Plates.Row) { Color = Theme.Glass })
                    .Holding(Box("Purchase Message", Rect.Fill(Theme.RowPadding, 0, Theme.RowPadding, 0)).With(info))
            )
            .With(new ShownForAWhile(info));
}

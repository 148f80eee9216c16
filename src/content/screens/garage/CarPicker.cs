using Brenlow;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>A car that the garage sells: its name, a few words of it, and its price in score.</summary>
public sealed record GarageOffer(string Name, string Line, int Price);

/// <summary>
/// The garage's second screen: the car on the turntable named on the left, owned or with its price and a way to buy it,
/// the way to its looks, the cars before and after it along the bottom, and the race.
/// </summary>
public sealed class CarPicker
{
    private const float CardWidth = 400;

    private CarPicker(IReadOnlyList<GarageOffer> offers, IReadOnlyList<GarageLevel> levels, Setup setup)
    {
        var score = new Label
        {
            Size = Theme.TextSize,
            Alignment = Anchor.Left,
            Color = Theme.Accent,
        };
        var priceText = new Label
        {
            Size = Theme.TextSize,
            Alignment = Anchor.Left,
            Color = Theme.Text,
        };
        var name = new Label { Size = 30, Alignment = Anchor.Left };
        var line = new Label
        {
            Size = Theme.SmallSize,
            Tracking = 0.12f,
            Color = Theme.Accent,
            Alignment = Anchor.Left,
        };
        var level = new Label
        {
            Size = Theme.SmallSize,
            Tracking = 0.12f,
            Color = Theme.Accent,
            Alignment = Anchor.Left,
        };
        CarSelect select = null!;

        var owned = Box("Owned", Rect.Across(Theme.RowHeight))
            .Holding(
                Icon(Icons.Check, 22, Theme.AccentOnGlass).At(Anchor.Left, 4),
                Box("Words", Rect.Fill(40, 0, 0, 0))
                    .With(new Label("In your garage") { Size = Theme.TextSize, Alignment = Anchor.Left })
            );
        var price = Box("Price", Rect.Across(Theme.RowHeight))
            .Holding(
                Icon(Medals.Lock, 22, Theme.Content).At(Anchor.Left, 4),
                Box("Words", Rect.Fill(40, 0, 0, 0)).With(priceText)
            );
        var buy = MainButton("Buy car", Icons.Check, () => select.Buy_CurrentCar());
        var customise = Button("Customise", Icons.Menu, setup.OpenCustomise);
        var card = Panel(
                CardWidth,
                [
                    Box("Level", Rect.Across(24)).With(level),
                    Heading("Choose a car"),
                    Box("Car Name", Rect.Across(40)).With(name),
                    Box("Car Line", Rect.Across(22)).With(line),
                    Rule(),
                    owned,
                    price,
                    buy,
                    customise,
                    Box("Total Scores", Rect.Across(24)).With(score),
                ]
            )
            .Docked(Anchor.TopLeft);
        card.Get<Rect>().Position += new Vector2(0, -24);

        var previous = Button("Previous", Icons.Left, () => select.PrevCar(), Control.Q, Control.PadLeftShoulder)
            .Wide(220);
        var next = Button("Next", Icons.Right, () => select.NextCar(), Control.E, Control.PadRightShoulder).Wide(220);
        var stepping = Row(16, previous, next).At(Anchor.Bottom, 0, Theme.Margin);
        var race = MainButton("Race", Icons.Play, () => select.SelectCar(), Control.Enter, Control.PadSouth)
            .Wide(240)
            .Docked(Anchor.BottomRight);
        var back = Button("Back", Icons.Left, setup.Back)
            .Holding(KeyCap(new Shortcut(Control.Escape, Control.PadEast)).At(Anchor.Right, -12))
            .Wide(220)
            .Docked(Anchor.BottomLeft);

        Purchase = Modal(
            "Car Purchase",
            "Buy the car",
            () => $"The {offers[select.ID].Name} costs {offers[select.ID].Price} score. You have {Score()}.",
            MainButton("Buy", Icons.Check, () => select.BuyCar(), Control.Enter),
            "Cancel"
        );
        var purchase = Purchase;
        NotEnough = Modal(
            "Not Enough Score",
            "Not enough score",
            () => $"You have {Score()} and need {offers[select.ID].Price}. Finish in the top three to earn more.",
            null,
            "OK",
            () => purchase.Shown = false
        );
        Loading = TitleCards.Loading("Race", "Loading the track...");

        Root = Screen("Car Select", Theme.MenuOrder, card, stepping, race, back)
            .With(new Menu { First = race.Get<Widget>(), Dismissed = setup.Back })
            .With(new Fade { InSeconds = 0.15f });
        // Apart from the screen, so that the car stands on the turntable while the tracks are listed.
        Picker = new Entity("Car Picker");
        select = Picker.Add(
            new CarSelect
            {
                spawnPoint = setup.SpawnPoint,
                cars = setup.Cars,
                carPrices = [.. offers.Select(offer => offer.Price)],
                lockIcon = price,
                buyButton = buy,
                Price = price,
                noEnoughScores = NotEnough,
                purchaseUI = Purchase,
                TotalScores = score,
                carPriceText = priceText,
                levelSelect = setup.Levels,
                Loading = Loading,
            }
        );
        Select = select;
        // The score may have changed on the list of tracks since the picker first showed it.
        Root.Add(new LiveWords(score, () => RaceKeys.ScoreText(Score())));
        Root.Add(new LiveWords(name, () => offers[select.ID].Name));
        Root.Add(new LiveWords(line, () => offers[select.ID].Line.ToUpperInvariant()));
        Root.Add(new LiveWords(level, () => levels[Stored(RaceKeys.LevelID, levels.Count)].Name.ToUpperInvariant()));
        Root.Add(new UsableWhile(() => Owned() && TrackIsBuilt(), race.Get<Widget>()));
        Root.Add(new UsableWhile(Owned, customise.Get<Widget>()));
        Root.Add(new PartShownWhile(owned, Owned));
        // The refusal takes the offer's place, rather than lying over it.
        var offer = Purchase.Children[0];
        var refusal = NotEnough;
        Root.Add(new PartShownWhile(offer, () => !refusal.Shown));

        int Score() => select.World.Preferences.Score();
        int Stored(string key, int count) => select.World.Preferences.GetIndex(key, count);
        bool Owned() => select.World.Preferences.IsYes(RaceKeys.Car(select.ID));
        bool TrackIsBuilt() =>
            levels[Stored(RaceKeys.LevelID, levels.Count)].Scene is var scene
            && select.World.Scenes.All.Any(each => each.Name == scene);
    }

    /// <summary>Hidden until a track is chosen.</summary>
    public Entity Root { get; }

    public CarSelect Select { get; }

    /// <summary>Carries the picker, which puts the car on show from the start.</summary>
    public Entity Picker { get; }

    /// <summary>Asks whether to buy the car on show.</summary>
    public Entity Purchase { get; }

    /// <summary>Says that the score is too low for the car on show.</summary>
    public Entity NotEnough { get; }

    /// <summary>Covers the garage while the track is built.</summary>
    public Entity Loading { get; }

    public static CarPicker Build(IReadOnlyList<GarageOffer> offers, IReadOnlyList<GarageLevel> levels, Setup setup) =>
        new(offers, levels, setup);

    /// <param name="alsoClosing">Runs as it closes.</param>
    private static Entity Modal(
        string name,
        string heading,
        Func<string> words,
        Entity? yes,
        string no,
        Action? alsoClosing = null
    )
    {
        var text = new Label
        {
            Font = Font.Medium,
            Size = Theme.TextSize,
            Color = Theme.Muted,
            Alignment = Anchor.TopLeft,
            Wraps = true,
        };
        Entity menu = null!;
        var close = (
            yes is null ? MainButton(no, Icons.Close, Close, Control.Enter) : Button(no, Icons.Close, Close)
        ).Wide(190);
        menu = Menu(
                name,
                Panel(
                    460,
                    Heading(heading),
                    Box("Words", Rect.Across(52)).With(text),
                    Row(12, yes?.Wide(190), close).At(Anchor.Left)
                )
            )
            .With(new LiveWords(text, words));
        menu.Get<Menu>().Dismissed = Close;
        menu.Shown = false;
        return menu;

        void Close()
        {
            menu.Shown = false;
            alsoClosing?.Invoke();
        }
    }

    /// <summary>What the picker needs from its scene.</summary>
    /// <param name="SpawnPoint">Where the car on show stands.</param>
    /// <param name="Cars">By car id.</param>
    /// <param name="Levels">Whose chosen level the race goes to.</param>
    /// <param name="Back">Back to the list of tracks.</param>
    public sealed record Setup(
        Transform SpawnPoint,
        Template[] Cars,
        LevelSelect Levels,
        Action Back,
        Action OpenCustomise
    );
}

/// <summary>Lets widgets be used only while something holds.</summary>
public sealed class UsableWhile(Func<bool> holds, params Widget[] widgets) : Component
{
    protected override void OnLateFrame()
    {
        bool usable = holds();
        foreach (var widget in widgets)
            widget.IsUsable = usable;
    }
}

/// <summary>Shows a part of a screen for as long as something holds: a row while the car on show is owned, say.</summary>
internal sealed class PartShownWhile(Entity part, Func<bool> holds) : Component
{
    protected override void OnLateFrame() => part.Shown = holds();
}

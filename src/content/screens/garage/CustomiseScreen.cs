using Brenlow;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>What the looks screen offers: the colours of each car, the glows, and the names of each kind of part.</summary>
public sealed record LookChoices
{
    /// <summary>Body colours, by car id.</summary>
    public required Func<int, IReadOnlyList<Color>> Colours { get; init; }

    public required IReadOnlyList<Color> Neons { get; init; }
    public required IReadOnlyList<string> Rims { get; init; }
    public required IReadOnlyList<string> Roofs { get; init; }
    public required IReadOnlyList<string> Spoilers { get; init; }
    public required IReadOnlyList<string> Items { get; init; }

    /// <summary>Metres.</summary>
    public required (float Lowest, float Highest) RideHeights { get; init; }
}

/// <summary>
/// The looks of the car on show, on a panel at the right: paint and underglow as swatches, rims, roof, spoiler and
/// add-on from lists, and the ride height on a slider. Each choice is put on the car and kept at once.
/// </summary>
public static class CustomiseScreen
{
    private const float Width = 430;
    private const int MostColours = 8;
    private const string ItemPart = "Item 0";

    /// <param name="carOnShow">The id of the car on the turntable.</param>
    /// <param name="done">Back to the car picker.</param>
    public static Entity Build(LookChoices choices, Func<int> carOnShow, Action done)
    {
        var paint = new Select_CarColor();
        var neon = new Car_Neon();
        var rims = new Car_Ring();
        var roof = new Car_Roof();
        var spoiler = new Car_Spoiler();
        var item = new Custume_Item();
        Preferences Stored() => paint.World.Preferences;

        var colourRow = Swatches(
            "Paint",
            MostColours,
            i => choices.Colours(carOnShow()) is var colours && i < colours.Count ? colours[i] : null,
            i => paint.Select_Color(i),
            () => Stored().GetInt(RaceKeys.CarColor(carOnShow()))
        );
        var glowRow = Swatches(
            "Underglow",
            choices.Neons.Count,
            i => choices.Neons[i],
            i => neon.Select_Neon(i),
            () => Stored().GetInt(RaceKeys.CarPart(carOnShow(), "Neon"))
        );
        var lists = new (string Caption, IReadOnlyList<string> Options, Action<int> Chosen, string Part)[]
        {
            ("Rims", choices.Rims, i => rims.Select_Ring(i), "Ring"),
            ("Roof", choices.Roofs, i => roof.Select_Roof(i), "Roof"),
            ("Spoiler", choices.Spoilers, i => spoiler.Select_Spoiler(i), "Spoiler"),
            ("Add-on", choices.Items, i => item.Select_Item(i), ItemPart),
        };
        var dropdowns = lists.Select(list => Dropdown(list.Caption, list.Options, 0, list.Chosen)).ToArray();
        var (low, high) = choices.RideHeights;
        var height = Slider("Ride height", 0, _ => { }, low, high, "+0.00 m;-0.00 m;0.00 m");
        var suspension = new Car_Suspension { suspensionDistance = height.Get<Slider>() };

        var panel = Panel(Width, [Subheading("Looks"), Heading("Customise"), colourRow, glowRow, .. dropdowns, height])
            .Docked(Anchor.TopRight);
        panel.Get<Rect>().Position += new Vector2(0, -24);
        var back = MainButton("Done", Icons.Check, done, Control.Enter).Wide(220).Docked(Anchor.BottomRight);
        var screen = Screen("Car Looks", Theme.MenuOrder, panel, back)
            .With(new Menu { First = dropdowns[0].Get<Widget>(), Dismissed = done })
            .With(new Fade { InSeconds = 0.15f })
            .With(paint)
            .With(neon)
            .With(rims)
            .With(roof)
            .With(spoiler)
            .With(item)
            .With(suspension)
            .With(
                new ShowsStoredLooks(
                    () => carOnShow(),
                    [.. dropdowns.Zip(lists, (dropdown, list) => (dropdown.Get<Dropdown>(), list.Part))],
                    height.Get<Slider>()
                )
            );
        screen.Shown = false;
        return screen;
    }

    /// <param name="colour">The colour of swatch i, or none where the car has fewer.</param>
    private static Entity Swatches(
        string caption,
        int count,
        Func<int, Color?> colour,
        Action<int> chosen,
        Func<int> stored
    )
    {
        var swatches = Enumerable
            .Range(0, count)
            .Select(i =>
            {
                var face = new Image(Plates.Disc);
                var ring = Picture(Rect.Fill(-4), new(Plates.Ring) { Color = Theme.Accent });
                return Box($"{caption} {i + 1}", new Rect { Size = new(28) })
                    .With(new Button { Clicked = () => chosen(i) })
                    .Holding(
                        Picture(Rect.Fill(), face),
                        Picture(Rect.Fill(), new(Plates.Ring) { Color = Theme.Hairline }),
                        ring
                    )
                    .With(new Swatch(i, face, ring, colour, stored));
            });
        return Box(caption, Rect.Across(Theme.RowHeight + 8))
            .Holding(
                Box("Caption", Rect.Fill(0, 0, 0, 0))
                    .With(new Label(caption) { Size = Theme.TextSize, Alignment = Anchor.Left }),
                Row(7, swatches).At(Anchor.Right, -4)
            );
    }

    /// <summary>One colour to choose, ringed when it is the one kept; hidden where there is no colour for it.</summary>
    private sealed class Swatch(int index, Image face, Entity ring, Func<int, Color?> colour, Func<int> stored)
        : Component
    {
        protected override void OnLateFrame()
        {
            var now = colour(index);
            foreach (var child in Entity.Children)
                child.Shown = now is not null;
            Entity.Get<Widget>().IsUsable = now is not null;
            if (now is not { } shown)
                return;
            // A glow of none is shown as a dark disc.
            face.Color = shown == Color.Black ? Theme.Ink : shown.WithAlpha(1);
            ring.Shown = stored() == index;
        }
    }

    /// <summary>Keeps the lists saying what is kept for the car on show, and sets the slider to it as the screen opens.</summary>
    private sealed class ShowsStoredLooks(Func<int> carOnShow, (Dropdown List, string Part)[] lists, Slider height)
        : Component
    {
        protected override void OnEnable() =>
            height.Value = World.Preferences.GetFloat(RaceKeys.CarPart(carOnShow(), "Suspension"));

        protected override void OnLateFrame()
        {
            int car = carOnShow();
            foreach (var (list, part) in lists)
                list.Value = World.Preferences.GetInt(RaceKeys.CarPart(car, part));
        }
    }
}

using Bayside.Content.Kit;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>The pointer at what a task is about, in the look of the game's screens, and the targets it knows.</summary>
public static class CityPointer
{
    // Clear of the meters and weapons along the top and of the keys, the dials and the nitro gauge along the bottom.
    private const float TopBand = 140;
    private const float BottomBand = 150;

    /// <summary>A screen under the controls; its <see cref="OffScreenIndicator"/> is to be given the camera in use.</summary>
    public static Entity Build(Camera? camera = null) =>
        Screen(
            "Pointers",
            Theme.ControlsOrder,
            Box("Off-screen Indicator", Rect.Fill())
                .With(
                    new OffScreenIndicator
                    {
                        Camera = camera,
                        Plate = CityIcons.PointerPlate,
                        Arrow = CityIcons.PointerArrow,
                        TextColor = Theme.Text,
                        TextPlate = Plates.Key,
                        TextPlateColor = Theme.Glass.WithAlpha(0.6f),
                        Size = 44,
                        EdgeMargin = 70,
                        TopMargin = TopBand,
                        BottomMargin = BottomBand,
                    }
                )
        );

    /// <summary>The car to run off the road.</summary>
    public static IndicatorTarget FleeingCar() =>
        new()
        {
            Icon = Icons.Car,
            Color = Palette.Red,
            Caption = "Suspect",
            Height = 2.2f,
        };

    /// <summary>Where a task begins, or where to go next.</summary>
    public static IndicatorTarget Destination(string caption) =>
        new()
        {
            Icon = Icons.Check,
            Color = Theme.Accent,
            Caption = caption,
            Height = 3,
        };

    /// <summary>
    /// Where a task of some kind is offered, in its marker's icon and colour. Of several of a kind only the nearest is
    /// pointed at, and none while a task is under way.
    /// </summary>
    public static IndicatorTarget Offer(string caption, Sprite icon, Color color)
    {
        var target = Marked(caption, icon, color);
        target.IsOffer = true;
        return target;
    }

    /// <summary>Where a task that is under way leads next, in its marker's icon and colour.</summary>
    public static IndicatorTarget Marked(string caption, Sprite icon, Color color) =>
        new()
        {
            Icon = icon,
            Color = color,
            Caption = caption,
            Kind = caption,
            Height = 3,
        };

    /// <summary>The gang member to arrest.</summary>
    public static IndicatorTarget Thief() =>
        new()
        {
            Icon = FightIcons.Fist,
            Color = Palette.Red,
            Caption = "Thief",
            Height = 2.3f,
        };
}

using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>A dial with the revs round it, and the speed and the gear in it. Speeds show in kilometres an hour, as
/// everywhere else that the game shows one.</summary>
public sealed class Dashboard : Component
{
    private const float Size = 164;
    private const float KilometresInAMile = 1.609344f;

    /// <summary>Between the dial and what goes under it.</summary>
    public const float Spacing = 6;

    private readonly Func<Reading> read;
    private readonly Image revs;
    private readonly Label speed;
    private readonly Label gear = new() { Size = 17, Color = Theme.Accent };

    private Dashboard(Func<Reading> read, Image revs, Label speed) =>
        (this.read, this.revs, this.speed) = (read, revs, speed);

    /// <summary>In the corner at a desk, and out from under the thumbs for fingers.</summary>
    /// <param name="below">Goes under the dial.</param>
    public static Entity Build(ControlLayout layout, Func<Reading> read, Entity? below = null)
    {
        var dial = Gauge(Size, "KM/H", out var revs, out var speed);
        var dashboard = dial.Add(new Dashboard(read, revs, speed));
        dial.Holding(Box("Gear", Rect.At(Anchor.Top, 0, -Size * 0.19f, 40, 20)).With(dashboard.gear));
        var column = Column(Spacing, dial, below).Wide(Size).Named("Dashboard");
        return layout == ControlLayout.Touch
            ? column.At(Anchor.TopLeft, Theme.Margin, -96)
            : column.Docked(Anchor.BottomRight);
    }

    protected override void OnLateFrame()
    {
        var now = read();
        revs.Fill = now.Revs;
        Show(speed, (int)MathF.Round(now.MilesAnHour * KilometresInAMile));
        if (now.Gear > 0)
            Show(gear, now.Gear);
        else
            gear.SetText("R");
    }

    private static void Show(Label label, int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out int length, provider: System.Globalization.CultureInfo.InvariantCulture);
        label.SetText(digits[..length]);
    }

    /// <param name="Revs">0 to 1.</param>
    /// <param name="Gear">From 1; 0 is reverse.</param>
    public readonly record struct Reading(float MilesAnHour, float Revs, int Gear);
}

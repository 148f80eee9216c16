using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>What lies over the town for a moment: black after a wreck, a fade to black and back, and the task's clock.</summary>
public static class CityOverlays
{
    /// <summary>Black at once, over the town and its controls but under the panels; hidden until shown.</summary>
    public static Entity BlackScreen()
    {
        var screen = Screen(
            "Black Screen",
            Theme.PromptOrder + 2,
            Picture(Rect.Fill(-4), new() { Color = Color.Black })
        );
        screen.Shown = false;
        return screen;
    }

    /// <summary>A black veil that the game fades in and out through its <see cref="ScreenFade"/>.</summary>
    public static Entity Fader() =>
        Screen("Fader", Theme.PromptOrder + 2, Picture(Rect.Fill(-4), new() { Color = Color.Black }))
            .With(new Fade { Opacity = 0 })
            .With(new ScreenFade());

    /// <summary>The seconds left of a task, at the top of the screen; hidden until fed.</summary>
    public static Entity TaskTimer()
    {
        var seconds = new Label("1:40") { Size = 26 };
        var plate = Box("Task Timer", Rect.At(Anchor.Top, 0, -Theme.Margin, 150, 48))
            .With(new Image(Plates.Row) { Color = Theme.Glass })
            .With(new Image(Plates.RowEdge) { Color = Theme.Hairline })
            .Holding(
                Icon(CityIcons.Stopwatch, 24, Theme.AccentOnGlass).At(Anchor.Left, 16),
                Box("Seconds", Rect.Fill(52, 0, 16, 0)).With(seconds)
            );
        return Screen("Task Clock", Theme.PromptOrder, plate).With(new TaskClock(plate, seconds));
    }
}

/// <summary>Fades its screen to black and back, in real seconds, as the game may stand still behind it.</summary>
public sealed class ScreenFade : Component
{
    private float target;
    private float speed;

    /// <summary>Fully black, for a cutscene to begin behind it.</summary>
    public bool IsBlack => Entity.Get<Fade>().Opacity >= 1;

    /// <summary>To black.</summary>
    public void FadeOut(float seconds) => To(1, seconds);

    /// <summary>From black to the scene.</summary>
    public void FadeIn(float seconds) => To(0, seconds);

    /// <summary>A fade of no length is a cut: it holds even in a frame that takes no time.</summary>
    private void To(float opacity, float seconds)
    {
        target = opacity;
        speed = seconds > 0 ? 1 / seconds : float.PositiveInfinity;
    }

    protected override void OnLateFrame()
    {
        var fade = Entity.Get<Fade>();
        fade.Opacity = float.IsPositiveInfinity(speed)
            ? target
            : Scalar.MoveTowards(fade.Opacity, target, speed * Clock.RealDelta);
    }
}

/// <summary>Shows the task's clock while it has seconds to show, and turns red in the last ten.</summary>
public sealed class TaskClock : Component
{
    private const float Warning = 10;

    private readonly Entity plate;
    private readonly Label seconds;

    internal TaskClock(Entity plate, Label seconds) => (this.plate, this.seconds) = (plate, seconds);

    /// <summary>Of the running task; none hides the clock.</summary>
    public float? SecondsLeft { get; set; }

    protected override void OnLateFrame()
    {
        plate.Shown = SecondsLeft is not null;
        if (SecondsLeft is not { } left)
            return;
        int whole = (int)MathF.Ceiling(MathF.Max(left, 0));
        Span<char> text = stackalloc char[12];
        (whole / 60).TryFormat(text, out int length, provider: System.Globalization.CultureInfo.InvariantCulture);
        text[length++] = ':';
        text[length++] = (char)('0' + whole % 60 / 10);
        text[length++] = (char)('0' + whole % 10);
        seconds.SetText(text[..length]);
        seconds.Color = left <= Warning ? Kit.Palette.Red : Theme.Text;
    }
}

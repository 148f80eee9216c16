using System.Globalization;

namespace Brenlow;

/// <summary>The time since the race display started, as minutes, seconds and hundredths.</summary>
public sealed class Timer : Component
{
    // Frame times add up a hair short of the round numbers that they reach.
    private const double Slack = 1e-6;

    public Label? timerLabel;

    private double starttime;

    public int minutes { get; private set; }
    public int seconds { get; private set; }
    public int fraction { get; private set; }

    protected override void OnStart() => starttime = Clock.Now;

    protected override void OnFrame()
    {
        double time = Clock.Now - starttime + Slack;
        minutes = (int)Math.Floor(time / 60);
        seconds = (int)Math.Floor(time % 60);
        fraction = (int)Math.Floor(time * 100 % 100);
        Span<char> text = stackalloc char[32];
        if (text.TryWrite(CultureInfo.InvariantCulture, $"{minutes:00} : {seconds:00} : {fraction:00}", out int length))
            timerLabel?.SetText(text[..length]);
    }
}

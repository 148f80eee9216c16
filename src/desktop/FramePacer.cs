namespace Bayside.Desktop;

/// <summary>Spaces frames evenly. While they keep up, each covers exactly the same time, whatever the timer's jitter.</summary>
internal sealed class FramePacer
{
    // A frame this many seconds late is made up for by the next.
    private const double Slack = 0.002;

    private double? lastDue;

    /// <summary>How long to wait before the next frame, and the time that it then covers, in seconds.</summary>
    public (double Wait, float Covers) Next(double now, int framesPerSecond)
    {
        double period = 1.0 / Math.Max(framesPerSecond, 1);
        double last = lastDue ?? now - period;
        double due = now > last + period + Slack ? now : last + period;
        lastDue = due;
        return (Math.Max(due - now, 0), (float)(due - last));
    }

    /// <summary>Forgets the last frame, so that the time since then is not played.</summary>
    public void Restart() => lastDue = null;
}

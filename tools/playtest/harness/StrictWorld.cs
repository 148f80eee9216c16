/*
 * Runs a world without a window and raises the first problem it logs as a failure once the frame
 * is over, not inside the logging call.
 */
namespace Bayside.Playtest;

/// <summary>A world with no window, in which any logged warning or error is a failure.</summary>
public sealed class StrictWorld : IDisposable
{
    private string? firstProblem;

    public StrictWorld(WorldOptions options, string scene)
    {
        // Subscribed before the world is made, so that a problem logged while the scene opens is
        // kept for the first RunFrame to report.
        options.Log.Written += (level, message) => firstProblem ??= level == LogLevel.Info ? null : message;
        World = new World(options with { WaitsForBackgroundLoads = true });
        World.Scenes.Open(scene);
    }

    public World World { get; }

    public void RunFrame(float seconds, bool drawn = false)
    {
        World.RunFrame(seconds, drawn ? Darkroom.Draw : null);
        FailOnProblem();
    }

    public void Dispose() => World.Dispose();

    private void FailOnProblem()
    {
        if (firstProblem is not null)
            throw new PlaytestFailure($"logged at {World.Clock.RealNow:F2} s: {firstProblem}");
    }
}

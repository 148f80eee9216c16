using System.Diagnostics;

namespace Bayside.Playtest;

/// <summary>A scene to be timed: first simulated without drawing, then drawn at 1280x720.</summary>
public abstract class Benchmark : INamed
{
    // The same frames are measured on every run and every machine. By then the runtime has optimised the hot code
    // (which it does as soon as the code is found hot) and the physics' pools have grown to what the scene needs.
    private const int WarmUpFrames = 2400;
    private const int SimulatedFrames = 1800;
    private const int DrawnWarmUpFrames = 30;
    private const int DrawnFrames = 300;
    private const int TimedFrames = 60;

    public abstract string Name { get; }

    protected abstract SceneDefinition Scene { get; }

    /// <summary>Whether the frame about to run is one of those measured, simulated or drawn.</summary>
    protected bool Measuring { get; private set; }

    public virtual IReadOnlyDictionary<string, double> Measure()
    {
        var figures = new Dictionary<string, double>();
        var loading = Stopwatch.StartNew();
        using var game = new StrictWorld(new() { Scenes = [Scene], Preferences = Preferences() }, Scene.Name);
        var player = new Player(game, Name, new PlayOptions());
        game.RunFrame(player.FrameTime, drawn: true);
        figures["load_s"] = loading.Elapsed.TotalSeconds;

        while (player.World.Clock.Frame < WarmUpFrames)
            Frame(drawn: false);

        Measuring = true;
        MeasureSimulation(Frame, figures);
        MeasureDrawing(Frame, figures);
        Measuring = false;
        Tally(figures);
        figures["peak_rss_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;
        return figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3));

        void Frame(bool drawn)
        {
            Steer(player);
            game.RunFrame(player.FrameTime, drawn);
        }
    }

    /// <summary>What is stored before the scene opens, as the settings screen would leave it.</summary>
    protected virtual Preferences Preferences() => new();

    /// <summary>Works the controls before each frame.</summary>
    protected virtual void Steer(Player player) { }

    /// <summary>Adds what shows that the measured frames did what the benchmark says, and fails if they did not.</summary>
    protected virtual void Tally(Dictionary<string, double> figures) { }

    private static void MeasureSimulation(Action<bool> frame, Dictionary<string, double> figures)
    {
        double[] milliseconds = new double[SimulatedFrames];
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < milliseconds.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame(false);
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        Array.Sort(milliseconds);
        figures["sim_ms_mean"] = milliseconds.Average();
        figures["sim_ms_p99"] = milliseconds[SimulatedFrames * 99 / 100];
        figures["alloc_bytes_per_frame"] = (double)allocated / SimulatedFrames;
    }

    private static void MeasureDrawing(Action<bool> frame, Dictionary<string, double> figures)
    {
        for (int i = 0; i < DrawnWarmUpFrames; i++)
            frame(true);

        double triangles = 0;
        double drawCalls = 0;
        var drawing = Stopwatch.StartNew();
        for (int i = 0; i < DrawnFrames; i++)
        {
            frame(true);
            triangles += Darkroom.View.Stats.Triangles;
            drawCalls += Darkroom.View.Stats.DrawCalls;
        }
        figures["fps"] = DrawnFrames / drawing.Elapsed.TotalSeconds;
        figures["triangles"] = Math.Round(triangles / DrawnFrames);
        figures["draw_calls"] = Math.Round(drawCalls / DrawnFrames);

        // Apart from the frames counted above, as waiting on each pass slows the frame.
        var passes = Darkroom.View.Passes;
        passes.Clear();
        passes.IsRunning = true;
        for (int i = 0; i < TimedFrames; i++)
            frame(true);
        passes.IsRunning = false;
        foreach (var (pass, milliseconds) in passes.Milliseconds)
            figures[$"pass_ms_{pass}"] = milliseconds / TimedFrames;
    }
}

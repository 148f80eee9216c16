using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>
/// Times the passes of the frames drawn while it runs. Each pass is waited for before the next begins, which costs a
/// frame some of its overlap, so it runs only when asked; the milliseconds of each pass add up until cleared.
/// </summary>
public sealed class PassClock(GL gl)
{
    private readonly Dictionary<string, double> milliseconds = [];
    private long mark;

    public bool IsRunning { get; set; }

    /// <summary>By pass, the milliseconds spent in it since the last clearing.</summary>
    public IReadOnlyDictionary<string, double> Milliseconds => milliseconds;

    public void Clear() => milliseconds.Clear();

    internal void Start()
    {
        if (!IsRunning)
            return;
        gl.Finish();
        mark = Stopwatch.GetTimestamp();
    }

    /// <summary>Puts the time since the last lap down to one part of a post-processing shader.</summary>
    internal void Lap(string shader, string part)
    {
        if (IsRunning)
            Lap($"{shader}:{part}");
    }

    /// <summary>Puts the time since the last lap, or the start, down to the pass.</summary>
    internal void Lap(string pass)
    {
        if (!IsRunning)
            return;
        gl.Finish();
        long now = Stopwatch.GetTimestamp();
        milliseconds[pass] =
            milliseconds.GetValueOrDefault(pass) + Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        mark = now;
    }
}

namespace Bayside.Engine.Services;

/// <summary>How the local services may answer: always from a thread other than the caller's.</summary>
public static class LocalReply
{
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(0.25);

    /// <summary>A moment later, on a pool thread, as a remote service would. The default.</summary>
    public static void Later(Action answer) => _ = Task.Delay(Delay).ContinueWith(_ => answer(), TaskScheduler.Default);

    /// <summary>
    /// On a thread of its own, waited for: the answer's hand-over still crosses threads, but lands before the next
    /// frame on every run, so that a scripted run goes the same way each time.
    /// </summary>
    public static void AtOnce(Action answer)
    {
        var answering = new Thread(() => answer()) { IsBackground = true };
        answering.Start();
        answering.Join();
    }
}

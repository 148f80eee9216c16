namespace Bayside.Engine.Services;

/// <summary>How the local services answer by default: a moment later, on a pool thread, as a remote one would.</summary>
internal static class LocalReply
{
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(0.25);

    public static void Later(Action answer) => _ = Task.Delay(Delay).ContinueWith(_ => answer(), TaskScheduler.Default);
}

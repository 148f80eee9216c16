namespace Kv_ThirdPerson;

/// <summary>Routines that do one thing later.</summary>
public static class AsyncUtil
{
    public static IEnumerator<Wait> RunAfterFrames(int numOfFrames, Action action)
    {
        for (int i = 0; i < numOfFrames; i++)
            yield return Wait.Frame;
        action();
    }

    /// <param name="delay">Seconds of game time.</param>
    public static IEnumerator<Wait> RunAfterDelay(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}

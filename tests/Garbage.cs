namespace Bayside.Tests;

/// <summary>Assertions about allocation.</summary>
public static class Garbage
{
    /// <summary>
    /// A collection set off by a test on another thread can add unused space to this thread's count, so the work gets
    /// three tries. Anything that it really allocates shows in all of them.
    /// </summary>
    public static void AssertNoneFrom(Action work)
    {
        long bytes = -1;
        for (int tries = 0; tries < 3 && bytes != 0; tries++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.True(bytes == 0, $"It allocated {bytes} bytes.");
    }
}

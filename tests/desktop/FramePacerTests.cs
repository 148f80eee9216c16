/*
 * Runs FramePacer against a simulated clock at 50 frames a second, with random delays added.
 */
using Bayside.Desktop;

namespace Bayside.Tests.Desktop;

public sealed class FramePacerTests
{
    [Fact]
    public void FramesAreEvenDespiteJitterAndAHitchIsNotMadeUpForByRushing()
    {
        var pacer = new FramePacer();
        var random = new Rng(1);
        double now = 0;

        float Frame(double work)
        {
            var (wait, covers) = pacer.Next(now, 50);
            now += wait + random.Range(0, 0.001f) + work;
            return covers;
        }

        for (int i = 0; i < 100; i++)
            Assert.Equal(0.02f, Frame(random.Range(0.002f, 0.019f)), 1e-6f);
        Assert.Equal(2, now, 0.02);

        // Work comes after the wait, so the slow frame shows in the time covered by the next call.
        // The one after takes the usual 0.02 again.
        Frame(0.08);
        Assert.Equal(0.08f, Frame(0), 0.002f);
        double resumed = now;
        Frame(0);
        Assert.Equal(0.02, now - resumed, 0.001);
    }
}

/*
 * Checks how the start-up component takes the analytics service's answer: it keeps the app handle
 * if the service is available, and does so in a frame, not on the answering thread. A check that
 * throws at the outset is logged as one problem and leaves the handle null.
 */
using Bayside.Game.Frontend;

namespace Bayside.Tests.Frontend;

public sealed class AnalyticsStartupTests
{
    [Theory]
    [InlineData(AnalyticsReadiness.Available, true)]
    [InlineData(AnalyticsReadiness.OutOfDate, false)]
    [InlineData(AnalyticsReadiness.Failed, false)]
    public void OnlyAnAvailableServiceGivesTheAppItsHandleAndOnlyOnTheMainThread(
        AnalyticsReadiness readiness,
        bool kept
    )
    {
        Action? answer = null;
        var analytics = new LocalAnalytics { Readiness = readiness, Answer = held => answer = held };
        using var test = new TestWorld(
            new WorldOptions { Scenes = [new("Front", FrontEndServices.AddTo)], Analytics = _ => analytics }
        );
        test.Frames();
        var startup = test.World.Find<AnalyticsStartup>()!;
        Assert.True(startup.Entity.SurvivesSceneChange);

        // The captured answer runs on a second thread that is joined before the check, so a null
        // `app` means the result is waiting for a frame.
        var answering = new Thread(() => answer!());
        answering.Start();
        answering.Join();
        Assert.Null(startup.app);
        test.Frames();
        Assert.Equal(kept ? analytics.DefaultApp : null, startup.app);
    }

    [Fact]
    public void ACheckThatCannotBeginIsLoggedAndTheGameGoesOn()
    {
        var analytics = new LocalAnalytics { RefusesToCheck = true };
        using var test = new TestWorld(
            new WorldOptions { Scenes = [new("Front", FrontEndServices.AddTo)], Analytics = _ => analytics }
        );
        test.Seconds(1);
        Assert.StartsWith(
            "The analytics check could not begin: System.InvalidOperationException",
            Assert.Single(test.TakeProblems())
        );
        Assert.Null(test.World.Find<AnalyticsStartup>()!.app);
    }
}

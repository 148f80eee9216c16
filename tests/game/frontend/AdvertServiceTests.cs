/*
 * Drives the front end's advert manager and the task panels through start-up, loading, showing,
 * closing and failure. Most tests use an `AdvertWorld`, whose local network queues its answers
 * until `Answer` runs them on another thread; a frame must then run before the manager acts on
 * them, and `Settle` alternates the two until the queue is empty. Results are read from three
 * records: `Notes` for ordinary log lines, `TakeProblems` for complaints since it was last called,
 * and `Network.Loads` for the units requested. The last theory builds its own world around
 * `ThrowingNetwork`, which answers at once or throws.
 */
using Bayside.Game.Frontend;

namespace Bayside.Tests.Frontend;

public sealed class AdvertServiceTests
{
    /// <summary>
    /// The manager's two interstitial slots, the ordinary one and the one used while loading, share
    /// this unit, so `Loads` cannot tell them apart. A start-up shows as two interstitial entries
    /// and one rewarded.
    /// </summary>
    private static readonly string Interstitial = ServiceSettings.Local.InterstitialUnit;
    private static readonly string Rewarded = ServiceSettings.Local.RewardedUnit;

    /// <summary>
    /// Covers both hand-overs from the network's thread to the frame loop: the readiness answer,
    /// then the load answers. `Answer` joins its thread before returning, so an unchanged state
    /// afterwards means the result is waiting for a frame, not that it is late.
    /// </summary>
    [Fact]
    public void TheNetworksAnswersTakeEffectOnlyInTheFrameLoop()
    {
        using var ads = new AdvertWorld();
        Assert.Equal([LocalAdvertNetwork.TestDevice], ads.Network.Inner.Settings.TestDevices);
        // The constructor has already run frames, but the network's readiness answer is still
        // queued, so the start-up loads have not been asked for.
        Assert.Empty(ads.Network.Loads);

        ads.Answer();
        Assert.Empty(ads.Network.Loads);
        ads.Test.Frames();
        Assert.Equal([Interstitial, Interstitial, Rewarded], ads.Network.Loads);
        Assert.Equal(
            ["Loading the interstitial ad.", "Loading the interstitial ad.", "Loading the rewarded ad."],
            ads.Notes
        );

        // This second call releases the answers to the three loads. The loaded flags and the log
        // stay as they were until the frames below run.
        ads.Answer();
        var manager = ads.Manager;
        Assert.False(manager.IsInterstitalLoaded || manager.IsInterstitialLoadedforLoading || manager.IsRewardedLoaded);
        Assert.Equal(3, ads.Notes.Count);
        ads.Test.Frames();
        Assert.True(manager.IsInterstitalLoaded && manager.IsInterstitialLoadedforLoading && manager.IsRewardedLoaded);
        Assert.True(manager.checkloadedinterstitial() && manager.checkloadedinterstitialforloading());
        // The first three notes are the "Loading" lines, so the slice starts after them. The
        // poster number runs on across both units: the rewarded advert is number 3, not 1.
        Assert.Equal(
            [
                $"Interstitial ad loaded with response : local poster 1 for {Interstitial}, test",
                $"Interstitial ad loaded with response : local poster 2 for {Interstitial}, test",
                $"Rewarded ad loaded with response : local poster 3 for {Rewarded}, test",
            ],
            ads.Notes[3..]
        );
        Assert.True(ads.LoggedOnlyOnMainThread);
    }

    /// <summary>
    /// A show request made too early is dropped, not remembered. It still asks for a load at once,
    /// even though the readiness answer has not been given.
    /// </summary>
    [Fact]
    public void ATaskCompletedBeforeTheNetworkIsReadyFindsNothingLoadsAndShowsNothingLater()
    {
        using var ads = new AdvertWorld();
        ads.Manager.ShowInterstitialAd();
        Assert.Equal(["Interstitial ad is not ready yet."], ads.Test.TakeProblems());
        Assert.Equal(["Loading the interstitial ad."], ads.Notes);
        Assert.Equal([Interstitial], ads.Network.Loads);

        // Settling gives the readiness answer and the answers to the loads that follow it. The
        // slot is then full, and the extra second gives a remembered request time to bring up a
        // poster if there were one.
        ads.Settle();
        ads.Test.Seconds(1);
        Assert.True(ads.Manager.checkloadedinterstitial());
        Assert.Null(ads.Poster);
        Assert.DoesNotContain("Showing interstitial ad.", ads.Notes);
    }

    [Fact]
    public void EveryShowRequestWhileNotReadyLoadsAfreshAndDestroysTheSlotsAdvert()
    {
        using var ads = new AdvertWorld();
        ads.Settle();
        ads.Manager.ShowInterstitialAd();
        // Adverts are kept in the order they were served, so the first is the one in the ordinary
        // interstitial slot, which is now on screen.
        var showing = ads.Network.Served[0];
        Assert.NotNull(ads.Poster);

        // Once shown, an advert cannot be shown again: asking twice more finds the slot not ready both times.
        ads.Manager.ShowInterstitialAd();
        ads.Manager.ShowInterstitialAd();
        Assert.Equal(
            ["Interstitial ad is not ready yet.", "Interstitial ad is not ready yet."],
            ads.Test.TakeProblems()
        );
        // Three loads from start-up, then one for each of the two refused requests.
        Assert.Equal([Interstitial, Interstitial, Rewarded, Interstitial, Interstitial], ads.Network.Loads);
        Assert.False(showing.CanShow());
        // A frame is run before looking for the poster. With the advert destroyed, the clock's
        // scale must be back at 1, or the game would stay held with nothing on screen to close.
        ads.Test.Frames();
        Assert.Null(ads.Poster);
        Assert.Equal(1, ads.World.Clock.Scale);

        ads.Settle();
        // Destroying an advert is not the same as closing it: the closed line is never logged, yet
        // the slot ends up filled by the later loads.
        Assert.DoesNotContain("Interstitial ad full screen content closed.", ads.Notes);
        Assert.True(ads.Manager.checkloadedinterstitial());
    }

    /// <summary>
    /// Follows one interstitial from opening to reload. Game time and input must stand still while
    /// it is up, and the press that dismisses it must not leak into play.
    /// </summary>
    [Fact]
    public void AnInterstitialHoldsTheGameUntilAPressThenItsSlotLoadsAgain()
    {
        using var ads = new AdvertWorld();
        ads.Settle();
        // W stays down on the device for the rest of the test, so when the world later reports it
        // as not held, the advert is hiding it; the key was not released.
        ads.Test.Devices.SetButton(Control.W, true);
        ads.Test.Frames();
        Assert.True(ads.World.Input[Control.W].Held);
        ads.Manager.ShowInterstitialAd();
        ads.Settle();
        Assert.NotNull(ads.Poster);
        Assert.Equal(0, ads.World.Clock.Scale);

        // The test's second passes while the clock's scale is 0, so game time must be exactly what
        // it was before.
        double gameTime = ads.World.Clock.Now;
        ads.Test.Seconds(1);
        Assert.False(ads.World.Input[Control.W].Held, "The game heard a key while the advert was up.");
        Assert.Equal(gameTime, ads.World.Clock.Now);

        ads.Test.Devices.SetButton(Control.Space, true);
        ads.Test.Frames();
        Assert.Null(ads.Poster);
        ads.Settle();
        Assert.False(ads.World.Input[Control.Space].Held, "The press that closed the advert reached the game.");
        Assert.Equal(1, ads.World.Clock.Scale);
        // Two loads at start-up and one more after the advert closed.
        Assert.Equal(3, ads.Network.Loads.Count(unit => unit == Interstitial));
        Assert.True(ads.Manager.checkloadedinterstitial());
        // Notes 0 to 5 are the three "Loading" and three "loaded" lines of start-up. The slice
        // ends before the line that reports the reloaded advert.
        Assert.Equal(
            [
                "Showing interstitial ad.",
                "Interstitial ad full screen content opened.",
                "Interstitial ad recorded an impression.",
                "Interstitial ad paid 0 XXX.",
                "Interstitial ad full screen content closed.",
                "Loading the interstitial ad.",
            ],
            ads.Notes[6..12]
        );
        Assert.True(ads.LoggedOnlyOnMainThread);
    }

    /// <summary>
    /// With no press, a rewarded advert closes by itself. The waits of 4.9 and 0.2 seconds fall on
    /// either side of the five-second mark.
    /// </summary>
    [Fact]
    public void ARewardedAdvertLeftAloneClosesAfterFiveRealSecondsAndLoadsAgain()
    {
        using var ads = new AdvertWorld();
        // Not ready: a load, without a word.
        ads.Manager.ShowRewardedAd();
        ads.Manager.ShowRewardedAd();
        Assert.Equal([Rewarded, Rewarded], ads.Network.Loads);
        Assert.Empty(ads.Test.TakeProblems());

        ads.Settle();
        ads.Manager.ShowRewardedAd();
        ads.Test.Seconds(4.9f);
        Assert.NotNull(ads.Poster);
        ads.Test.Seconds(0.2f);
        Assert.Null(ads.Poster);
        ads.Settle();
        Assert.Contains("Rewarded ad full screen content closed.", ads.Notes);
        // Two loads from the early requests, one from start-up and one after closing make four.
        Assert.Equal(4, ads.Network.Loads.Count(unit => unit == Rewarded));
        Assert.True(ads.Network.Served.Last().CanShow());
    }

    /// <summary>
    /// Takes the two failures in turn. A failed load leaves its slot empty, and a failed opening
    /// makes the slot load again; neither may leave the game's clock stopped.
    /// </summary>
    [Fact]
    public void AdvertsThatFailToLoadOrToOpenLeaveTheGameRunning()
    {
        using var ads = new AdvertWorld();
        // Set before the readiness answer is released, so the three start-up loads all fail.
        ads.Network.Inner.Failures = LocalFailures.Load;
        ads.Settle();
        const string Failure = "failed to load an ad with error : No advert is to be had for this request. (code 3)";
        Assert.Equal(
            [$"interstitial ad {Failure}", $"interstitial ad {Failure}", $"Rewarded ad {Failure}"],
            ads.Test.TakeProblems()
        );
        Assert.False(ads.Manager.IsInterstitalLoaded || ads.Manager.checkloadedinterstitial());
        // Failed loads are not retried by themselves: the count stays at three until something
        // asks to show an advert.
        Assert.Equal(3, ads.Network.Loads.Count);

        // From here loads succeed and showing fails. The first request below finds the slot empty
        // and so loads it; the second has an advert to show and meets the failure.
        ads.Network.Inner.Failures = LocalFailures.Open;
        ads.Manager.ShowInterstitialAdforloading();
        ads.Settle();
        Assert.Equal(["Interstitial ad is not ready yet."], ads.Test.TakeProblems());
        Assert.True(ads.Manager.checkloadedinterstitialforloading());

        ads.Manager.ShowInterstitialAdforloading();
        ads.Settle();
        Assert.Equal(
            [
                "Interstitial ad failed to open full screen content with error : The advert could not take the screen. (code 6)",
            ],
            ads.Test.TakeProblems()
        );
        // The last note reports the reloaded advert, so the slice drops it and keeps the two lines
        // before it.
        Assert.Equal(["Showing interstitial ad.", "Loading the interstitial ad."], ads.Notes[^3..^1]);
        Assert.True(ads.Manager.checkloadedinterstitialforloading());

        double gameTime = ads.World.Clock.Now;
        ads.Test.Seconds(1);
        Assert.Null(ads.Poster);
        Assert.Equal(gameTime + 1, ads.World.Clock.Now, 3);
    }

    [Fact]
    public void TheTaskPanelsShowOneAfterATaskAndOneBeforeARestartWhichWaitsForIt()
    {
        PopupManager panels = null!;
        // The builder runs each time the scene is built, so `panels` is replaced on restart.
        using var ads = new AdvertWorld(scene => panels = AddPanels(scene));
        ads.Settle();
        panels.TaskCompleted();
        Assert.True(panels.TaskCompletedUI.Shown);
        Assert.NotNull(ads.Poster);
        // Presses and releases the mouse over the poster, so the first advert is out of the way
        // before the restart asks for the second.
        ads.Test.Devices.SetButton(Control.MouseLeft, true);
        ads.Test.Frames();
        ads.Test.Devices.SetButton(Control.MouseLeft, false);
        ads.Settle();
        Assert.Contains("Interstitial ad was clicked.", ads.Notes);

        // The scene's builder runs again on the restart, and gives the new panels.
        var (first, restarting) = (ads.Manager, panels);
        restarting.RestartGame();
        Assert.True(restarting.LoadingUi!.Shown);
        Assert.NotNull(ads.Poster);
        // Four seconds is longer than the restart's own two-second delay, so the unchanged `pm`
        // shows that the delay does not run while the poster is up.
        ads.Test.Seconds(4);
        Assert.Same(restarting, PopupManager.pm);

        // The poster goes at five seconds, and the restart follows two seconds of play later.
        ads.Test.Seconds(1.2f);
        Assert.Null(ads.Poster);
        Assert.Same(restarting, PopupManager.pm);
        ads.Test.Seconds(2.2f);
        Assert.NotSame(restarting, PopupManager.pm);
        // The earlier manager outlives the scene change and the rebuilt scene adds another;
        // `instance` now gives the newer one.
        Assert.Equal(2, ads.World.FindAll<ZidudozodAdodud>().Count());
        Assert.NotSame(first, ads.Manager);
        Assert.Equal(
            ["Showing interstitial ad.", "Showing interstitial ad."],
            ads.Notes.Where(line => line.StartsWith("Showing"))
        );
        ads.Settle();
    }

    /// <summary>
    /// With false the network throws at every call, from being configured onwards; with true it
    /// serves adverts that throw when shown. Either way the panels must appear and the restart must
    /// go through.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANetworkThatThrowsLeavesTheTaskPanelsAndTheRestartGoingOn(bool servesAdverts)
    {
        PopupManager panels = null!;
        var front = new SceneDefinition("Front", scene =>
        {
            FrontEndServices.AddTo(scene);
            panels = AddPanels(scene);
        });
        using var test = new TestWorld(
            new WorldOptions { Scenes = [front], Adverts = _ => new ThrowingNetwork(servesAdverts) }
        );
        test.Frames(4);
        // Start-up gives one problem, not four: the network never became ready, so the three
        // start-up loads are not attempted.
        string[] expected = servesAdverts ? [] : ["The advert network could not be readied: The network is down."];
        Assert.Equal(expected, test.TakeProblems());

        panels.TaskCompleted();
        Assert.True(panels.TaskCompletedUI.Shown);
        expected = servesAdverts
            ? ["Interstitial ad failed to open full screen content with error : The advert would not show."]
            :
            [
                "Interstitial ad is not ready yet.",
                "interstitial ad failed to load an ad with error : The network is down.",
            ];
        Assert.Equal(expected, test.TakeProblems());

        var restarting = panels;
        restarting.RestartGame();
        Assert.True(restarting.LoadingUi!.Shown);
        // No poster ever holds the clock here, so the restart comes after its plain two seconds.
        test.Seconds(2.2f);
        Assert.NotSame(restarting, PopupManager.pm);
        Assert.Equal(1, test.World.Clock.Scale);
        Assert.NotEmpty(test.TakeProblems());
    }

    /// <summary>
    /// All four panels start hidden, so a test that finds one shown knows the manager showed it.
    /// </summary>
    private static PopupManager AddPanels(Scene scene)
    {
        var ui = scene.Add("Task Panels");
        return ui.Add(
            new PopupManager
            {
                taskPopup = ui.AddChild(new Entity("Offer") { Shown = false }),
                TaskFailedUI = ui.AddChild(new Entity("Failed") { Shown = false }),
                TaskCompletedUI = ui.AddChild(new Entity("Completed") { Shown = false }),
                LoadingUi = ui.AddChild(new Entity("Loading") { Shown = false }),
            }
        );
    }

    /// <summary>A network that throws where it should answer: everywhere, or only when an advert it served is shown.</summary>
    private sealed class ThrowingNetwork(bool servesAdverts) : IAdvertNetwork
    {
        public void Configure(AdvertRequestSettings settings) => Down();

        /// <summary>
        /// `Down` comes first, so in the failing case the callback is never called and the caller
        /// has just the exception to go by. Otherwise the answer comes before this method returns.
        /// </summary>
        public void Initialise(Action<AdvertNetworkStatus> done)
        {
            Down();
            done(new(true, "Ready."));
        }

        public void LoadInterstitial(
            string unitId,
            AdvertRequest request,
            Action<IInterstitialAdvert?, AdvertError?> done
        )
        {
            Down();
            done(new StubbornAdvert(), null);
        }

        public void LoadRewarded(string unitId, AdvertRequest request, Action<IRewardedAdvert?, AdvertError?> done)
        {
            Down();
            done(new StubbornAdvert(), null);
        }

        /// <summary>
        /// Returns quietly when adverts are served, which moves the failure on to
        /// `StubbornAdvert.Show`.
        /// </summary>
        private void Down()
        {
            if (!servesAdverts)
                throw new InvalidOperationException("The network is down.");
        }
    }

    // It raises nothing: it never gets as far as the screen.
    private sealed class StubbornAdvert : IInterstitialAdvert, IRewardedAdvert
    {
        /// <summary>
        /// The accessors take a handler and drop it, so subscribing succeeds and the advert gets as
        /// far as being shown.
        /// </summary>
        public event Action<long, string>? Paid
        {
            add { }
            remove { }
        }

        public event Action? Impression
        {
            add { }
            remove { }
        }

        public event Action? Clicked
        {
            add { }
            remove { }
        }

        public event Action? Opened
        {
            add { }
            remove { }
        }

        public event Action? Closed
        {
            add { }
            remove { }
        }

        public event Action<AdvertError>? FailedToOpen
        {
            add { }
            remove { }
        }

        public string ResponseInfo => "stubborn";

        /// <summary>
        /// Must be true: a false answer would send the manager down its "not ready" path and `Show`
        /// would not be reached.
        /// </summary>
        public bool CanShow() => true;

        public void Destroy() { }

        public void Show() => throw new InvalidOperationException("The advert would not show.");

        public void Show(Action<AdvertReward> rewarded) => Show();
    }
}

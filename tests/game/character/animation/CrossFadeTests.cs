using Kv_ThirdPerson;
using static Bayside.Tests.TestClips;

namespace Bayside.Tests.Game;

public sealed class CrossFadeTests : AnimGraphFixture
{
    private readonly List<string> calls = [];

    [Fact]
    public void AClipFadesInAndOutByItsOwnSettingsAndLeavesNothingBehind()
    {
        var info = new AnimGraphClipInfo { clip = Holding(1), TranistionInAndOut = new(0.3f, 0.5f) };
        var record = Fighter.currentClipStateInfo;
        Fighter.CrossFade(null, 0.2f, true, 0.4f, clipInfo: info, OnComplete: () => calls.Add("done"));
        Test.Frames(5);
        AssertShows(0.5f);
        Test.Frames(20);
        AssertShows(0.5f);
        Assert.Same(info, Fighter.currentClipInfo);
        Assert.Equal(0.75f, record.normalizedTime, 0.001f);
        Test.Frames(8);
        Assert.Empty(calls);

        Test.Frames();
        Assert.Equal(["done"], calls);
        Assert.False(record.isPlayingAnimation);
        Assert.Equal(1.02f, record.timer, 0.001f);
        AssertShows(0);
        AssertExtraNodes(0);
    }

    [Fact]
    public void ACorpseAndAHeldLoopReachFullWeight()
    {
        Fighter.CrossFadeAndLoop(Holding(1), 0.2f, false, 0.2f);
        Test.Frames(7);
        AssertShows(1);
        Fighter.CrossFade(Holding(2), transitionBack: false, OnComplete: () => calls.Add("dead"));
        Test.Frames(7);
        AssertShows(2);

        Test.Seconds(2);
        Fighter.StopLoopingClip = true;
        Test.Seconds(1);
        AssertShows(2);
        AssertExtraNodes(2);
        Assert.Equal(["dead"], calls);
    }

    [Fact]
    public void TransitionsOfNoTimeSwitchAtOnce()
    {
        Fighter.CrossFade(Holding(1, 0.1f), 0, true, 0);
        Assert.Equal(1, Fighter.actionMixer.Input(0)!.Weight(1));
        Test.Frames(3);
        AssertShows(1);
        Test.Frames();
        AssertShows(0);

        Fighter.CrossFadeAndLoop(Holding(1), 0, true, 0);
        Assert.Equal(1, Fighter.actionMixer.Input(0)!.Weight(1));
        Fighter.StopLoopingClip = true;
        Test.Frames();
        AssertExtraNodes(0);
    }

    [Fact]
    public void StackedClipsUnwindInReverseAndTheRecordFollowsTheNewest()
    {
        var second = Holding(2, 2);
        Fighter.CrossFade(Holding(1), OnComplete: () => calls.Add("first"));
        Fighter.CrossFade(second, OnComplete: () => calls.Add("second"));
        Test.Seconds(1.5f);
        Assert.Same(second, Fighter.currentClipInfo?.clip);
        Assert.Empty(calls);
        Test.Seconds(0.6f);
        Assert.Equal(["second", "first"], calls);
        AssertExtraNodes(0);
    }

    [Fact]
    public void GettingUpNeverFlashesTheStandingPose()
    {
        Fighter.Run(KnockDown());
        Test.Seconds(0.3f);
        for (int frame = 0; frame < 45; frame++)
        {
            Test.Frames();
            AssertShows(1);
        }
        Test.Seconds(1);
        AssertExtraNodes(0);

        IEnumerator<Wait> KnockDown()
        {
            Fighter.CrossFadeAndLoop(Holding(1), 0.2f, false, 0.2f);
            yield return Wait.Seconds(1);
            Fighter.StopLoopingClip = true;
            yield return Wait.For(Fighter.CrossFadeAsync(Holding(1)));
        }
    }

    [Fact]
    public void AfterALoopHasBeenStoppedACoveredClipEndsEarly()
    {
        Fighter.StopLoopingClip = true;
        Fighter.CrossFade(null, clipInfo: new() { clip = Holding(1, 5), onEndAnimation = [Noting("ended")] });
        Test.Seconds(0.3f);
        Fighter.CrossFade(Holding(2));
        Test.Frames();
        Assert.Equal(["ended"], calls);
        Test.Seconds(1.1f);
        AssertExtraNodes(0);
    }

    [Theory]
    [InlineData("removed", 0)]
    [InlineData("all removed", -1)]
    [InlineData("swapped", 0)]
    [InlineData("buried", 2)]
    public void AClipThatWillNeverBeOnTopAgainStillCompletes(string fate, int extraNodes)
    {
        Fighter.CrossFade(Holding(1), OnComplete: () => calls.Add("done"));
        Test.Frames(3);
        if (fate == "removed")
            Fighter.TransitionBack();
        else if (fate == "all removed")
            Fighter.TransitionBackFully();
        else if (fate == "swapped")
            Fighter.Run(Fighter.CrosseFadeOverrideController(Standing, 0.2f));
        else
            Fighter.CrossFade(Holding(0), transitionBack: false);
        Test.Seconds(1);
        Assert.Equal(["done"], calls);
        AssertShows(0);
        AssertExtraNodes(extraNodes);
    }

    [Fact]
    public void HidingEndsEveryActionUnderWayAndFiresItsEndEvents()
    {
        var caller = Fighter.Entity.Add(new Camera());
        var info = new AnimGraphClipInfo { clip = Holding(2), onEndAnimation = [Noting("ended")] };
        Fighter.CrossFadeAndLoop(Holding(1), 0.2f, false, 0.2f);
        caller.Run(
            Fighter.CrossFadeAsync(null, transitionBack: false, clipInfo: info, OnComplete: () => calls.Add("done"))
        );
        Test.Seconds(0.5f);
        HideAndShow();
        AssertShows(0);
        AssertExtraNodes(0);
        Assert.Null(Fighter.currentClipInfo);
        Assert.Equal(["ended"], calls);
    }

    [Fact]
    public void EventsFireOnceEachHoweverUnevenTheFrames()
    {
        var times = Enumerable.Range(0, 21).Select(i => i / 20f).ToList();
        var fired = new List<float>();
        var info = new AnimGraphClipInfo
        {
            clip = Holding(1),
            events = [.. times.Select(t => Calling(() => fired.Add(t), t))],
        };
        Fighter.CrossFade(null, clipInfo: info);
        Assert.Equal([0], fired);
        float[] frameTimes = [0.1f, 0, 0, 0.007f, 0.05f, 0.001f];
        for (int frame = 0; frame < 50; frame++)
            Test.World.RunFrame(frameTimes[frame % frameTimes.Length]);
        Assert.Equal(times, fired);
    }

    [Fact]
    public void ThePoseAndTheTimerKeepTogetherAtACustomSpeed()
    {
        var info = new AnimGraphClipInfo { clip = Cycling("Swing", 1), customAnimationSpeed = true };
        info.speedModifier.constant = 0.5f;
        Test.World.Post(() => Fighter.CrossFade(null, clipInfo: info));
        Test.Frames(31);
        Assert.Equal(0.45f, Fighter.currentClipStateInfo.timer, 0.001f);
        AssertShows(0.45f);
    }

    [Fact]
    public void ABlendOfTwoClipsPlaysAsOne()
    {
        Fighter.Run(Fighter.CrossfadeBlendAnimationAsync(Holding(1), Holding(2, 5), 0.75f));
        Test.Seconds(0.5f);
        AssertShows(1.25f);
        Test.Seconds(0.6f);
        AssertExtraNodes(0);
    }

    [Fact]
    public void AMissingClipIsNotedAndChangesNothing()
    {
        Fighter.StopLoopingClip = true;
        Fighter.CrossFade(null, clipInfo: new(), OnComplete: () => calls.Add("done"));
        Fighter.CrossFadeAndLoop(null, 0.2f, true, 0.2f);
        Fighter.Run(Fighter.CrossfadeBlendAnimationAsync(Stand, null, 0.5f));
        Fighter.Run(Fighter.CrossfadeBlendAnimationAsyncLayer(null, Stand, 0.5f));
        Fighter.CrossfadeAvatarMaskAnimation(null);
        Fighter.TransitionBack();
        Assert.Equal(Enumerable.Repeat("no clip found", 4), Test.Notes);
        Assert.False(Fighter.StopLoopingClip || Fighter.maskAdding);
        Assert.Empty(calls);
        AssertExtraNodes(0);
    }

    private AnimationEventData Noting(string call) => Calling(() => calls.Add(call));
}

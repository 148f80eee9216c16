using Kv_ThirdPerson;
using static Bayside.Engine.Animation.HumanBone;
using static Bayside.Tests.TestClips;

namespace Bayside.Tests.Game;

public sealed class MaskedLayerTests : AnimGraphFixture
{
    [Theory]
    [InlineData(Mask.Hand, LeftShoulder, RightThumb)]
    [InlineData(Mask.UpperBody, Spine, RightThumb)]
    [InlineData(Mask.RightFinger, RightFingers, RightThumb)]
    public void ALayerMovesOnlyItsOwnBonesUntilItIsFadedAway(Mask mask, HumanBone first, HumanBone last)
    {
        Fighter.CrossfadeAvatarMaskAnimation(Holding(1), mask);
        Test.Seconds(2);
        foreach (var bone in Enum.GetValues<HumanBone>())
            AssertShows(bone >= first && bone <= last ? 1 : 0, bone);

        Fighter.RemoveAvatarMask(0.3f);
        Test.Frames(5);
        AssertShows(0.5f, last);
        Test.Frames(6);
        AssertExtraNodes(0);
    }

    // Each + adds a layer that holds its place in the text, each - removes one, and each dot is a frame.
    [Theory]
    [InlineData("+-", 0, 0)]
    [InlineData("-+", 1, 1)]
    [InlineData("+.....-+", 7, 1)]
    [InlineData("+.....+-", 0, 1)]
    [InlineData("+-+-+", 4, 1)]
    [InlineData("++.....--", 0, 0)]
    [InlineData("+.-.+.-.+.-.", 0, 0)]
    public void AddsAndRemovalsCompleteInTheOrderAskedFor(string script, float shown, int layers)
    {
        foreach (var (place, step) in script.Index())
        {
            if (step == '+')
                Fighter.CrossfadeAvatarMaskAnimation(Holding(place));
            else if (step == '-')
                Fighter.RemoveAvatarMask();
            else
                Test.Frames();
        }
        Test.Seconds(1);
        Assert.False(Fighter.maskAdding || Fighter.maskRemoving);
        AssertShows(shown, LeftHand);
        AssertExtraNodes(2 * layers);
    }

    [Fact]
    public void AnOppositeRequestCutsAFadeShort()
    {
        Fighter.CrossfadeAvatarMaskAnimation(Holding(1), transitionInTime: 10);
        Fighter.RemoveAvatarMask(10);
        Test.Frames();
        AssertShows(1, LeftHand);
        Fighter.CrossfadeAvatarMaskAnimation(Holding(2), transitionInTime: 10);
        Test.Frames();
        AssertShows(0, LeftHand);
        AssertExtraNodes(2);
    }

    [Fact]
    public void ALayerCanRemoveItselfAndAllCanGoAtOnce()
    {
        Fighter.Run(Fighter.CrossfadeBlendAnimationAsyncLayer(Holding(1), Holding(3), 0.5f, transitionBack: true));
        Test.Seconds(0.9f);
        AssertShows(2, LeftHand);
        Test.Seconds(0.6f);
        AssertExtraNodes(0);

        Fighter.CrossfadeAvatarMaskAnimation(Holding(1));
        Fighter.CrossfadeAvatarMaskAnimation(Holding(2));
        Fighter.RemoveAvatarMask(0.2f, removeAllLayer: true);
        Test.Seconds(0.6f);
        AssertExtraNodes(0);
    }

    [Fact]
    public void HidingCompletesAFadeInEitherDirection()
    {
        Fighter.CrossfadeAvatarMaskAnimation(Holding(1));
        HideAndShow();
        AssertShows(1, LeftHand);
        Fighter.RemoveAvatarMask();
        HideAndShow();
        AssertExtraNodes(0);
        Assert.False(Fighter.maskAdding || Fighter.maskRemoving);
    }
}

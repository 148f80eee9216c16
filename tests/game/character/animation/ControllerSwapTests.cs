using static Bayside.Tests.TestClips;

namespace Bayside.Tests.Game;

public sealed class ControllerSwapTests : AnimGraphFixture
{
    [Fact]
    public void ASwapCarriesTheParametersAcrossAndDestroysTheOldChain()
    {
        var animator = Fighter.animator;
        Fighter.CrossfadeAvatarMaskAnimation(Holding(1));
        Fighter.CrossFade(Holding(1), transitionBack: false);
        Test.Seconds(2);
        animator.SetFloat("speed", 0.5f);
        animator.SetInt("stance", 2);

        var armed = SwapTo(3, 0.3f);
        animator.SetBool("alert", true);
        Test.Frames(6);
        AssertShows(2);
        Test.Frames(6);
        AssertShows(3, HumanBone.LeftHand);
        AssertExtraNodes(0);
        Assert.Same(armed, animator.Controller);
        Assert.Equal(
            (0.5f, 2, true),
            (animator.GetFloat("speed"), animator.GetInt("stance"), animator.GetBool("alert"))
        );

        Fighter.RemoveAvatarMask();
        Assert.False(Fighter.maskRemoving);
    }

    [Fact]
    public void ASwapOfNoTimeStartsAfreshAtOnceEvenOverAnother()
    {
        Fighter.animator.SetBool("alert", true);
        SwapTo(1, 0.2f);
        var last = SwapTo(2, 0);
        Assert.False(Fighter.animator.GetBool("alert"));
        AssertExtraNodes(0);
        Test.Seconds(1);
        Assert.Same(last, Fighter.animator.Controller);
        AssertShows(2);
    }

    [Fact]
    public void AFighterWhoDiesDuringASwapStaysDown()
    {
        SwapTo(1, 0.2f);
        Fighter.CrossFade(Holding(5), transitionBack: false);
        Test.Seconds(2);
        AssertShows(5);
        AssertExtraNodes(2);
    }

    [Fact]
    public void HidingCompletesASwap()
    {
        SwapTo(1, 0.2f);
        HideAndShow();
        AssertShows(1);
        AssertExtraNodes(0);
    }

    private AnimatorController SwapTo(float value, float seconds)
    {
        var controller = Standing.Override((Stand, Holding(value)));
        Fighter.Run(Fighter.CrosseFadeOverrideController(controller, seconds));
        return controller;
    }
}

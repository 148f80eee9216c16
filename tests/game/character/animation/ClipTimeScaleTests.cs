using Kv_ThirdPerson;

namespace Bayside.Tests.Game;

public sealed class ClipTimeScaleTests : AnimGraphFixture
{
    [Theory]
    [InlineData("ends", 0.8f)]
    [InlineData("hidden", 0.8f)]
    [InlineData("destroyed", 0.8f)]
    [InlineData("scene changes", 1)]
    public void TheScaleIsGivenBackHoweverTheClipEnds(string fate, float expected)
    {
        Clock.Scale = 0.8f;
        PlaySlowed(Fighter, 0.5f);
        Test.Frames(5);
        Assert.Equal(0.4f, Clock.Scale);

        Suffer(fate);
        Test.Seconds(3);
        Assert.Equal(expected, Clock.Scale);
        Assert.Equal("", SpawnFighter().TimeScaleOwner.Key);
    }

    [Fact]
    public void ASecondFighterTakesOverAndGivesBackWhatTheFirstFound()
    {
        var other = SpawnFighter();
        PlaySlowed(Fighter, 0.5f);
        Test.Seconds(1);
        PlaySlowed(other, 0.25f);
        Test.Seconds(3);
        Assert.Null(Fighter.currentClipInfo);
        Assert.Equal(0.25f, Clock.Scale);
        Test.Seconds(1.2f);
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData("ends")]
    [InlineData("destroyed")]
    public void AFrozenGameStaysFrozenAndDoesNotThawIntoSlowMotionForGood(string fate)
    {
        PlaySlowed(Fighter, 0.5f);
        Clock.Scale = 0;
        Suffer(fate);
        Test.Seconds(1);
        Assert.Equal(0, Clock.Scale);
        Clock.Scale = 0.5f;
        Test.Seconds(2.2f);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void AClipStartedWhileFrozenDoesNotGiveTheFreezeBack()
    {
        Clock.Scale = 0;
        PlaySlowed(Fighter, 0.5f);
        Test.Frames(3);
        Clock.Scale = 1;
        Test.Frames();
        Assert.Equal(0.5f, Clock.Scale);
        Test.Seconds(2.2f);
        Assert.Equal(1, Clock.Scale);
    }

    private static void PlaySlowed(AnimGraph fighter, float factor) =>
        fighter.CrossFade(
            TestClips.Holding(1),
            clipInfo: new()
            {
                customAnimationSpeed = true,
                useAsGlobalTimeScale = true,
                speedModifier = new() { currentModifierType = ModifierType.Curve, curve = Curve.Constant(factor) },
            }
        );

    private void Suffer(string fate)
    {
        if (fate == "hidden")
            Fighter.Entity.Shown = false;
        else if (fate == "destroyed")
            Fighter.Entity.Destroy();
        else if (fate == "scene changes")
            Test.World.Scenes.Load(0);
    }
}

using Kv_ThirdPerson;

namespace Bayside.Tests.Game;

/// <summary>A fighter whose controller holds the value 0, in a world whose frames miss the round times of fades.</summary>
public abstract class AnimGraphFixture : IDisposable
{
    protected AnimGraphFixture()
    {
        Standing = new(
            [AnimatorParameter.Float("speed"), AnimatorParameter.Int("stance"), AnimatorParameter.Bool("alert")],
            [new("Stand", Stand)]
        );
        Fighter = SpawnFighter();
    }

    protected TestWorld Test { get; } = new() { FrameTime = 0.03f };
    protected AnimationClip Stand { get; } = TestClips.Holding(0);
    protected AnimatorController Standing { get; }
    protected AnimGraph Fighter { get; }
    protected Clock Clock => Test.World.Clock;

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected AnimGraph SpawnFighter() => Test.SpawnPerson(Standing).Entity.Add(new AnimGraph());

    protected void AssertShows(float value, HumanBone bone = HumanBone.Hips) =>
        Assert.Equal(value, Fighter.animator.HeldValue(bone), 0.005f);

    /// <summary>Beyond the three that carry the controller.</summary>
    protected void AssertExtraNodes(int count) => Assert.Equal(count, Fighter.graph.NodeCount - 3);

    protected void HideAndShow()
    {
        Fighter.Entity.Shown = false;
        Test.Frames();
        Fighter.Entity.Shown = true;
    }

    /// <summary>An event that runs an action.</summary>
    protected static AnimationEventData Calling(Action action, float normalizedTime = 0) =>
        new()
        {
            normalizedTime = normalizedTime,
            targetObject = new Action<Entity>(_ => action()),
            methodName = nameof(action.Invoke),
        };
}

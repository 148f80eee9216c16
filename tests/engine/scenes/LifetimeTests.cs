/*
 * Checks when component hooks run, how physics steps follow game time, and what a scene change or
 * a change of parent leaves behind. Probes write their hook names into the shared calls list, and
 * Taken turns that list into one string to compare. A probe's Then action receives the hook's
 * name, which lets a test act or fail in the middle of a frame. The test framework makes a new
 * instance for each test case, so the list starts empty.
 */
namespace Bayside.Tests.Engine;

public class LifetimeTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void HooksRunByExecutionOrderThenSceneOrder()
    {
        using var test = new TestWorld(scene =>
        {
            scene.Add("A").Add(new Probe("a", calls));
            scene.Add("B").Add(new Probe("b", calls, order: -20));
        });
        // One physics step of game time makes the frame run the step hook exactly once.
        test.World.RunFrame(Clock.PhysicsStep, _ => calls.Add("draw"));

        // Waking and enabling follow the scene, a before b, although b has the lower order. From
        // start onwards the order of -20 puts b first.
        Assert.Equal(
            "a wake, b wake, a enable, b enable, b start, a start, b step, a step, b frame, a frame, b late, a late, draw",
            Taken()
        );
    }

    [Fact]
    public void AHiddenEntityWakesWhenFirstShownAndStartsOnlyOnce()
    {
        // No game time passes, so no physics step runs and the expected hooks contain no step.
        using var test = new TestWorld { FrameTime = 0 };
        var parent = new Entity("Parent") { Shown = false };
        var probe = parent.AddChild("Child").Add(new Probe("", calls));
        test.World.Spawn(parent);
        test.Frames();
        Assert.Empty(calls);

        parent.Shown = true;
        test.Frames();
        // Hidden and shown again between two frames, the probe reports disable and enable but
        // neither wakes nor starts a second time.
        parent.Shown = false;
        parent.Shown = true;
        test.Frames();
        Assert.Equal("wake, enable, start, frame, late, disable, enable, frame, late", Taken());

        parent.Destroy();
        // The probe stops existing at once, before another frame has run.
        Assert.False(probe.Exists());
        test.Frames();
        Assert.Equal("disable, destroy", Taken());
        Assert.Empty(test.World.Entities);
    }

    [Fact]
    public void ComponentsMaySwitchEachOtherInTheMiddleOfAFrame()
    {
        using var test = new TestWorld { FrameTime = 0 };
        var entity = test.World.Spawn(new Entity("E"));
        var first = entity.Add(new Probe("a", calls));
        var second = entity.Add(new Probe("b", calls));
        // The first probe switches itself off in its frame hook and the second switches it on
        // again in its own. For other hooks, and-ing with true and or-ing with false change
        // nothing, so switching does not set off more switching.
        first.Then = hook => first.Enabled &= hook != "frame";
        second.Then = hook => first.Enabled |= hook == "frame";

        test.Frames(3);
        Assert.Equal(3, calls.Count(call => call == "a frame"));
    }

    [Fact]
    public void AnExceptionIsLoggedOnceAndTheGameGoesOn()
    {
        using var test = new TestWorld(scene =>
        {
            scene
                .Add("A")
                .Add(
                    new Probe("a", calls)
                    {
                        Then = hook => _ = hook == "frame" ? throw new InvalidOperationException("Oops") : 0,
                    }
                );
            scene.Add("B").Add(new Probe("b", calls));
        });
        test.Frames(3);

        // The hook throws whenever it runs, yet three frames may leave only one problem, and the
        // other probe must not miss a frame.
        Assert.Contains("Oops", Assert.Single(test.TakeProblems()));
        Assert.Equal(3, calls.Count(call => call == "b frame"));
    }

    [Theory]
    [InlineData(30, 1, 50)]
    [InlineData(144, 1, 50)]
    [InlineData(60, 0.5f, 25)]
    [InlineData(60, 0, 0)]
    [InlineData(2, 1, 10)]
    public void PhysicsStepsFollowGameTime(int fps, float scale, int steps)
    {
        using var test = new TestWorld { FrameTime = 1f / fps };
        test.World.Clock.Scale = scale;
        test.Seconds(1);
        // Steps come 50 to the second of game time, so half speed gives 25. At 2 frames a second,
        // each frame is owed 25 steps but only 5 are run, 10 in all, which keeps a slow frame from
        // piling up work.
        Assert.Equal(steps, test.World.Clock.PhysicsSteps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASceneChangeLeavesOnlySurvivorsAndRestoresTime(bool inBackground)
    {
        SceneDefinition[] scenes = [new("First", scene =>
            {
                scene.Add("Service").SurvivesSceneChange = true;
                var probe = scene.Add("Old").Add(new Probe("old", calls));
                // Spawns an entity while the old scene is being torn down. It must not turn up in
                // the new scene.
                probe.Then = hook => _ = hook == "destroy" ? probe.World.Spawn(new Entity("Debris")) : null;
            }), new("Second", scene => scene.Add("New"))];
        using var test = new TestWorld(new WorldOptions { Scenes = scenes });
        // The change has to go through even with game time stopped, and then put the scale back to
        // 1.
        test.World.Clock.Scale = 0;
        if (inBackground)
            test.World.Scenes.LoadInBackground("Second");
        else
            test.World.Scenes.Load(1);
        // Loading only asks for the change: the first scene stays current until a frame runs.
        Assert.Equal("First", test.World.Scenes.Current.Name);

        test.Frames();
        Assert.Equal(["Service", "New"], test.World.Entities.Select(entity => entity.Name));
        Assert.Equal(1, test.World.Clock.Scale);
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenSetFree()
    {
        var parent = new Entity("Parent", new(1, 0, 0));
        var child = parent.AddChild("Child", new(0, 0, 1));
        Near.Equal(new Vector3(1, 0, 1), child.Transform.Position);

        parent.Transform.Rotation = Quaternion.Yaw(90);
        parent.Transform.LocalScale = new(2);
        child.SetParent(null);
        // The yaw turns the child's offset (0, 0, 1) to +x and the scale doubles it, so it stands
        // at 1 + 2 = 3. Set free, it keeps that place, heading and scale as its own.
        Near.Equal(new Vector3(3, 0, 0), child.Transform.Position);
        Near.Equal(Vector3.Right, child.Transform.Forward);
        Near.Equal(new Vector3(2), child.Transform.Scale);
    }

    /// <summary>
    /// Empties the list as well, so the next check sees only the calls made after this one.
    /// </summary>
    private string Taken()
    {
        string all = string.Join(", ", calls);
        calls.Clear();
        return all;
    }
}

/*
 * Checks when routines and delayed calls go on, end or are cut off. A Probe on one entity owns
 * them, they write what they reach into calls, and each test advances the world and compares that
 * list. xUnit builds a new instance for each test case, so world, owner and list start afresh.
 */
namespace Bayside.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld test = new() { FrameTime = 0.01f };
    private readonly List<string> calls = [];
    private readonly Probe owner;

    /// <summary>
    /// The probe gets a separate list, so its hooks stay out of calls.
    /// </summary>
    public RoutineTests() => owner = test.World.Spawn(new Entity("Owner")).Add(new Probe("", []));

    public void Dispose() => test.Dispose();

    [Fact]
    public void EachWaitEndsInItsOwnFrame()
    {
        var clock = test.World.Clock;
        owner.Run(Steps());
        test.Frames(30);
        // Run reaches the first wait at once, hence 0. From frame 2, 0.1 s at 0.01 s a frame ends
        // in frame 12, and a condition already true ends in that same frame. Freeze stops scaled
        // time, so 0.05 real seconds still pass from 15 to 20, but the last wait never ends and
        // adds no tenth entry.
        Assert.Equal(["0", "1", "1", "2", "12", "12", "13", "15", "20"], calls);

        IEnumerator<Wait> Steps()
        {
            Note();
            Wait[] waits =
            [
                Wait.Frame,
                Wait.EndOfFrame,
                Wait.PhysicsStep,
                Wait.Seconds(0.1f),
                Wait.Until(() => true),
                Wait.For(Freeze()),
                Wait.Until(() => clock.Frame == 15),
                Wait.RealSeconds(0.05f),
                Wait.Seconds(0.01f),
            ];
            foreach (var wait in waits)
            {
                yield return wait;
                Note();
            }
        }

        IEnumerator<Wait> Freeze()
        {
            clock.Scale = 0;
            yield return Wait.Frame;
        }

        void Note() => calls.Add($"{clock.Frame}");
    }

    [Fact]
    public void HidingEndsRoutinesWithTheirCleanUpButDisablingDoesNot()
    {
        var routine = owner.Run(Guarded("outer", Wait.For(Guarded("inner", Wait.Seconds(9)))));
        owner.Enabled = false;
        test.Frames();
        Assert.False(routine.IsFinished);

        // No frame runs between hiding and showing, so hiding alone must end both routines. The
        // ten seconds that follow outlast the inner wait of nine, so a survivor would write "went
        // on".
        owner.Entity.Shown = false;
        owner.Entity.Shown = true;
        test.Seconds(10);
        Assert.Equal(["inner ended", "outer ended"], calls);
    }

    [Fact]
    public void ARoutineThatHidesItsOwnEntityRunsToItsNextWait()
    {
        owner.Run(Steps());
        test.Frames(3);
        Assert.Equal(["hidden"], calls);

        IEnumerator<Wait> Steps()
        {
            owner.Entity.Shown = false;
            calls.Add("hidden");
            yield return Wait.Frame;
            calls.Add("went on");
        }
    }

    [Fact]
    public void DelayedCallsOutlastHidingButNotCancellingOrDestruction()
    {
        owner.CallAfter(1, () => calls.Add("kept"));
        owner.CallAfter(1, Cancelled);
        owner.CallAfter(3, () => calls.Add("too late"));
        // Two delegates made from the same named function are equal, which two lambdas written
        // alike are not.
        owner.CancelCalls(Cancelled);
        owner.Entity.Shown = false;
        owner.Entity.DestroyAfter(2);

        test.Seconds(4);
        Assert.Equal(["kept"], calls);

        void Cancelled() => calls.Add("cancelled");
    }

    private IEnumerator<Wait> Guarded(string name, Wait wait)
    {
        try
        {
            yield return wait;
            calls.Add($"{name} went on");
        }
        finally
        {
            calls.Add($"{name} ended");
        }
    }
}

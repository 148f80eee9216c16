/*
 * Drives a stack of iterators, the innermost on top, and remembers what the last yielded wait
 * needs. RoutineRunner asks IsDue in each phase and then calls Resume, which advances to the next
 * wait, or stops the routine once the stack is empty or a step throws. The owner's RoutineCount
 * rises in the constructor and falls once in Stop.
 */
namespace Bayside.Engine.Scenes;

/// <summary>A sequence of steps and waits in progress, owned by a component.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = new(1);
    private readonly Clock clock;
    private Wait wait;
    private double dueAt;
    private long waitingSince;
    private bool stepping;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        clock = owner.World.Clock;
        nesting.Push(steps);
        owner.RoutineCount++;
    }

    public bool IsFinished { get; private set; }

    internal Component Owner { get; }

    /// <summary>Ends it, running its <c>finally</c> blocks. A routine that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        if (!IsFinished)
            Owner.RoutineCount--;
        IsFinished = true;
        // A routine that stops itself is still inside MoveNext, so only the flag is set here;
        // Resume calls Stop again after the step, and that call disposes the iterators, innermost
        // first.
        while (!stepping && nesting.TryPop(out var steps))
        {
            try
            {
                steps.Dispose();
            }
            catch (Exception exception)
            {
                Owner.World.Log.Failure(Owner, exception);
            }
        }
    }

    /// <summary>
    /// The guarded arm screens all the kinds below it: they resume only in the Frame phase of a
    /// later frame, so Seconds(0) yielded in frame 10 is due in frame 11. A condition counts as due
    /// then, and Resume tests it.
    /// </summary>
    internal bool IsDue(WaitKind phase) =>
        !IsFinished
        && wait.Kind switch
        {
            WaitKind.PhysicsStep => phase == WaitKind.PhysicsStep && clock.PhysicsSteps > waitingSince,
            WaitKind.EndOfFrame => phase == WaitKind.EndOfFrame,
            _ when phase != WaitKind.Frame || clock.Frame == waitingSince => false,
            WaitKind.Seconds => clock.Now + Clock.Tolerance >= dueAt,
            WaitKind.RealSeconds => clock.RealNow + Clock.Tolerance >= dueAt,
            _ => true,
        };

    internal void Resume()
    {
        bool ended = true;
        stepping = true;
        try
        {
            ended = !IsHeldByCondition() && !StepToNextWait();
        }
        catch (Exception exception)
        {
            Owner.World.Log.Failure(Owner, exception);
        }
        stepping = false;
        if (ended || IsFinished)
            Stop();
    }

    private bool IsHeldByCondition() => wait.Subject is Func<bool> condition && !condition();

    private bool StepToNextWait()
    {
        while (!IsFinished && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer steps go on in the same pass, so finishing nested steps costs no
                // frame.
                nesting.Pop().Dispose();
                continue;
            }

            wait = steps.Current;
            if (wait.Subject is IEnumerator<Wait> inner)
            {
                nesting.Push(inner);
            }
            else if (wait.Kind != WaitKind.Condition || IsHeldByCondition())
            {
                // Holds a physics step count or a frame number, depending on the kind; IsDue
                // compares it with the same counter.
                waitingSince = wait.Kind == WaitKind.PhysicsStep ? clock.PhysicsSteps : clock.Frame;
                dueAt = (wait.Kind == WaitKind.RealSeconds ? clock.RealNow : clock.Now) + wait.Duration;
                return true;
            }
        }
        return false;
    }
}

/*
 * Keeps started routines in a list and resumes those that are due in each phase. Stopped routines
 * stay listed until ResumeDue ends, so indexes hold while a routine starts or stops others.
 */
namespace Bayside.Engine.Scenes;

/// <summary>Resumes a world's routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Entity.IsActive && !owner.IsDestroyed)
        {
            // Listed before its first step, so that StopAll can find it if that step ends its
            // owner's routines.
            routines.Add(routine);
            routine.Resume();
        }
        else
        {
            // Disposes the steps without running any of them.
            routine.Stop();
        }
        return routine;
    }

    public void StopAll(Component owner)
    {
        // Newest first, as nested blocks unwind.
        for (int i = routines.Count - 1; i >= 0 && owner.RoutineCount > 0; i--)
        {
            if (routines[i].Owner == owner)
                routines[i].Stop();
        }
    }

    public void ResumeDue(WaitKind phase)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(phase))
                routines[i].Resume();
        }
        routines.RemoveAll(static routine => routine.IsFinished);
    }
}

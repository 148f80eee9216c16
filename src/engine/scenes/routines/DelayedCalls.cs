/*
 * Runs calls in the order they were added, whatever their due times. Add fixes the due time on the
 * game clock, and CallDue runs what has come due. A cancelled or started call is blanked in place
 * and removed only when CallDue ends, so indexes hold while a method adds or cancels.
 */
namespace Bayside.Engine.Scenes;

/// <summary>Methods waiting for their moment in game time. They outlast hiding, but not destruction.</summary>
internal sealed class DelayedCalls(Clock clock, Log log)
{
    private readonly List<Call> calls = [];

    public void Add(Entity entity, Component? owner, float seconds, Action method) =>
        calls.Add(new Call(entity, owner, clock.Now + seconds, method));

    public void Cancel(Component owner, Action? method)
    {
        for (int i = 0; i < calls.Count; i++)
        {
            if (calls[i].Owner == owner && (method is null || calls[i].Method == method))
                calls[i] = default;
        }
    }

    public void CallDue()
    {
        // With the count taken first, a call added by a running method waits for the next CallDue,
        // even with a delay of 0.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (!call.IsWanted || clock.Now + Clock.Tolerance < call.DueAt)
                continue;
            calls[i] = default;
            try
            {
                call.Method();
            }
            catch (Exception exception)
            {
                log.Failure(call.Owner ?? (object)call.Entity, exception);
            }
        }
        calls.RemoveAll(static call => !call.IsWanted);
    }

    private readonly record struct Call(Entity Entity, Component? Owner, double DueAt, Action Method)
    {
        public bool IsWanted => Entity.Exists() && Owner is not { IsDestroyed: true };
    }
}

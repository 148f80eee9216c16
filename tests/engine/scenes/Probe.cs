/*
 * Overridden hooks pass a short label to Note, which adds it to a list the test supplies, so
 * probes that share a list record one common order.
 */
namespace Bayside.Tests.Engine;

/// <summary>Writes down each hook that it gets, and does whatever a test asks in them.</summary>
internal sealed class Probe(string name, List<string> calls, int order = 0) : Component
{
    public Action<string>? Then { get; set; }

    protected override int ExecutionOrder => order;

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        // Trim drops the leading space that an empty name leaves, giving "wake".
        calls.Add($"{name} {hook}".Trim());
        // The hook is listed first, so whatever Then sets off comes after it.
        Then?.Invoke(hook);
    }
}

/*
 * Holds the components that get one hook and calls them in order. Newcomers wait in a second list
 * until the next pass, and leavers are taken out after the loop, so hooks can switch components on
 * and off without changing the list being walked. Component.Listed has a bit for each list, which
 * keeps a component from being added twice.
 */
namespace Bayside.Engine.Scenes;

[Flags]
internal enum Hook
{
    Wake = 1,
    Enable = 2,
    Start = 4,
    PhysicsStep = 8,
    Frame = 16,
    LateFrame = 32,
    Disable = 64,
    Destroy = 128,
}

/// <summary>The components that get one hook, in calling order. They may come and go while it is being called.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> members = [];
    private readonly List<Component> joining = [];

    public bool HasNewcomers => joining.Count > 0;

    public void Add(Component component, Hook wanted)
    {
        if ((wanted & hook) == 0 || (component.Listed & hook) != 0)
            return;
        component.Listed |= hook;
        joining.Add(component);
    }

    public void CallAll()
    {
        AdmitNewcomers();
        bool anyLeaving = false;
        foreach (var component in members)
        {
            // One switched off and on again before its OnStart is passed over here but stays
            // listed.
            if (Wants(component) && (hook == Hook.Start || component.HasStarted))
                component.Call(hook);
            if (!Wants(component))
            {
                // With the bit cleared, the component can be added again even before this pass
                // ends.
                component.Listed &= ~hook;
                anyLeaving = true;
            }
        }
        if (anyLeaving)
            DropLeavers();
    }

    private bool Wants(Component component) => component.IsRunning && !(hook == Hook.Start && component.HasStarted);

    private void AdmitNewcomers()
    {
        if (!HasNewcomers)
            return;
        members.AddRange(joining);
        joining.Clear();
        // Scene order settles ties, as List.Sort is not stable: (0, 7) runs before (1, 3).
        members.Sort(static (a, b) => (a.ExecutionOrder, a.SceneOrder).CompareTo((b.ExecutionOrder, b.SceneOrder)));
    }

    private void DropLeavers()
    {
        // Closes the gaps in place and keeps the order: if B leaves A, B, C, then C moves to index
        // 1 and the last slot is cut.
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            // One that left and came back during the pass is waiting among the newcomers.
            if ((members[i].Listed & hook) != 0 && !joining.Contains(members[i]))
                members[kept++] = members[i];
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}

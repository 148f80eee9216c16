/*
 * Takes a component through its life: attached to an entity, entered into a world, woken once,
 * switched between running and stopped, then removed. The switches all lead to Refresh, which
 * compares the wanted state with IsRunning and, only where they differ, schedules hooks with the
 * world and calls OnEnable or OnDisable. Enter must come before Wake and Refresh, because it finds
 * the hooks that Refresh hands over. Hooks are called through Call, which logs what they throw, so
 * one failing component does not stop the rest.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Bayside.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>
    /// Shared by all worlds, so the reflection below is not repeated for each component of a type.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Hook> HooksByType = new();

    private Hook hooks;
    private bool awake;
    private bool destroyed;

    /// <summary>This component's own switch. Its routines go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active entity.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => destroyed || entity is { IsDestroyed: true };

    /// <summary>
    /// Zero until Enter, as the world's numbers start at 1; Destroy relies on this to tell whether
    /// there is a world to queue in.
    /// </summary>
    internal long SceneOrder { get; private set; }
    internal bool HasStarted { get; private set; }
    internal int RoutineCount { get; set; }

    /// <summary>The hook lists that hold this component now.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Takes this component alone off its entity.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        destroyed = true;
        // Runs after the flag is set, so OnDisable comes at once, while OnDestroy waits for
        // Remove.
        Refresh();
        if (SceneOrder == 0)
            Remove();
        else
            World.RemoveLater(this);
    }

    internal void AttachTo(Entity owner)
    {
        if (entity is not null)
            throw new InvalidOperationException($"{this} cannot be added to '{owner}' as well.");
        entity = owner;
    }

    internal void Enter(World world)
    {
        SceneOrder = world.NextSceneOrder();
        hooks = HooksByType.GetOrAdd(GetType(), FindOverriddenHooks);
    }

    internal void Wake()
    {
        // An earlier OnWake in the same batch may have hidden the entity; this component then
        // wakes when it is next active.
        if (awake || !Entity.IsActive || IsDestroyed)
            return;
        awake = true;
        Call(Hook.Wake);
    }

    /// <summary>Starts or stops running, to agree with the switches as they are now.</summary>
    internal void Refresh()
    {
        if (entity is null)
            return;
        // Comes before the comparison below, because a disabled component can still have routines,
        // and hiding its entity leaves IsRunning false as it was.
        if (RoutineCount > 0 && (!entity.IsActive || IsDestroyed))
            StopRoutines();

        bool running = awake && Enabled && entity.IsActive && !IsDestroyed;
        if (running == IsRunning)
            return;
        // Set before any hook is called, so an OnEnable that turns Enabled off again re-enters
        // Refresh and is seen as a change.
        IsRunning = running;
        // A component that overrides only OnFrame is scheduled with 16 | 4 = 20 until it has
        // started, and with 16 from then on.
        if (running)
            World.Schedule(this, HasStarted ? hooks : hooks | Hook.Start);
        Call(running ? Hook.Enable : Hook.Disable);
    }

    internal void Remove()
    {
        if (awake)
        {
            // Cleared first, so that OnDestroy runs once at most, and only after OnWake.
            awake = false;
            Call(Hook.Destroy);
        }
        destroyed = true;
        Entity.Forget(this);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Wake:
                    OnWake();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    // Set before the call, so an OnStart that throws still counts as done and is
                    // not repeated.
                    HasStarted = true;
                    OnStart();
                    break;
                case Hook.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.LateFrame:
                    OnLateFrame();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(this, exception);
        }
    }

    // A city has thousands of components that do nothing from frame to frame; those are never visited.
    private static Hook FindOverriddenHooks(Type type)
    {
        return If(nameof(OnPhysicsStep), Hook.PhysicsStep)
            | If(nameof(OnFrame), Hook.Frame)
            | If(nameof(OnLateFrame), Hook.LateFrame);

        // GetMethod finds the most derived version, so an override inherited from a class in
        // between counts too. The hook is left out only if Component itself declares that version.
        Hook If(string method, Hook hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            == typeof(Component)
                ? 0
                : hook;
    }
}

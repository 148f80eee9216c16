namespace Bayside.Engine.Scenes;

/// <summary>
/// A piece of an entity's behaviour, which the world calls through the hooks it overrides. Constructors and property
/// setters must work without a world: scenes are built first, perhaps on another thread, and woken afterwards.
/// </summary>
public abstract partial class Component
{
    private Entity? entity;

    public Entity Entity => entity ?? throw new InvalidOperationException($"{GetType().Name} is on no entity yet.");
    public Transform Transform => Entity.Transform;
    public World World => Entity.World;

    protected Clock Clock => World.Clock;
    protected Log Log => World.Log;
    protected PhysicsWorld Physics => World.Physics;

    /// <summary>Lower runs earlier; equals run in scene order.</summary>
    protected internal virtual int ExecutionOrder => 0;

    /// <summary>Runs a routine at once up to its first wait. It ends when the entity is hidden or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => World.Routines.Start(this, steps);

    public void StopRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls a method after seconds of game time, even if the entity has been hidden meanwhile.</summary>
    public void CallAfter(float seconds, Action method) => World.DelayedCalls.Add(Entity, this, seconds, method);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? method = null) => World.DelayedCalls.Cancel(this, method);

    public override string ToString() => entity is null ? GetType().Name : $"{GetType().Name} on '{entity}'";

    /// <summary>Once, when the entity first becomes active, enabled or not. All that wake together wake before any is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, just before the first frame or physics step in which it is running.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After animation, before drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which it was destroyed, if it ever woke.</summary>
    protected virtual void OnDestroy() { }
}

/*
 * Owns the services of one game and fixes the order in which a frame runs them: posted work and
 * input, physics steps, frame hooks, routines and delayed calls, then animation, late hooks, audio
 * and drawing. Components come in through Schedule, which offers them to four hook lists. The
 * start list is emptied before each pass over the others, so OnStart precedes a component's first
 * step or frame. Removals and scene changes come last, when none of these lists is being walked.
 */
using System.Collections.Concurrent;

namespace Bayside.Engine.Scenes;

/// <summary>
/// One running game: its entities, its clock and its services. It needs no window, GPU or sound card; a host feeds it
/// device events and calls <see cref="RunFrame"/>, always on the same thread.
/// </summary>
public sealed partial class World : IDisposable
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly HookList starting = new(Hook.Start);
    private readonly HookList physicsHooks = new(Hook.PhysicsStep);
    private readonly HookList frameHooks = new(Hook.Frame);
    private readonly HookList lateHooks = new(Hook.LateFrame);
    private Pathfinder? pathfinder;

    public World(WorldOptions options)
    {
        // Order matters: several constructors below are handed this world half built, and can use
        // only what is already set. Clock and Routines exist by then, as property initialisers run
        // before the constructor's body.
        Log = options.Log;
        Preferences = options.Preferences;
        Random = new Rng(options.Seed);
        DelayedCalls = new DelayedCalls(Clock, Log);
        Scenes = new SceneLoader(this, options.Scenes, options.WaitsForBackgroundLoads);
        Input = new InputState(options.Layout, Log);
        Stage = new Stage(this);
        Physics = new PhysicsWorld(this);
        Animation = new AnimationSystem(this);
        Ui = new UiSystem(this);
        Audio = new AudioSystem(this);
        Settings = options.Settings;
        Adverts = options.Adverts(this);
        Analytics = options.Analytics(this);
    }

    public Clock Clock { get; } = new();
    public Rng Random { get; }
    public Log Log { get; }
    public Preferences Preferences { get; }
    public SceneLoader Scenes { get; }
    public InputState Input { get; }
    public Stage Stage { get; }
    public PhysicsWorld Physics { get; }
    public AnimationSystem Animation { get; }
    public UiSystem Ui { get; }
    public AudioSystem Audio { get; }
    public IReadOnlyDictionary<string, string> Settings { get; }
    public IAdvertNetwork Adverts { get; }
    public IAnalytics Analytics { get; }

    /// <summary>The host leaves its loop once this is set.</summary>
    public bool QuitRequested { get; private set; }

    internal RoutineRunner Routines { get; } = new();
    internal DelayedCalls DelayedCalls { get; }
    /// <summary>
    /// Made on first use and kept until RestoreDefaults drops it, so the next use after that builds
    /// a new one.
    /// </summary>
    internal Pathfinder Pathfinder => pathfinder ??= new(Physics, Clock);

    public void Quit() => QuitRequested = true;

    /// <summary>Has work run at the start of the next frame. The only member that other threads may use.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <param name="seconds">Real time since the last frame.</param>
    /// <param name="draw">Called at the moment when the frame is ready to be seen.</param>
    public void RunFrame(float seconds, Action<World>? draw = null)
    {
        Clock.BeginFrame(seconds);
        Input.BeginFrame(Clock.RealDelta);
        RunPostedWork();
        StartNewcomers();
        Ui.HandleInput();
        Input.Settle();

        RunPhysicsSteps();

        Call(frameHooks);
        Routines.ResumeDue(WaitKind.Frame);
        DelayedCalls.CallDue();

        // Starts whatever the frame hooks, routines and delayed calls brought in, before animation
        // advances rather than just before the late hooks.
        StartNewcomers();
        Animation.Advance();
        Call(lateHooks);

        Audio.Advance();
        // Without a draw callback only the painting is left out; hooks, routines and removals go
        // on as usual.
        if (draw is not null)
        {
            Ui.Paint();
            draw(this);
        }

        Routines.ResumeDue(WaitKind.EndOfFrame);
        // Follows the end-of-frame routines, so what they destroy is also removed in this frame.
        RemoveDestroyed();
        Preferences.Advance(Clock.RealDelta);
        Scenes.ChangeIfReady();
    }

    public void Dispose()
    {
        // Comes first, so that preferences changed while the scene closes are still saved and
        // physics is still there to be used.
        Scenes.Close(keepSurvivors: false);
        Preferences.Save();
        Physics.Dispose();
    }

    internal void Schedule(Component component, Hook hooks)
    {
        // Each list takes the component only if its own bit is set. One enabled during the frame
        // pass joins too late for that pass, so its first OnFrame comes next frame, though its
        // OnLateFrame can still come in this one.
        starting.Add(component, hooks);
        physicsHooks.Add(component, hooks);
        frameHooks.Add(component, hooks);
        lateHooks.Add(component, hooks);
    }

    /// <summary>Undoes whatever the last scene left changed.</summary>
    internal void RestoreDefaults()
    {
        Clock.Scale = 1;
        Input.BeginScene(Scenes.Current.Layout);
        Stage.RestoreDefaults();
        Physics.RestoreDefaults();
        Audio.RestoreDefaults();
        pathfinder = null;
    }

    private void RunPhysicsSteps()
    {
        // A frame may hold no step, one or several. The hooks run before Simulate, so what they
        // change is in place for the same step.
        while (Clock.NextPhysicsStep())
        {
            Physics.BeginStep();
            Call(physicsHooks);
            Physics.Simulate();
            Routines.ResumeDue(WaitKind.PhysicsStep);
        }
        Physics.Interpolate(Clock.StepFraction);
    }

    private void Call(HookList hooks)
    {
        StartNewcomers();
        hooks.CallAll();
    }

    private void StartNewcomers()
    {
        // Repeats because an OnStart may enable or spawn others, which wait as newcomers for
        // another pass.
        while (starting.HasNewcomers)
            starting.CallAll();
    }

    private void RunPostedWork()
    {
        // The count is taken once, so work that posts more work leaves it for the next frame: with
        // three waiting, a fourth posted by the second is not run now. Each piece has its own
        // catch, so a failure does not hold up the rest.
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var work); waiting--)
        {
            try
            {
                work();
            }
            catch (Exception exception)
            {
                Log.Failure("Posted work", exception);
            }
        }
    }
}

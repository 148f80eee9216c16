using System.Runtime.InteropServices;

namespace Bayside.Engine.Animation;

/// <summary>
/// Plays a controller on its entity: on a person's skeleton, on whatever the clips' tracks point at, or both. Switched
/// off or hidden, it leaves things as they stand and goes back to its first state; its parameters keep their values.
/// </summary>
public sealed partial class Animator(AnimatorController controller) : Component
{
    private readonly HashSet<string> warnings = [];
    private ControllerPlayer ownPlayer = new(controller);
    private AnimationGraph? graph;

    /// <summary>Another controller starts afresh. A graph's nodes play on regardless, each with its own.</summary>
    public AnimatorController Controller
    {
        get => ownPlayer.Controller;
        set
        {
            if (value != Controller)
                ownPlayer = graph?.Players.Find(player => player.Controller == value) ?? new ControllerPlayer(value);
        }
    }

    /// <summary>Of the controller. Under a graph, its owner passes this on to the nodes that should follow it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The state being left during a fade, and otherwise the only one.</summary>
    public StateInfo CurrentState => Player.Current.Info;

    /// <summary>The state being faded to, if there is a fade.</summary>
    public StateInfo? NextState => Player.IsFading ? TargetState : null;

    /// <summary>The state entered last, whether or not its fade has finished.</summary>
    public StateInfo TargetState => Player.Target.Info;

    internal ControllerPlayer Player => Players[0];

    private ReadOnlySpan<ControllerPlayer> Players =>
        graph is { Players.Count: > 0 }
            ? CollectionsMarshal.AsSpan(graph.Players)
            : new ReadOnlySpan<ControllerPlayer>(in ownPlayer);

    /// <summary>Cuts to a state. If that is playing already, it plays on unless a normalised start time is given.</summary>
    public void Play(string state, float? startAt = null)
    {
        if (startAt is not null || Player.Target.State.Name != state)
            Enter(state, 0, startAt ?? 0, fadeIsNormalized: false);
    }

    /// <summary>Fades to the start of a state, over a fraction of that state's length.</summary>
    public void CrossFade(string state, float normalizedDuration) =>
        Enter(state, normalizedDuration, 0, fadeIsNormalized: true);

    public void CrossFadeInSeconds(string state, float seconds) => Enter(state, seconds, 0, fadeIsNormalized: false);

    internal void Bind(AnimationGraph newGraph)
    {
        graph?.Destroy();
        graph = newGraph;
    }

    internal void Unbind()
    {
        if (Player.Controller == Controller)
            ownPlayer = Player;
        graph = null;
    }

    protected override void OnEnable()
    {
        World.Animation.Add(this);
        foreach (string warning in warnings)
            LogWarning(warning);
        if (!Skeleton.Exists())
            skeleton = FindSkeleton(Entity);
        ShowAtOnce();
    }

    protected override void OnDisable()
    {
        World.Animation.Remove(this);
        warnings.Clear();
        (DeltaPosition, DeltaRotation) = (Vector3.Zero, Quaternion.Identity);
        foreach (var player in Players)
            player.Restart();
    }

    private void Enter(string state, float fade, float startAt, bool fadeIsNormalized)
    {
        bool known = false;
        foreach (var player in Players)
        {
            int index = player.Controller.IndexOfState(state);
            if (index < 0)
                continue;
            player.Enter(index, fade, startAt, fadeIsNormalized);
            known = true;
        }
        if (!known)
            Warn($"has no state '{state}'");
    }

    // Each is logged once; those that arise while it is not running wait until it is.
    private void Warn(string warning)
    {
        if (warnings.Add(warning) && IsRunning)
            LogWarning(warning);
    }

    private void LogWarning(string warning) => Log.Warning($"{this} {warning}.");
}

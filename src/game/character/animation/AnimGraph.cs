namespace Kv_ThirdPerson;

/// <summary>
/// A fighter's clip player. The controller runs at the bottom of a chain of actions, each a node with whatever lies below
/// it at input 0 and its own content at input 1. A sequence that is cut off takes its action with it or, for a lasting
/// change, completes it at once, so that a character who is hidden in mid-action comes back in a state to play on.
/// </summary>
public sealed partial class AnimGraph : Component
{
    /// <summary>The one on the same entity, unless given.</summary>
    public Animator animator = null!;

    public AnimationGraph graph { get; private set; } = null!;

    /// <summary>The graph's output. Input 0 is the top of the chain.</summary>
    public MixerNode actionMixer { get; private set; } = null!;

    public MixerNode animatorOutput { get; private set; } = null!;
    public ControllerNode playableAnimator { get; private set; } = null!;

    private GraphNode? Top => actionMixer.Input(0);
    private bool HasActions => Top is not null && Top != animatorOutput && Top != playableAnimator;

    /// <summary>Removes the top action at once.</summary>
    public void TransitionBack()
    {
        // A swap has already let go of the old controller, so it can only go forward.
        if (Top?.InputCount == 2 && Top.Input(1) == animatorOutput)
            TransitionBackFully();
        else if (HasActions)
            Unwrap(Top!);
    }

    /// <summary>Removes every action at once, leaving the controller alone.</summary>
    public void TransitionBackFully()
    {
        if (!HasActions)
            return;
        Replace(Top!, playableAnimator);
        animator.Controller = playableAnimator.Controller;
    }

    protected override void OnWake() => CreateGraph();

    protected override void OnFrame() => playableAnimator.Speed = animator.Speed;

    protected override void OnDestroy() => graph.Destroy();

    /// <summary>How far a fade has got, 0 to 1. One that takes no time is over at once.</summary>
    private static float Progress(float timer, float duration) => duration > 0 ? Scalar.Clamp01(timer / duration) : 1;

    /// <summary>Gives a mixer's input 1 a share, and its input 0 the rest.</summary>
    private static void SetShare(GraphNode mixer, float share)
    {
        mixer.SetWeight(0, 1 - share);
        mixer.SetWeight(1, share);
    }

    /// <summary>Takes an action out of the chain, wherever it is, and destroys it with its content.</summary>
    private static void Unwrap(GraphNode action)
    {
        if (action.IsValid)
            Replace(action, action.Input(0)!);
    }

    /// <summary>
    /// Puts a node from below an action in the action's place, and destroys the rest. The action above keeps its weights:
    /// resetting them would stand a fallen fighter up.
    /// </summary>
    private static void Replace(GraphNode action, GraphNode survivor)
    {
        action.Output!.Connect(0, survivor);
        action.Destroy();
    }

    private void CreateGraph(AnimatorController? controller = null)
    {
        animator ??= Entity.Get<Animator>();
        graph = new AnimationGraph($"{Entity.Name} graph", animator);
        CreateControllerNodes(controller ?? animator.Controller);
        graph.Output = actionMixer = graph.AddMixer(2);
        actionMixer.Connect(0, animatorOutput);
        SetShare(actionMixer, 0);
    }

    private void CreateControllerNodes(AnimatorController controller)
    {
        playableAnimator = graph.AddController(controller);
        animatorOutput = graph.AddMixer(2);
        animatorOutput.Connect(0, playableAnimator);
        SetShare(animatorOutput, 0);
    }

    /// <summary>Puts an action on top of the chain, with its content not showing yet.</summary>
    private T Wrap<T>(T action, GraphNode content)
        where T : GraphNode
    {
        action.Connect(0, Top!);
        action.Connect(1, content);
        SetShare(action, 0);
        actionMixer.Connect(0, action);
        return action;
    }

    private ClipNode CreateClipNode(AnimationClip clip, float speed = 1)
    {
        var node = graph.AddClip(clip);
        node.Speed = speed;
        return node;
    }

    private MixerNode CreateBlendNode(AnimationClip clip1, AnimationClip clip2, float clip1Weight)
    {
        var blend = graph.AddMixer(2);
        blend.Connect(0, CreateClipNode(clip1));
        blend.Connect(1, CreateClipNode(clip2));
        SetShare(blend, 1 - clip1Weight);
        return blend;
    }
}

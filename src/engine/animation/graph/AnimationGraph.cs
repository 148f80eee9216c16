namespace Bayside.Engine.Animation;

/// <summary>
/// A tree of nodes that feeds an animator in place of its bare controller, from when it is made until it is destroyed.
/// It advances with game time while the animator runs. What is set on the animator goes to every controller node, and
/// what is read comes from the oldest.
/// </summary>
public sealed class AnimationGraph
{
    private readonly Animator animator;
    private readonly List<GraphNode> nodes = [];

    public AnimationGraph(string name, Animator animator)
    {
        (Name, this.animator) = (name, animator);
        animator.Bind(this);
    }

    public string Name { get; }

    /// <summary>The node whose movement the animator shows. Nodes that do not lead to it stand still.</summary>
    public GraphNode? Output { get; set; }

    public bool IsValid { get; private set; } = true;

    /// <summary>Connected or not.</summary>
    public int NodeCount => nodes.Count;

    /// <summary>Of the controller nodes, oldest first.</summary>
    internal List<ControllerPlayer> Players { get; } = [];

    /// <summary>The first such node for the animator's own controller carries on from where that has got to.</summary>
    public ControllerNode AddController(AnimatorController controller)
    {
        bool carriesOn = Players.Count == 0 && controller == animator.Controller;
        var node = Add(new ControllerNode(this, carriesOn ? animator.Player : new ControllerPlayer(controller)));
        Players.Add(node.Player);
        return node;
    }

    public ClipNode AddClip(AnimationClip clip) => Add(new ClipNode(this, clip, animator.IsYetToAdvance));

    public MixerNode AddMixer(int inputCount) => Add(new MixerNode(this, inputCount));

    public LayerMixerNode AddLayerMixer(int inputCount) => Add(new LayerMixerNode(this, inputCount));

    /// <summary>Destroys every node, and leaves the animator playing its controller alone.</summary>
    public void Destroy()
    {
        if (!IsValid)
            return;
        IsValid = false;
        animator.Unbind();
        while (nodes.Count > 0)
            nodes[^1].Destroy();
    }

    internal void Forget(GraphNode node)
    {
        nodes.Remove(node);
        if (node == Output)
            Output = null;
        if (node is ControllerNode controllerNode)
            Players.Remove(controllerNode.Player);
    }

    private T Add<T>(T node)
        where T : GraphNode
    {
        ObjectDisposedException.ThrowIf(!IsValid, this);
        nodes.Add(node);
        return node;
    }
}

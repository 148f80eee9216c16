namespace Bayside.Engine.Animation;

/// <summary>A source or a mixer of movement in an <see cref="AnimationGraph"/>: numbered, weighted inputs and one output.</summary>
public abstract class GraphNode
{
    private readonly AnimationGraph graph;
    private readonly GraphNode?[] inputs;
    private readonly float[] weights;

    private protected GraphNode(AnimationGraph graph, int inputCount)
    {
        this.graph = graph;
        inputs = new GraphNode?[inputCount];
        weights = new float[inputCount];
    }

    /// <summary>False once destroyed. Weights and speed may still be set, to no effect.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>Scales time for this node and all that feed it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The node that this one feeds.</summary>
    public GraphNode? Output { get; private set; }

    public int InputCount => inputs.Length;

    public GraphNode? Input(int index) => inputs[index];

    public float Weight(int index) => weights[index];

    /// <summary>Weights start at 0, and stay as they are when an input is connected or disconnected.</summary>
    public void SetWeight(int index, float weight) => weights[index] = Scalar.Clamp01(weight);

    /// <summary>Takes the source away from whatever it fed, and puts it in place of whatever was at the input.</summary>
    public void Connect(int index, GraphNode source)
    {
        if (!IsValid || !source.IsValid || source.graph != graph)
            throw new InvalidOperationException("Only living nodes of one graph can be connected.");
        for (var above = this; above is not null; above = above.Output)
        {
            if (above == source)
                throw new InvalidOperationException("A node cannot feed itself.");
        }
        source.LeaveOutput();
        Disconnect(index);
        inputs[index] = source;
        source.Output = this;
    }

    /// <summary>Returns the node that was there.</summary>
    public GraphNode? Disconnect(int index)
    {
        var source = inputs[index];
        inputs[index] = null;
        source?.Output = null;
        return source;
    }

    /// <summary>Destroys this node and all that still feed it: disconnect first whatever is to be kept.</summary>
    public void Destroy()
    {
        if (!IsValid)
            return;
        IsValid = false;
        LeaveOutput();
        foreach (var input in inputs)
            input?.Destroy();
        graph.Forget(this);
    }

    internal virtual void Advance(float seconds)
    {
        foreach (var input in inputs)
            input?.Advance(seconds * Speed);
    }

    /// <summary>Adds the clips that play at or below this node, which itself counts for the given weights.</summary>
    internal abstract void Collect(ClipMix mix, in PartWeights weights);

    private void LeaveOutput() => Output?.Disconnect(Array.IndexOf(Output.inputs, this));
}

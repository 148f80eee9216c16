namespace Bayside.Engine.Animation;

/// <summary>Mixes its inputs by their weights, which should add up to 1.</summary>
public sealed class MixerNode : GraphNode
{
    internal MixerNode(AnimationGraph graph, int inputCount)
        : base(graph, inputCount) { }

    internal override void Collect(ClipMix mix, in PartWeights weights)
    {
        for (int i = 0; i < InputCount; i++)
        {
            if (Weight(i) > 0)
                Input(i)?.Collect(mix, weights.Times(Weight(i)));
        }
    }
}

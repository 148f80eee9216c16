namespace Bayside.Engine.Animation;

/// <summary>Lays each input over those before it, as far as its weight and only on the body parts of its mask.</summary>
public sealed class LayerMixerNode : GraphNode
{
    private readonly PartWeights[] masks;

    internal LayerMixerNode(AnimationGraph graph, int inputCount)
        : base(graph, inputCount)
    {
        masks = new PartWeights[inputCount];
        Array.Fill(masks, PartWeights.Full);
    }

    public void SetMask(int index, AvatarMask mask) => masks[index] = PartWeights.Of(mask);

    internal override void Collect(ClipMix mix, in PartWeights weights)
    {
        var uncovered = weights;
        for (int i = InputCount - 1; i >= 0; i--)
            Input(i)?.Collect(mix, uncovered.Take(masks[i].Times(Weight(i))));
    }
}

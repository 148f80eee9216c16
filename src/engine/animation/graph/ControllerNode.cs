namespace Bayside.Engine.Animation;

/// <summary>Plays a controller, with parameter values and states of its own.</summary>
public sealed class ControllerNode : GraphNode
{
    internal ControllerNode(AnimationGraph graph, ControllerPlayer player)
        : base(graph, 0) => Player = player;

    public AnimatorController Controller => Player.Controller;

    internal ControllerPlayer Player { get; }

    internal override void Advance(float seconds) => Player.Advance(seconds * Speed);

    internal override void Collect(ClipMix mix, in PartWeights weights) => Player.Collect(mix, weights);
}

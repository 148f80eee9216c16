namespace Bayside.Engine.Animation;

/// <summary>Plays one clip. It shows time 0 in the frame in which it is made, so a timer started with it stays in step.</summary>
public sealed class ClipNode : GraphNode
{
    private double seconds;
    private double previousSeconds;
    private bool waitsAFrame;

    internal ClipNode(AnimationGraph graph, AnimationClip clip, bool waitsAFrame)
        : base(graph, 0) => (Clip, this.waitsAFrame) = (clip, waitsAFrame);

    public AnimationClip Clip { get; }

    internal override void Advance(float frameSeconds)
    {
        previousSeconds = seconds;
        if (!waitsAFrame)
            seconds += frameSeconds * Speed;
        waitsAFrame = false;
    }

    internal override void Collect(ClipMix mix, in PartWeights weights) =>
        mix.Add(Clip, previousSeconds, seconds, weights);
}

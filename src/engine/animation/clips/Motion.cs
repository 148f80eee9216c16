namespace Bayside.Engine.Animation;

/// <summary>What a state plays: a clip, or a blend tree of further motions.</summary>
public abstract class Motion
{
    private protected Motion() { }

    /// <summary>Every clip in it, in a fixed order.</summary>
    internal abstract MotionLeaf[] Leaves { get; }

    /// <summary>Shares a weight out, listing the leaves that get any.</summary>
    /// <param name="whole">The weight, with the place of this motion's first leaf among the state's.</param>
    internal abstract void Weigh(ParameterValues parameters, LeafShare whole, List<LeafShare> shares);
}

/// <summary>How much of a state one of its leaves makes up.</summary>
internal readonly record struct LeafShare(int Leaf, float Weight);

/// <summary>One clip of a motion, with the timing that the trees above it give it.</summary>
internal readonly record struct MotionLeaf(
    AnimationClip Clip,
    float TimeScale = 1,
    float PhaseOffset = 0,
    bool KeepsStep = true
)
{
    public float CycleSeconds => Clip.Length / MathF.Abs(TimeScale);
}

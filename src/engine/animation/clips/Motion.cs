namespace Bayside.Engine.Animation;

/// <summary>What a state plays: a clip, or a blend tree of further motions.</summary>
public abstract class Motion
{
    private protected Motion() { }

    /// <summary>Every clip in it, in a fixed order.</summary>
    internal abstract MotionLeaf[] Leaves { get; }

    /// <summary>Shares a weight out among <see cref="Leaves"/>, adding to what is there.</summary>
    internal abstract void Weigh(ParameterValues parameters, float weight, Span<float> leafWeights);
}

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

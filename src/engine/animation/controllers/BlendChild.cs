namespace Bayside.Engine.Animation;

/// <summary>A motion in a blend tree, at the parameter values for which it plays alone.</summary>
public sealed record BlendChild(float X, float Y, Motion Motion)
{
    public BlendChild(float at, Motion motion)
        : this(at, 0, motion) { }

    /// <summary>Negative plays it backward. Not 0.</summary>
    public float TimeScale { get; init; } = 1;

    /// <summary>The fraction of a cycle by which it is ahead: 0.5 puts a mirrored gait back on the same foot.</summary>
    public float PhaseOffset { get; init; }

    /// <summary>Off, it runs on its own time and has no say in the shared cycle: for a slow idle among gaits.</summary>
    public bool KeepsStep { get; init; } = true;

    internal IEnumerable<MotionLeaf> Leaves =>
        Motion.Leaves.Select(leaf => new MotionLeaf(
            leaf.Clip,
            leaf.TimeScale * TimeScale,
            leaf.PhaseOffset + PhaseOffset,
            leaf.KeepsStep && KeepsStep
        ));
}

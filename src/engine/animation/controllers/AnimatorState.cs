namespace Bayside.Engine.Animation;

/// <summary>One thing that a controller can be doing, and the ways out of it, tried in order.</summary>
/// <param name="Motion">With none, the state lasts a second and leaves everything as it is.</param>
public sealed record AnimatorState(string Name, Motion? Motion, params IReadOnlyList<Transition> Transitions)
{
    public float Speed { get; init; } = 1;

    /// <summary>A bool parameter that, if set when the state is entered, has it played mirrored.</summary>
    public ParameterId? MirrorWhen { get; init; }
}

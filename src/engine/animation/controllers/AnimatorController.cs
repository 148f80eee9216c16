namespace Bayside.Engine.Animation;

/// <summary>The states of something animated and the rules for moving between them. Immutable, so freely shared.</summary>
public sealed class AnimatorController
{
    private readonly AnimatorParameter[] parameters;
    private readonly AnimatorState[] states;
    private readonly Dictionary<string, int> stateIndices;

    /// <param name="states">It starts in the first.</param>
    /// <param name="fromAnyState">Tried before a state's own transitions, except in the state they lead to.</param>
    public AnimatorController(
        IEnumerable<AnimatorParameter> parameters,
        IEnumerable<AnimatorState> states,
        IEnumerable<Transition>? fromAnyState = null
    )
        : this([.. parameters], [.. states], [.. fromAnyState ?? []], leaves: null) { }

    /// <summary>A state for each clip, named after it, with no parameters or transitions.</summary>
    public AnimatorController(params AnimationClip[] clips)
        : this([], clips.Select(clip => new AnimatorState(clip.Name, clip))) { }

    private AnimatorController(
        AnimatorParameter[] parameters,
        AnimatorState[] states,
        Transition[] fromAnyState,
        MotionLeaf[][]? leaves
    )
    {
        ArgumentOutOfRangeException.ThrowIfZero(states.Length);
        (this.parameters, this.states, FromAnyState) = (parameters, states, fromAnyState);
        stateIndices = states.Index().ToDictionary(each => each.Item.Name, each => each.Index);
        Leaves = leaves ?? [.. states.Select(state => state.Motion?.Leaves ?? [])];
        MostTransitions = states.Max(state => state.Transitions.Count);
        CurveDriven =
        [
            .. Clips.SelectMany(c => c.Curves).Select(c => IndexOf(c.Parameter)).Where(i => i >= 0).Distinct(),
        ];
        CheckNames();
    }

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;
    public IReadOnlyList<AnimatorState> States => states;
    public IEnumerable<AnimationClip> Clips =>
        Leaves.SelectMany(ofState => ofState).Select(leaf => leaf.Clip).Distinct();

    internal Transition[] FromAnyState { get; }

    /// <summary>The clips of each state, with overrides applied.</summary>
    internal MotionLeaf[][] Leaves { get; }

    internal int MostTransitions { get; }

    /// <summary>The indices of the parameters that clips' curves drive.</summary>
    internal int[] CurveDriven { get; }

    /// <summary>An override controller: the same states and rules, with some of the clips exchanged for others.</summary>
    public AnimatorController Override(params (AnimationClip Original, AnimationClip Replacement)[] clips)
    {
        if (clips.Select(pair => pair.Original).Except(Clips).FirstOrDefault() is { } stranger)
            throw new ArgumentException($"The controller does not play '{stranger}'.", nameof(clips));
        var replacements = clips.ToDictionary();
        return new(parameters, states, FromAnyState, [.. Leaves.Select(ofState => ofState.Select(Replace).ToArray())]);

        MotionLeaf Replace(MotionLeaf leaf) =>
            leaf with
            {
                Clip = replacements.GetValueOrDefault(leaf.Clip, leaf.Clip),
            };
    }

    public bool IsDrivenByCurve(ParameterId parameter) => CurveDriven.Contains(IndexOf(parameter));

    /// <summary>-1 when there is no such parameter.</summary>
    internal int IndexOf(ParameterId id)
    {
        for (int i = 0; i < parameters.Length; i++)
        {
            if (parameters[i].Id.Matches(id))
                return i;
        }
        return -1;
    }

    /// <summary>-1 when there is no such state.</summary>
    internal int IndexOfState(string name) => stateIndices.GetValueOrDefault(name, -1);

    private void CheckNames()
    {
        foreach (var transition in states.SelectMany(state => state.Transitions).Concat(FromAnyState))
        {
            if (IndexOfState(transition.To) < 0)
                throw new ArgumentException($"A transition leads to '{transition.To}', which is not a state.");
            foreach (var condition in transition.Conditions)
                CheckParameter(condition.Parameter);
        }
        foreach (var state in states)
        {
            if (state.MirrorWhen is { } mirror)
                CheckParameter(mirror);
            (state.Motion as BlendTree)?.VisitParameters(CheckParameter);
        }
    }

    private void CheckParameter(ParameterId id)
    {
        if (IndexOf(id) < 0)
            throw new ArgumentException($"The controller uses '{id}', which is not one of its parameters.");
    }
}

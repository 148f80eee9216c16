namespace Bayside.Engine.Animation;

/// <summary>
/// A controller in play. Each state entered fades in over all those before it, which play on underneath until it has
/// covered them, so that interrupting a fade never makes the pose jump.
/// </summary>
internal sealed class ControllerPlayer
{
    private readonly List<StatePlayer> stack = [];
    private readonly Stack<StatePlayer> spares = new(4);

    public ControllerPlayer(AnimatorController controller)
    {
        Controller = controller;
        Parameters = new ParameterValues(controller);
        spares.Push(new StatePlayer(controller, Parameters));
        Restart();
    }

    public AnimatorController Controller { get; }
    public ParameterValues Parameters { get; }
    public bool IsFading => stack.Count > 1;

    /// <summary>The state entered last.</summary>
    public StatePlayer Target => stack[^1];

    /// <summary>The state being left or, when there is no fade, the only one.</summary>
    public StatePlayer Current => IsFading ? stack[^2] : Target;

    public void Restart() => Enter(0, 0, 0);

    public void Enter(int state, float fade, float startAt, bool fadeIsNormalized = false)
    {
        // One that has not begun to show is replaced, or they would pile up while time stands still.
        if (IsFading && Target.Fade == 0)
            Drop(stack.Count - 1, 1);
        var player = spares.TryPop(out var spare) ? spare : new StatePlayer(Controller, Parameters);
        player.Enter(state, startAt);
        player.FadeSeconds = fadeIsNormalized ? fade * player.Info.Length : fade;
        stack.Add(player);
        DropCovered();
    }

    public void Advance(float seconds)
    {
        if (DueTransition(seconds) is { } transition)
            Enter(Controller.IndexOfState(transition.To), transition.Seconds, transition.StartAt);
        foreach (var player in stack)
            player.Advance(seconds);
        DropCovered();
    }

    public void Collect(ClipMix mix, in PartWeights weights)
    {
        float uncovered = 1;
        for (int i = stack.Count - 1; i >= 0; i--)
        {
            float share = i == 0 ? uncovered : uncovered * stack[i].Fade;
            stack[i].Collect(mix, weights, share);
            uncovered -= share;
        }
    }

    public void ReadCurves(ClipMix mix)
    {
        foreach (int index in Controller.CurveDriven)
        {
            var parameter = Controller.Parameters[index];
            Parameters[index] = mix.CurveValue(parameter.Id, (float)parameter.Initial);
        }
    }

    private Transition? DueTransition(float seconds)
    {
        foreach (var transition in Controller.FromAnyState)
        {
            if (transition.To != Target.State.Name && transition.TryTake(Target.Phase, Parameters))
                return transition;
        }
        var own = Target.State.Transitions;
        for (int i = 0; i < own.Count; i++)
        {
            if (Target.HasWaitedFor(i, seconds) && own[i].TryTake(Target.Phase, Parameters))
                return own[i];
        }
        return null;
    }

    private void DropCovered()
    {
        int covering = stack.Count - 1;
        while (covering > 0 && !stack[covering].HasFadedIn)
            covering--;
        Drop(0, covering);
    }

    private void Drop(int first, int count)
    {
        for (int i = 0; i < count; i++)
            spares.Push(stack[first + i]);
        stack.RemoveRange(first, count);
    }
}

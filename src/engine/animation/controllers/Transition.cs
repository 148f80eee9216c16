namespace Bayside.Engine.Animation;

/// <summary>A cross-fade to another state that a controller starts by itself, once all the conditions hold.</summary>
/// <param name="seconds">How long the fade takes.</param>
public sealed class Transition(string to, float seconds, params Condition[] conditions)
{
    public string To => to;
    public float Seconds => seconds;
    public IReadOnlyList<Condition> Conditions => conditions;

    /// <summary>The normalised time that the state being left must have reached: with no conditions, its end.</summary>
    public float ExitTime { get; init; } = conditions.Length == 0 ? 1 : 0;

    /// <summary>The normalised time at which the new state begins, to land on the right foot.</summary>
    public float StartAt { get; init; }

    /// <summary>Seconds for which the conditions must hold without a break. Not for transitions from any state.</summary>
    public float Delay { get; init; }

    internal bool Holds(double normalizedTime, ParameterValues parameters)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(parameters.Read(condition.Parameter)))
                return false;
        }
        return normalizedTime >= ExitTime;
    }

    /// <summary>Tests it and, if it is due, uses up its triggers.</summary>
    internal bool TryTake(double normalizedTime, ParameterValues parameters)
    {
        if (!Holds(normalizedTime, parameters))
            return false;
        foreach (var condition in conditions)
            parameters.ClearIfTrigger(condition.Parameter);
        return true;
    }
}

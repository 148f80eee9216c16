namespace Bayside.Engine.Animation;

/// <summary>A test of one parameter that a transition waits for.</summary>
public sealed record Condition(ParameterId Parameter, Predicate<float> Holds)
{
    /// <summary>For a bool or a trigger.</summary>
    public static Condition IsSet(ParameterId parameter) => new(parameter, value => value != 0);

    public static Condition IsClear(ParameterId parameter) => new(parameter, value => value == 0);

    public static Condition Above(ParameterId parameter, float limit) => new(parameter, value => value > limit);

    public static Condition Is(ParameterId parameter, int number) => new(parameter, value => value == number);
}

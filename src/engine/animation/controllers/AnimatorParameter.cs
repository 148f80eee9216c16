namespace Bayside.Engine.Animation;

public enum ParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that is cleared by the transition it sets off.</summary>
    Trigger,
}

/// <summary>A value through which the game steers a controller.</summary>
public sealed record AnimatorParameter(ParameterId Id, ParameterKind Kind, double Initial)
{
    public static AnimatorParameter Float(ParameterId id, float initial = 0) => new(id, ParameterKind.Float, initial);

    public static AnimatorParameter Int(ParameterId id, int initial = 0) => new(id, ParameterKind.Int, initial);

    public static AnimatorParameter Bool(ParameterId id, bool initial = false) =>
        new(id, ParameterKind.Bool, initial ? 1 : 0);

    public static AnimatorParameter Trigger(ParameterId id) => new(id, ParameterKind.Trigger, 0);
}

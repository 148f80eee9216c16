namespace Bayside.Engine.Graphics.Post;

/// <summary>
/// One setting of an effect, which a profile either sets or leaves to those beneath it. Volumes are blended by
/// copying the values that are set, from the lowest priority up.
/// </summary>
public abstract class ParameterOverride
{
    public bool overrideState;

    internal abstract void CopyFrom(ParameterOverride other);
}

public class ParameterOverride<T>(T value) : ParameterOverride
{
    public T value = value;

    public static implicit operator T(ParameterOverride<T> parameter) => parameter.value;

    /// <summary>Sets the value and marks it as set.</summary>
    public void Override(T newValue)
    {
        value = newValue;
        overrideState = true;
    }

    internal override void CopyFrom(ParameterOverride other) => value = ((ParameterOverride<T>)other).value;
}

public sealed class FloatParameter(float value, float min = float.NegativeInfinity, float max = float.PositiveInfinity)
    : ParameterOverride<float>(value)
{
    /// <summary>The range that the value is meant to stay in; it is not enforced.</summary>
    public (float Min, float Max) Range { get; } = (min, max);
}

public sealed class IntParameter(int value, int min = int.MinValue, int max = int.MaxValue)
    : ParameterOverride<int>(value)
{
    public (int Min, int Max) Range { get; } = (min, max);
}

public sealed class BoolParameter(bool value) : ParameterOverride<bool>(value);

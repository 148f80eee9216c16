namespace Bayside.Engine.Animation;

/// <summary>A number over a clip's seconds, which drives the controller's float parameter of the same name.</summary>
public sealed record ClipCurve(ParameterId Parameter, Func<float, float> ValueAt)
{
    public ClipCurve(ParameterId parameter, Curve curve)
        : this(parameter, curve.Evaluate) { }

    internal ClipCurve Mirror() => Renamed("left", "right") ?? Renamed("right", "left") ?? this;

    private ClipCurve? Renamed(string side, string otherSide) =>
        Parameter.Name.StartsWith(side, StringComparison.Ordinal)
            ? new(otherSide + Parameter.Name[side.Length..], ValueAt)
            : null;
}

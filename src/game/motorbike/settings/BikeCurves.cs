namespace Rolvex;

/// <summary>How the handling changes with speed, taken as a share of the top speed.</summary>
public sealed class BikeCurves
{
    public Curve AccelerationCurve = new(new(0, 1), new(0.5f, 0.8f), new(1, 0.5f));

    /// <summary>Over the top speed in reverse.</summary>
    public Curve ReverseAccelerationCurve = new(new(0, 1), new(1, 0.2f));

    public Curve SteeringCurve = new(new(0, 1), new(1, 0.3f));

    /// <summary>Over the sideways speed.</summary>
    public Curve FrictionCurve = new(new(0, 1), new(0.1f, 0.5f), new(1, 0.1f));

    public Curve LeanCurve = new(new(0, 0.2f), new(1, 1));
}

namespace Bayside.Engine.Physics;

/// <summary>
/// A tyre's grip, as a share of the weight on it, against its slip: it rises evenly to a peak, then eases to what it has
/// in a full slide. The stiffness multiplies both.
/// </summary>
public readonly record struct FrictionCurve(
    float PeakSlip,
    float PeakGrip,
    float SlideSlip,
    float SlideGrip,
    float Stiffness = 1
)
{
    internal float Peak => PeakGrip * Stiffness;

    /// <summary>The most that the tyre can give at a slip, which short of the peak is still the peak.</summary>
    internal float Limit(float slip) =>
        Stiffness * float.Lerp(PeakGrip, SlideGrip, Scalar.SmoothStep(PeakSlip, SlideSlip, MathF.Abs(slip)));
}

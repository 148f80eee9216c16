namespace Kv_CombatSystem;

/// <summary>Where a clip's root is, over its time in seconds.</summary>
public sealed class PositionCurves
{
    public Curve CurveX { get; init; } = Curve.Constant(0);
    public Curve CurveY { get; init; } = Curve.Constant(0);
    public Curve CurveZ { get; init; } = Curve.Constant(0);

    public Vector3 GetPositionAtTime(float t) => new(CurveX.Evaluate(t), CurveY.Evaluate(t), CurveZ.Evaluate(t));
}

namespace Bayside.Engine.Physics;

/// <summary>Where a tyre met the ground in the last physics step.</summary>
/// <param name="ForwardSlip">Positive under power and negative under the brake; past the curve's peak it spins or locks.</param>
/// <param name="SidewaysSlip">Its speed to the right over its rolling speed.</param>
public readonly record struct WheelHit(
    Vector3 Point,
    Vector3 Normal,
    Collider Collider,
    float ForwardSlip,
    float SidewaysSlip
);

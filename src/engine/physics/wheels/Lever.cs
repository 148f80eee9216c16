namespace Bayside.Engine.Physics;

/// <summary>A line along which a body can be pushed.</summary>
/// <param name="Arm">The turning effect of a push of 1 about the centre of mass.</param>
/// <param name="Shift">The velocity that an impulse of 1 gives the body.</param>
/// <param name="Turn">The spin that it gives.</param>
internal readonly record struct Lever(Vector3 Direction, Vector3 Arm, Vector3 Shift, Vector3 Turn)
{
    /// <summary>The speed along the line that an impulse of 1 gives; never 0, even along a frozen axis.</summary>
    public float Yield { get; } = MathF.Max(Vector3.Dot(Direction, Shift) + Vector3.Dot(Arm, Turn), 1e-9f);
}

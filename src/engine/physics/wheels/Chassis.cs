using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Bayside.Engine.Physics;

/// <summary>
/// Works out what the wheels of one body do to it in the coming step. They are solved together, against the motion
/// that gravity and the springs are about to give it, so that a braked car does not creep down a hill.
/// </summary>
internal sealed class Chassis(Body body)
{
    private const int Passes = 4;

    private Vector3 center;
    private Vector3 inverseMass;
    private JSymmetricMatrix inverseInertia;
    private Vector3 velocity;
    private Vector3 spin;

    public List<Tyre> Tyres { get; } = [];

    /// <summary>Adds the wheels' push to the body's weight, which the solver then spreads over its substeps.</summary>
    public void Step(ref RigidBodyData data)
    {
        (center, inverseMass, inverseInertia) = (data.Position, data.InverseMassVector, data.InverseInertiaWorld);
        if (body.IsKinematic || inverseMass == Vector3.Zero || body.IsAsleep)
        {
            foreach (var tyre in Tyres)
                tyre.Rest();
            return;
        }

        (velocity, spin) = (data.Velocity, data.AngularVelocity);
        foreach (var tyre in Tyres)
            tyre.FeelGround(this, body.Mass * ShareOf(tyre));

        velocity += (Vector3)data.DeltaVelocity * Solver.Substeps;
        foreach (var tyre in Tyres)
            tyre.Begin(this);
        for (int pass = 0; pass < Passes; pass++)
        {
            foreach (var tyre in Tyres)
                tyre.Solve(this);
        }
        foreach (var tyre in Tyres)
            tyre.Roll();

        data.DeltaVelocity = (velocity - (Vector3)data.Velocity) / Solver.Substeps;
        data.DeltaAngularVelocity = (spin - (Vector3)data.AngularVelocity) / Solver.Substeps;
    }

    public Lever LeverAt(Vector3 point, Vector3 direction)
    {
        var arm = Vector3.Cross(point - center, direction);
        return new(direction, arm, direction * inverseMass, inverseInertia.Times(arm));
    }

    public float SpeedAlong(in Lever lever) => Vector3.Dot(velocity, lever.Direction) + Vector3.Dot(spin, lever.Arm);

    public void Push(in Lever lever, float impulse)
    {
        velocity += lever.Shift * impulse;
        spin += lever.Turn * impulse;
    }

    /// <summary>The part of the weight that a wheel bears on the level: the nearer to the centre of mass, the more.</summary>
    private float ShareOf(Tyre tyre)
    {
        float all = 0;
        foreach (var other in Tyres)
            all += Nearness(other);
        return Nearness(tyre) / all;

        float Nearness(Tyre one) =>
            1 / MathF.Max(MathF.Abs(Vector3.Dot(one.Mount.Position - center, body.Transform.Forward)), 0.1f);
    }
}

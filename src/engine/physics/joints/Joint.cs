using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Bayside.Engine.Physics;

/// <summary>
/// Pins the body on its entity, by the entity's origin, to another body, which it then passes through. The pin goes in
/// at the first physics step, wherever the two are by then. Limits are degrees either way from <see cref="Middle"/>,
/// about the body's own axes; with neither roll nor twist it is a hinge.
/// </summary>
public sealed class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private Body body = null!;

    public required Body Parent { get; init; }

    /// <summary>How the body is turned, in its parent's frame, in the middle of its range.</summary>
    public Quaternion Middle { get; init; } = Quaternion.Identity;

    /// <summary>About x.</summary>
    public required float Pitch { get; init; }

    /// <summary>About y.</summary>
    public float Twist { get; init; }

    /// <summary>About z.</summary>
    public float Roll { get; init; }

    /// <summary>Newton metres that it takes to bend it.</summary>
    public float Friction { get; init; }

    /// <summary>A body that stops running takes its constraints with it; they are made afresh when it is back.</summary>
    internal void BeginStep()
    {
        if (constraints is [{ IsValid: true }, ..] || Parent.Rigid is not { } parent || body.Rigid is not { } child)
            return;
        constraints.Clear();
        Add<BallSocket>().Initialize(Transform.Position);

        // The solver measures angles from the pose in which a constraint is made.
        var actual = child.Orientation;
        var middle = Quaternion.Normalize((Quaternion)parent.Orientation * Middle);
        child.Orientation = middle;
        Limit(middle * Vector3.Right, middle * Vector3.Up, middle * Vector3.Forward);
        child.Orientation = actual;
    }

    protected override void OnWake()
    {
        body = Entity.Get<Body>();
        foreach (var own in CollidersOf(body))
        foreach (var other in CollidersOf(Parent))
            Physics.SetCollidersCollide(own, other, false);
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable()
    {
        Physics.Remove(this);
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                Physics.Solver.Simulation.Remove(constraint);
        }
        constraints.Clear();
    }

    private static IEnumerable<Collider> CollidersOf(Body body) =>
        body.Entity.FindAllBelow<Collider>().Where(collider => collider.Body == body);

    private void Limit(JVector x, JVector y, JVector z)
    {
        Resist(x);
        if (Roll == 0 && Twist == 0)
        {
            Add<HingeAngle>().Initialize(x, AngularLimit.FromDegree(-Pitch, Pitch));
            return;
        }
        Resist(y);
        Resist(z);
        Add<TwistAngle>().Initialize(y, y, AngularLimit.FromDegree(-Twist, Twist));
        Add<EllipticalConeLimit>()
            .Initialize(y, z, AngularLimit.FromDegree(0, Pitch), AngularLimit.FromDegree(0, Roll));
    }

    private void Resist(JVector axis)
    {
        var brake = Add<AngularMotor>();
        brake.Initialize(axis);
        brake.MaximumTorque = Friction;
    }

    private T Add<T>()
        where T : Constraint, new()
    {
        var constraint = Physics.Solver.Simulation.CreateConstraint<T>(Parent.Rigid!, body.Rigid!);
        constraints.Add(constraint);
        return constraint;
    }
}

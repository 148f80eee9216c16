using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Bayside.Engine.Physics;

/// <summary>A solid collider as the solver sees it. Unlike the solver's own shapes, it can change without losing its contacts.</summary>
internal sealed class SolverShape(Collider collider) : RigidBodyShape
{
    private Convex shape;

    public Collider Collider { get; } = collider;

    /// <summary>Relative to the entity of the body that it belongs to.</summary>
    public Convex InBody { get; set; }

    /// <param name="fitted">Relative to the solver's body.</param>
    public void Fit(in Convex fitted)
    {
        shape = fitted;
        RigidBody?.World.DynamicTree.Update(this);
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        shape.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = shape.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = shape.Placed(position, orientation).Bounds;
        box = new(bounds.Min, bounds.Max);
    }
}

using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Bayside.Engine.Physics;

/// <summary>A solid collider as the solver sees it. Unlike the solver's own shapes, it can change without losing its contacts.</summary>
internal sealed class SolverShape(Collider collider) : RigidBodyShape
{
    private Convex shape;

    // The solver asks for the box again and again at the same pose: for each thing a fast body might hit, and as it
    // files the shape. The pose it was last worked out for, to the bit.
    private bool isBoxKnown;
    private JQuaternion boxOrientation;
    private JVector boxPosition;
    private JBoundingBox box;

    public Collider Collider { get; } = collider;

    /// <summary>Relative to the entity of the body that it belongs to.</summary>
    public Convex InBody { get; set; }

    /// <param name="fitted">Relative to the solver's body.</param>
    public void Fit(in Convex fitted)
    {
        shape = fitted;
        isBoxKnown = false;
        RigidBody?.World.DynamicTree.Update(this);
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        shape.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = shape.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        if (!isBoxKnown || !Same(orientation, boxOrientation) || !Same(position, boxPosition))
        {
            var bounds = shape.Placed(position, orientation).Bounds;
            (this.box, boxOrientation, boxPosition, isBoxKnown) = (
                new(bounds.Min, bounds.Max),
                orientation,
                position,
                true
            );
        }
        box = this.box;
    }

    private static bool Same(in JVector a, in JVector b) => Same(a.X, b.X) && Same(a.Y, b.Y) && Same(a.Z, b.Z);

    private static bool Same(in JQuaternion a, in JQuaternion b) =>
        Same(a.X, b.X) && Same(a.Y, b.Y) && Same(a.Z, b.Z) && Same(a.W, b.W);

    private static bool Same(float a, float b) =>
        BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
}

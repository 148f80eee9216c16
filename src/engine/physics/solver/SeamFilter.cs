using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Bayside.Engine.Physics;

/// <summary>Keeps a body that slides over scenery from tripping where one box or triangle meets the next.</summary>
internal sealed class SeamFilter : INarrowPhaseFilter
{
    // Metres: a little more than the solver lets a resting body sink in.
    private const float Lip = 0.02f;

    private readonly TriangleEdgeCollisionFilter triangleSeams = new();

    public bool Filter(
        RigidBodyShape a,
        RigidBodyShape b,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    ) =>
        !Skims(a, b, normal)
        && !Skims(b, a, normal)
        && triangleSeams.Filter(a, b, ref pointA, ref pointB, ref normal, ref penetration);

    /// <summary>Whether a shape is gliding level with one face of a still box, and has only caught the lip of another.</summary>
    private static bool Skims(RigidBodyShape moving, RigidBodyShape still, Vector3 normal)
    {
        if (still.RigidBody.Tag is not Collider { IsSurface: false, Shape: { Kind: ConvexKind.Box } box })
            return false;
        ref var body = ref moving.RigidBody.Data;
        Quaternion rotation = body.Orientation;
        var fromBox = (Vector3)body.Position - box.Center;
        for (int axis = 0; axis < 3; axis++)
        {
            var face = box.Rotation * Vector3.Zero.WithElement(axis, 1);
            face *= MathF.CopySign(1, Vector3.Dot(face, fromBox));
            if (
                MathF.Abs(Vector3.Dot(face, normal)) > 0.9f
                || MathF.Abs(Vector3.Dot(face, body.Velocity)) * Clock.PhysicsStep > Lip
            )
                continue;
            moving.SupportMap(rotation.Inverted * -face, out var lowest);
            if (MathF.Abs(Vector3.Dot(fromBox + rotation * (Vector3)lowest, face) - box.HalfSize[axis]) < Lip)
                return true;
        }
        return false;
    }
}

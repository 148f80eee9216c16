using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Bayside.Engine.Physics;

/// <summary>Keeps a body that slides over scenery from tripping where one box or triangle meets the next.</summary>
internal sealed class SeamFilter : INarrowPhaseFilter
{
    // Metres: a little more than the solver lets a resting body sink in.
    private const float Lip = 0.02f;

    private const float FastSpeed = 5;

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

    /// <summary>Whether a shape is gliding level with a still triangle or a face of a still box, and has only caught its lip.</summary>
    private static bool Skims(RigidBodyShape moving, RigidBodyShape still, Vector3 normal)
    {
        if (still is TriangleShape triangle)
        {
            triangle.GetWorldVertices(out var a, out var b, out var c);
            return IsFast(moving) && SkimsPlane(moving, a, Vector3.Cross(b - a, c - a).Normalized, normal);
        }
        if (still.RigidBody.Tag is not Collider { IsSurface: false, Shape: { Kind: ConvexKind.Box } box })
            return false;
        for (int axis = 0; axis < 3; axis++)
        {
            var face = box.Rotation * Vector3.Zero.WithElement(axis, 1);
            face *= MathF.CopySign(1, Vector3.Dot(face, (Vector3)moving.RigidBody.Position - box.Center));
            if (SkimsPlane(moving, box.Center + face * box.HalfSize[axis], face, normal))
                return true;
        }
        return false;
    }

    private static bool SkimsPlane(RigidBodyShape moving, Vector3 point, Vector3 face, Vector3 normal)
    {
        // A round shape meets a lip almost from above, and at speed even that slant throws it into the air.
        float squarest = IsFast(moving) ? 0.9999f : 0.9f;
        ref var body = ref moving.RigidBody.Data;
        if (
            MathF.Abs(Vector3.Dot(face, normal)) > squarest
            || MathF.Abs(Vector3.Dot(face, body.Velocity)) * Clock.PhysicsStep > Lip
        )
            return false;
        Quaternion rotation = body.Orientation;
        moving.SupportMap(rotation.Inverted * -face, out var lowest);
        return MathF.Abs(Vector3.Dot((Vector3)body.Position + rotation * (Vector3)lowest - point, face)) < Lip;
    }

    private static bool IsFast(RigidBodyShape shape) =>
        shape.RigidBody.Velocity.LengthSquared() > FastSpeed * FastSpeed;
}

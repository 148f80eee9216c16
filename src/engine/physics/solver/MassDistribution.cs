using Jitter2.LinearMath;

namespace Bayside.Engine.Physics;

/// <summary>Spreads a body's mass evenly through its shapes. A hull counts as the box around it.</summary>
internal static class MassDistribution
{
    // Keeps flat and tiny shapes from weighing nothing.
    private const float Thinnest = 0.005f;

    /// <summary>The centre in the entity's frame, and the inertia about it.</summary>
    public static (Vector3 Center, JSymmetricMatrix Inertia) Of(List<SolverShape> shapes, float mass)
    {
        if (shapes.Count == 0)
            return (Vector3.Zero, JSymmetricMatrix.Identity * mass);

        float volume = 0;
        var center = Vector3.Zero;
        foreach (var shape in shapes)
        {
            float part = Measure(shape.InBody).Volume;
            volume += part;
            center += shape.InBody.Center * part;
        }
        center /= volume;

        var spread = JSymmetricMatrix.Zero;
        foreach (var shape in shapes)
        {
            var (part, own) = Measure(shape.InBody);
            spread += (own + JSymmetricMatrix.Outer(shape.InBody.Center - center)) * (part / volume);
        }
        return (center, (JSymmetricMatrix.Identity * spread.Trace() - spread) * mass);
    }

    public static Vector3 Times(this in JSymmetricMatrix matrix, Vector3 vector) => JVector.Transform(vector, matrix);

    /// <summary>The spread is the mean, over the shape, of each point's offset from the middle times itself.</summary>
    private static (float Volume, JSymmetricMatrix Spread) Measure(in Convex shape)
    {
        if (shape.Kind == ConvexKind.Segment)
        {
            float radius = MathF.Max(shape.Radius, Thinnest);
            var span = shape.B - shape.A;
            return (
                MathF.PI * radius * radius * (span.Length() + radius * 4 / 3),
                JSymmetricMatrix.Identity * (radius * radius / 5) + JSymmetricMatrix.Outer(span) * (1f / 12)
            );
        }
        var half = Vector3.Max(shape.HalfSize, new(Thinnest));
        var spread = JSymmetricMatrix.Zero;
        for (int axis = 0; axis < 3; axis++)
            spread += JSymmetricMatrix.Outer(shape.Rotation * Vector3.Zero.WithElement(axis, half[axis])) * (1f / 3);
        return (8 * half.X * half.Y * half.Z, spread);
    }
}

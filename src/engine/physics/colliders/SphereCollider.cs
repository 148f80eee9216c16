namespace Bayside.Engine.Physics;

/// <summary>A solid ball. It stays round, and grows with the largest of its entity's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override Convex BuildShape(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        return Convex.Sphere(Center * scale, Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }
}

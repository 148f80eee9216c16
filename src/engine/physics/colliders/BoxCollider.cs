/*
 * Gives the base class an unrotated box, built anew after either property changes.
 */
namespace Bayside.Engine.Physics;

/// <summary>A solid box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>
    /// Negative scale mirrors the centre, but the half-size stays positive.
    /// </summary>
    private protected override Convex BuildShape(Vector3 scale) =>
        Convex.Box(Center * scale, Vector3.Abs(Size * scale) / 2, Quaternion.Identity);
}

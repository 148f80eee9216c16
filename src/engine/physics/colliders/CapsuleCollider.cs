/*
 * Reduces its properties to two end centres and a radius, in a static Build that CharacterCapsule
 * shares.
 */
namespace Bayside.Engine.Physics;

/// <summary>A solid rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public Axis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = Axis.Y;

    internal static Convex Build(Vector3 center, float radius, float height, Axis axis, Vector3 scale)
    {
        int along = (int)axis;
        var size = Vector3.Abs(scale);
        // The larger cross scale wins, keeping the section round: along Y, scale (2, 1, 3) triples
        // the radius.
        radius *= MathF.Max(size[(along + 1) % 3], size[(along + 2) % 3]);
        // Height includes the caps: height 2 and radius 0.5 put each end centre 0.5 from the
        // middle. Too short a height leaves a sphere.
        var toEnd = Vector3.Zero.WithElement(along, MathF.Max(height * size[along] / 2 - radius, 0));
        return Convex.Capsule(center * scale - toEnd, center * scale + toEnd, radius);
    }

    private protected override Convex BuildShape(Vector3 scale) => Build(Center, Radius, Height, Axis, scale);
}

namespace Bayside.Engine.Physics;

/// <summary>Two colliders touching, as one of them feels it.</summary>
/// <param name="Collider">The listener's own.</param>
/// <param name="Point">The middle of the pressure between them.</param>
/// <param name="Normal">Out of the other, towards this one.</param>
/// <param name="RelativeVelocity">The other's less this one's, at the point, before the contact acted.</param>
/// <param name="Impulse">The push that this one got, in newton seconds, friction aside.</param>
public readonly record struct Contact(
    Collider Collider,
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity,
    Vector3 Impulse
)
{
    public Body? OtherBody => Other.Body;

    internal Contact Reversed => new(Other, Collider, Point, -Normal, -RelativeVelocity, -Impulse);
}

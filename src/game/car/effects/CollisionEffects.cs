namespace Brenlow;

/// <summary>Gives a further collider of a car the car's own crash sound and sparks, and a shove for traffic cars.</summary>
public sealed class CollisionEffects : Component, IContactListener, IZoneListener
{
    private const string TrafficBody = "BodyCollider";

    /// <summary>Newtons, for one step.</summary>
    private const float Shove = 500;

    public bool sparks = true;

    private CarAudio carAudio = null!;

    // A traffic car met in the zone is drawn in towards this collider; one struck is shoved away.
    public void OnZoneEnter(Collider other)
    {
        if (IsTrafficBody(other))
            Push(other, (Transform.Position - other.Transform.Position).Normalized);
    }

    public void OnContactBegin(in Contact contact)
    {
        Log.Info($"collided with {contact.Other.Entity.Name}");
        if (IsTrafficBody(contact.Other))
            Push(contact.Other, -contact.Normal);
        if (sparks)
            carAudio.Crash(contact);
    }

    public void OnContactEnd(in Contact contact) => carAudio.StopSparks();

    protected override void OnWake() => carAudio = Entity.FindAbove<CarAudio>()!;

    private bool IsTrafficBody(Collider other)
    {
        if (other.Entity.Name != TrafficBody)
            return false;
        Log.Info("collided");
        return true;
    }

    private void Push(Collider other, Vector3 direction)
    {
        if (other.Entity.FindAbove<TrafficVehicle>() is null)
            return;
        Log.Info("Apply force");
        other.Body?.AddForce(direction * Shove);
    }
}

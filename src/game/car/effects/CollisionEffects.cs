namespace Brenlow;

/// <summary>Gives a further collider of a car the car's own crash sound and sparks.</summary>
public sealed class CollisionEffects : Component, IContactListener, IZoneListener
{
    private const string TrafficBody = "BodyCollider";

    public bool sparks = true;

    private CarAudio carAudio = null!;

    public void OnZoneEnter(Collider other) => NoteTraffic(other);

    public void OnContactBegin(in Contact contact)
    {
        Log.Info($"collided with {contact.Other.Entity.Name}");
        NoteTraffic(contact.Other);
        if (sparks)
            carAudio.Crash(contact);
    }

    public void OnContactEnd(in Contact contact) => carAudio.StopSparks();

    protected override void OnWake() => carAudio = Entity.FindAbove<CarAudio>()!;

    private void NoteTraffic(Collider other)
    {
        if (other.Entity.Name == TrafficBody)
            Log.Info("collided");
    }
}

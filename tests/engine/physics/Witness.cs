/*
 * Lets a test see which zone and contact callbacks reached an entity, by storing or counting them
 * as they arrive. Stays and ends of zones and contacts share their counters.
 */
namespace Bayside.Tests.Engine;

/// <summary>Writes down the zone and contact callbacks that it gets.</summary>
internal sealed class Witness : Component, IZoneListener, IContactListener
{
    public List<Collider> Entered { get; } = [];
    public List<Contact> Begun { get; } = [];
    public List<Vector3> VelocitiesAfter { get; } = [];
    public int Stays { get; private set; }
    public int Ends { get; private set; }
    public Action<Collider>? OnEnter { get; init; }

    public void OnZoneEnter(Collider other)
    {
        Entered.Add(other);
        // Runs after the entry is stored, so the entry remains even if the action throws or
        // destroys something.
        OnEnter?.Invoke(other);
    }

    public void OnZoneStay(Collider other) => Stays++;

    public void OnZoneExit(Collider other) => Ends++;

    public void OnContactBegin(in Contact contact)
    {
        Begun.Add(contact);
        // Read during the callback and kept in step with Begun; a collider without a body counts
        // as standing still.
        VelocitiesAfter.Add(contact.Collider.Body?.Velocity ?? Vector3.Zero);
    }

    public void OnContactStay(in Contact contact) => Stays++;

    public void OnContactEnd(in Contact contact) => Ends++;
}

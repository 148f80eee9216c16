namespace Bayside.Engine.Physics;

/// <summary>
/// A component that is told, after each physics step, of overlaps between a zone and another collider, as long as one
/// of the two belongs to a body or a character capsule. Both sides are told: the components, disabled ones too, on
/// each collider's entity and on its body's. Hiding, disabling or destroying a collider reports no exit.
/// </summary>
public interface IZoneListener
{
    void OnZoneEnter(Collider other) { }

    /// <summary>In each later step that finds them still overlapping.</summary>
    void OnZoneStay(Collider other) { }

    void OnZoneExit(Collider other) { }
}

namespace Bayside.Engine.Physics;

/// <summary>
/// A component that is told, after each physics step, of a body touching something solid: once for each pair of
/// colliders, however many points or triangles meet. It reaches the same components as <see cref="IZoneListener"/>.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(in Contact contact) { }

    /// <summary>In each later step that finds them touching, until they fall asleep.</summary>
    void OnContactStay(in Contact contact) { }

    void OnContactEnd(in Contact contact) { }
}

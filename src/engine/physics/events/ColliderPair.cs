/*
 * Keys the contact and zone dictionaries by a pair's ids, lower first, so that (a, b) and (b, a)
 * find the same entry.
 */
namespace Bayside.Engine.Physics;

/// <summary>Two colliders in a fixed order, for as long as both stay enabled.</summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
{
    private readonly int firstId;
    private readonly int secondId;

    public ColliderPair(Collider a, Collider b)
    {
        (First, Second) = a.Id < b.Id ? (a, b) : (b, a);
        (firstId, secondId) = (First.Id, Second.Id);
    }

    public Collider First { get; }
    public Collider Second { get; }

    /// <summary>
    /// Equality and hash use the ids copied at construction, so a pair whose collider has since
    /// changed id can still be removed.
    /// </summary>
    public bool IsBroken => First.Id != firstId || Second.Id != secondId;

    public bool Equals(ColliderPair other) => firstId == other.firstId && secondId == other.secondId;

    public override bool Equals(object? other) => other is ColliderPair pair && Equals(pair);

    public override int GetHashCode() => firstId * 8191 + secondId;
}

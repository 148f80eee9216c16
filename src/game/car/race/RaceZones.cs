namespace Brenlow;

/// <summary>What the track's zones ask of whatever drives into them.</summary>
internal static class RaceZones
{
    /// <summary>The progress record of a car that the zone counts, which only the collider carrying its tag is.</summary>
    public static Car_Position? Racer(Collider other, string playerTag, string racerTag)
    {
        string tag = other.Entity.Tag;
        return tag == playerTag || tag == racerTag ? other.Entity.FindAbove<Car_Position>() : null;
    }
}

namespace Bayside.Content.Vehicles;

/// <summary>
/// How a race car is dressed: an index into each of its kinds of customisation, 0 being as it leaves the showroom, and
/// the ride height. An index past the end of its list counts as 0.
/// </summary>
public sealed record RaceCarLook
{
    public int Colour { get; init; }

    /// <summary>0 is none.</summary>
    public int Neon { get; init; }

    public int Rims { get; init; }

    /// <summary>0 is the bare roof.</summary>
    public int Roof { get; init; }

    /// <summary>0 is the bare boot.</summary>
    public int Spoiler { get; init; }

    /// <summary>0 is none.</summary>
    public int Item { get; init; }

    /// <summary>Metres that the body is raised above or lowered towards its wheels, within <see cref="RaceCarParts.RideHeights"/>.</summary>
    public float RideHeight { get; init; }

    public static RaceCarLook Showroom { get; } = new();
}

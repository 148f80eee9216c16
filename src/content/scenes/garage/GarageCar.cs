using Bayside.Content.Vehicles;

namespace Bayside.Content.Scenes;

/// <summary>
/// One car that the garage sells and dresses: what the screens say of it, and how it is built with the loaders of its
/// looks in place, so that it shows the stored choices in the garage and on the tracks alike.
/// </summary>
public sealed record GarageCar
{
    public required string Name { get; init; }

    /// <summary>A few words under the name.</summary>
    public required string Line { get; init; }

    /// <summary>In score; 0 for the car owned from the start.</summary>
    public required int Price { get; init; }

    /// <summary>The car as the player drives it, tagged as the player's, with its looks' loaders on it.</summary>
    public required Func<Entity> Build { get; init; }

    /// <summary>Body colours, by the index that is stored; the car's own first.</summary>
    public required IReadOnlyList<Color> Colours { get; init; }

    /// <summary>Names of the variants of each kind, by the index that is stored; the first is the car as built.</summary>
    public required IReadOnlyList<string> Rims { get; init; }

    /// <inheritdoc cref="Rims"/>
    public required IReadOnlyList<string> Roofs { get; init; }

    /// <inheritdoc cref="Rims"/>
    public required IReadOnlyList<string> Spoilers { get; init; }

    /// <inheritdoc cref="Rims"/>
    public required IReadOnlyList<string> Items { get; init; }

    /// <summary>Metres that the body may be lowered (negative) or raised on its springs.</summary>
    public required (float Lowest, float Highest) RideHeights { get; init; }

    /// <summary>The glow under the car, none first, by the index that is stored.</summary>
    public static IReadOnlyList<Color> Neons => RaceCarParts.Neons;
}

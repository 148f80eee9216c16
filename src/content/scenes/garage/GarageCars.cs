namespace Bayside.Content.Scenes;

/// <summary>The cars of the race mode, by the car id that the garage stores and the tracks read.</summary>
public static class GarageCars
{
    public static IReadOnlyList<GarageCar> All => StandInCars.All;

    /// <summary>For a track's race: the player's car of each id, dressed as the garage left it.</summary>
    public static Template[] PlayerTemplates => [.. All.Select((car, id) => (Template)(() => car.Build(id)))];
}

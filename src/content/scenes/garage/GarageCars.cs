using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Content.Scenes;

/// <summary>The cars of the race mode, by the car id that the garage stores and the tracks read.</summary>
public static class GarageCars
{
    private static readonly string[] Lines = ["Light hatch", "Sports coupé", "Muscle car", "Racing prototype"];

    public static IReadOnlyList<GarageCar> All { get; } =
    [
        .. RaceCars.All.Select(
            (race, id) =>
                new GarageCar
                {
                    Name = race.Name,
                    Line = Lines[id],
                    Price = RaceCars.Prices[id],
                    Build = () => RaceCarTemplate.ForPlayerAsStored(race).Entity,
                    Colours = race.Colours,
                    Rims = RaceCars.RimNames,
                    Roofs = RaceCars.RoofNames,
                    Spoilers = RaceCars.SpoilerNames,
                    Items = RaceCars.ItemNames,
                    RideHeights = RaceCarParts.RideHeights,
                }
        ),
    ];

    /// <summary>For a track's race: the player's car of each id, dressed as the garage left it.</summary>
    /// <param name="path">The track's path, on which the car's AI driver takes it on after the finish.</param>
    public static Template[] PlayerTemplates(string path) =>
        [
            .. All.Select(car =>
                (Template)(
                    () =>
                    {
                        var built = car.Build();
                        built.Get<Car_AI>().pathName = path;
                        return built;
                    }
                )
            ),
        ];
}

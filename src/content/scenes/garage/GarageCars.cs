using Brenlow;

namespace Bayside.Content.Scenes;

/// <summary>The cars of the race mode, by the car id that the garage stores and the tracks read.</summary>
public static class GarageCars
{
    public static IReadOnlyList<GarageCar> All => StandInCars.All;

    /// <summary>For a track's race: the player's car of each id, dressed as the garage left it.</summary>
    /// <param name="path">The track's path, on which the car's AI driver takes it on after the finish.</param>
    public static Template[] PlayerTemplates(string path) =>
        [
            .. All.Select(
                (car, id) =>
                    (Template)(
                        () =>
                        {
                            var built = car.Build(id);
                            built.Get<Car_AI>().pathName = path;
                            return built;
                        }
                    )
            ),
        ];
}

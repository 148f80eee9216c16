using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Content.Scenes;

/// <summary>
/// The cars that line up on a track: the player's, by the stored car choice, and the opponents'. This is the one place
/// that says which models they are.
/// </summary>
internal sealed class RaceCars
{
    /// <summary>The player's choices, in the order of the stored "CarID".</summary>
    private static readonly CarDesign[] PlayersDesigns = [CarDesigns.Interceptor];

    private static readonly CarDesign OpponentsDesign = CarDesigns.Interceptor;

    public static readonly string[] OpponentNames =
    [
        "Dana Cole",
        "Marco Ruiz",
        "Kit Walsh",
        "Sam Okoro",
        "Lena Brandt",
    ];

    public const string PlayerName = "Player";

    /// <summary>The player's car as it was last made, for the cameras and the controls to be given.</summary>
    public Car? Players { get; private set; }

    public Template[] PlayerTemplates(string pathName) =>
        [
            .. PlayersDesigns.Select(design =>
                (Template)(
                    () =>
                    {
                        var car = CarTemplate.ForPlayer(design);
                        car.Entity.Tag = Tags.Player;
                        car.Entity.Get<Car_AI>().pathName = pathName;
                        AddRain(car);
                        Players = car;
                        return Prepared(car, PlayerName);
                    }
                )
            ),
        ];

    /// <summary>The grid, front first; the first place is the player's and is filled from <see cref="PlayerTemplates"/>.</summary>
    public Template[] GridTemplates(string pathName) =>
        [
            .. PlayerTemplates(pathName).Take(1),
            .. OpponentNames.Select(name =>
                (Template)(
                    () =>
                    {
                        var car = CarTemplate.ForPath(OpponentsDesign, pathName);
                        car.Entity.Tag = Tags.Racer;

                        // A driver who never lifts cannot burn nitro at random: it carries him into the next bend far
                        // faster than the bend's speed zone can slow him.
                        car.Entity.Get<Racer_Nitro>().isEnabled = false;

                        // In a pack, a driver looks out for the cars alongside and close ahead, not for those a way
                        // off down the road, which he would swerve from as if they stood still.
                        var driver = car.Entity.Get<Car_AI>();
                        (driver.cornerSensorAngle, driver.cornerSensorLength) = (90, 2);
                        (driver.centerSensorAngle, driver.centerSensorLength) = (15, 7);
                        return Prepared(car, name);
                    }
                )
            ),
        ];

    /// <summary>Rain that falls round the player on the stormy track, where the wet road raises no smoke.</summary>
    private static void AddRain(Car car)
    {
        var rain = car.Entity.AddChild(Rain.Falling());
        rain.Shown = false;
        car.Controller.rainParticle = rain;
        car.Entity.Add(
            new Rain_Effect
            {
                rainScene = NightCity.Scene,
                rainEffect = rain,
                enableWheelEffects = false,
            }
        );
    }

    private static Entity Prepared(Car car, string name)
    {
        car.Entity.Name = name;
        car.Entity.Get<Car_Position>().RacerName = name;
        car.Entity.Add(new Garage_Settings());
        return car.Entity;
    }
}

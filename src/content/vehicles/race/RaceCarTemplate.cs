using Bayside.Content.Kit;
using Bayside.Content.People;
using Brenlow;

namespace Bayside.Content.Vehicles;

/// <summary>
/// Makes race cars that drive on the common car controller: the player's, dressed as the garage left it, and the
/// grid's, held at the line until the start releases them.
/// </summary>
public static class RaceCarTemplate
{
    /// <summary>What the player's car is called in the lists of places.</summary>
    public const string PlayerName = "Player";

    /// <summary>The name of the path that the grid follows, unless the track says otherwise.</summary>
    public const string DefaultPath = "Path_1";

    private const string NeonName = "Neon";

    // Of the town's people, the one at the wheel of the player's car unless the race says otherwise.
    private const int PlayerDriver = 0;

    // Metres from the camera at which a wheel is drawn plainly, as the showroom's own wheels are.
    private const float FarDistance = 28;

    /// <summary>Tagged as the player's, with its AI driver switched off until the finish hands it the wheel.</summary>
    /// <param name="driver">Who is seen at the wheel, in a helmet; a racer of the town's if none is given.</param>
    public static Car ForPlayer(RaceCar race, RaceCarLook look, Look? driver = null)
    {
        var car = CarTemplate.ForPlayer(race.Design, race.Tuning);
        car.Entity.Tag = Tags.Player;
        car.Entity.Get<Car_Position>().RacerName = PlayerName;

        // The player's alone: a rival's driver cannot feel the wall slowing it, and would crawl along one it was pushed into.
        car.Entity.Add(new WallScrub(car.Body));
        Finish(car, race, look, driver ?? Townsfolk.Resident(PlayerDriver));
        return car;
    }

    /// <summary>
    /// The player's, dressed in what is stored for it under its number in <see cref="RaceCars.All"/>, with the loaders
    /// through which the garage changes and stores each kind of customisation.
    /// </summary>
    public static Car ForPlayerAsStored(RaceCar race, Look? driver = null)
    {
        var car = ForPlayer(race, RaceCarLook.Showroom, driver);
        var (parts, body) = (car.Entity.Get<RaceCarParts>(), car.Model.Body);
        int id = RaceCars.IdOf(race);
        var paint = body.Get<MeshRenderer>().Materials.AsSpan().IndexOf(parts.Paintwork);
        body.Add(
            new Car_Color
            {
                carID = id,
                materialIndex = paint,
                colors = [.. race.Colours.Select(c => (Color32)c)],
            }
        );
        body.FindChild(NeonName)!.Add(new Neon_Loader { carID = id, neons = [.. RaceCarParts.Neons] });
        car.Entity.Add(
            new Ring_Loader
            {
                carID = id,
                rings_1 = parts.Rims[0],
                rings_2 = parts.Rims[1],
                rings_3 = parts.Rims[2],
                rings_4 = parts.Rims[3],
            }
        );
        car.Entity.Add(new Roof_Loader { carID = id, roofs = parts.Roofs });
        car.Entity.Add(new Spoiler_Loader { carID = id, spoilers = parts.Spoilers });
        car.Entity.Add(new Custume_Item_Loader { carID = id, items = parts.Items });
        body.Add(
            new Suspension_Loader
            {
                carID = id,
                lowest = RaceCarParts.RideHeights.Lowest,
                highest = RaceCarParts.RideHeights.Highest,
            }
        );
        return car;
    }

    /// <summary>Driven round the path, and holding at the line.</summary>
    /// <param name="tuning">How the car goes, if not as its make does.</param>
    public static Car ForGrid(RaceCar race, int rival, string path = DefaultPath, CarTuning? tuning = null)
    {
        var (name, look, driver) = race.Rivals[rival];
        var car = CarTemplate.ForPath(race.Design, path, tuning ?? race.Tuning);
        car.Entity.Tag = Tags.Racer;
        car.Entity.Get<Car_Position>().RacerName = name;
        car.Controller.Clutch = true;
        Finish(car, race, look, Townsfolk.Resident(driver));
        return car;
    }

    private static void Finish(Car car, RaceCar race, RaceCarLook look, Look driver)
    {
        car.Entity.Get<CarAudio>().engineSound = race.Engine;
        car.Entity.Add(new Garage_Settings());
        car.Model.AddDriver(driver with { Hat = new(HatStyle.Helmet, race.Colours[^1]) });
        var parts = Dress(car, race);
        car.Entity.Add(parts);
        parts.Apply(look);
    }

    private static RaceCarParts Dress(Car car, RaceCar race)
    {
        var (model, wardrobe) = (car.Model, race.Wardrobe);
        var paintwork = RacePaints.Paintwork.Copy();
        paintwork.Name = $"{race.Name} paintwork";
        var stripework = RacePaints.Stripework.Copy();
        stripework.Name = $"{race.Name} stripes";
        var glow = Projector.Spot(Color.Black, Blending.Additive);
        var under = race.Fitment.Underside;
        var underglow = model
            .Body.AddChild(NeonName, Vector3.Up * 0.3f)
            .Add(new Projector(glow) { Size = under + new Vector2(0.9f, 0.8f), Depth = 1.2f });

        var parts = new RaceCarParts
        {
            Paintwork = paintwork,
            Colours = race.Colours,
            Stripework = stripework,
            Stripe = race.Stripe,
            NeonGlow = glow,
            Underglow = underglow,
            Rims = [.. model.Wheels.Select((hub, wheel) => Rims(hub, wheel, wardrobe))],
            Roofs = Variants(model.Body, "Roof", wardrobe.Roofs),
            Spoilers = Variants(model.Body, "Spoiler", wardrobe.Spoilers),
            Items = Variants(model.Body, "Item", wardrobe.Items),
            Body = model.Body,
        };
        foreach (var renderer in model.Root.FindAllBelow<MeshRenderer>())
        {
            renderer.Materials =
            [
                .. renderer.Materials.Select(material =>
                    material == RacePaints.Paintwork ? paintwork
                    : material == RacePaints.Stripework ? stripework
                    : material
                ),
            ];
        }
        return parts;
    }

    private static Entity[] Rims(Entity hub, int wheel, Wardrobe wardrobe)
    {
        var own = hub.Children[0];
        return
        [
            own,
            .. wardrobe.Rims.Select(rim =>
            {
                var tyre = hub.AddChild("Tyre", rotation: Quaternion.Yaw(180 * (wheel % 2)));
                tyre.Add(
                    new MeshRenderer(rim.Near.Mesh, Materials.Plain) { FarMesh = rim.Far, FarDistance = FarDistance }
                );
                return tyre;
            }),
        ];
    }

    private static Entity[] Variants(Entity body, string kind, Model?[] models) =>
        [
            .. models.Select(
                (model, index) =>
                {
                    var variant = body.AddChild($"{kind} {index}");
                    if (model is not null)
                        variant.Add(new MeshRenderer(model.Mesh, model.Materials));
                    return variant;
                }
            ),
        ];
}

using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Content.Scenes;

/// <summary>
/// The cars that line up on a track: the player's, as chosen and dressed in the garage, and the five rivals whom the
/// level puts behind it. This is the one place that says which cars they are and how hard the rivals drive.
/// </summary>
/// <param name="level">The track's place in the game, from 0.</param>
/// <param name="zones">The boxes of the track's speed zones.</param>
internal sealed class TrackGrid(int level, IReadOnlyList<TrackGrid.ZoneBox> zones)
{
    /// <summary>One box of a speed zone.</summary>
    /// <param name="Mph">The speed at which its bend is rated.</param>
    /// <param name="Lead">Metres from the box on to where its bend begins; none or less within the bend.</param>
    public sealed record ZoneBox(Speed_Limiter Zone, float Mph, float Lead);

    /// <summary>
    /// By level, who lines up behind the player, as a car id and one of that car's rivals: both drivers of the car that
    /// the level's score buys, and three of the cars nearest it in price. The quicker cars start ahead, so that the
    /// field draws out from the start rather than piling into itself.
    /// </summary>
    private static readonly (int Car, int Rival)[][] Fields =
    [
        [(2, 0), (1, 0), (1, 1), (0, 0), (0, 1)],
        [(2, 0), (2, 1), (1, 0), (1, 1), (0, 0)],
        [(3, 0), (2, 0), (2, 1), (1, 1), (1, 0)],
        [(3, 0), (3, 1), (2, 0), (2, 1), (1, 0)],
    ];

    /// <summary>
    /// The share of the player's car's top speed that the rivals may reach: all of it, since
    /// they never lift and are held to each bend's speed zone from well before it, so that a player who brakes late
    /// and carries his car's speed through the bends wins from the front of the grid.
    /// </summary>
    private const float Pace = 1f;

    // The last level's field of prototypes pulls out of the bends so hard that it is held back further.
    private const float LastLevelsPace = 0.95f;

    /// <summary>
    /// By level, the share of its rated speed at which the rivals take a bend in a car of the least grip of the race
    /// cars; the grippier the least grippy car of the field, the faster. Where a track's bends let the pack run side
    /// by side without crowding one another into the barriers, it is a little more.
    /// </summary>
    private static readonly float[] BendPace = [1.1f, 1.09f, 1.075f, 1.05f];

    // Rivals' tyres grip this much better than the player's car's would, since they cannot brake for a bend and must
    // carry more speed through it to stay with him.
    private const float RivalsGrip = 1.15f;

    private const float SecondDriversPull = 0.95f;

    // The faster the player's car, the farther the rivals must coast from its top speed before each bend, and the
    // more they lose by it; so their bends are taken a little faster behind a fast car, slower behind a slow one.
    private const float MiddleTopSpeed = 98;
    private const float TopSpeedsPace = 0.17f;

    private static readonly float LeastGrip = RaceCars.All.Min(race => race.Tuning.Grip);

    // The drag on a car above its soft top speed, and the share of its rated thrust that its engine still gives at
    // speed, in its upper gears and against its tyres' roll.
    private const float HeldDrag = 0.3f;
    private const float PullAtSpeed = 0.95f;

    // Metres a second squared that a car slows at least when it is held down, however close to the speed at which its
    // engine matches the drag; and metres a step in working out a coast.
    private const float LeastSlowing = 0.5f;
    private const float CoastStep = 1;

    /// <summary>The player's car as it was last made, for the cameras and the controls to be given.</summary>
    public Car? Players { get; private set; }

    /// <summary>Which of the race cars <see cref="Players"/> is.</summary>
    public RaceCar? PlayersRaceCar { get; private set; }

    /// <summary>By the stored car choice, in the order of <see cref="RaceCars.All"/>.</summary>
    public Template[] PlayerTemplates(string pathName) =>
        [
            .. RaceCars.All.Select(race =>
                (Template)(
                    () =>
                    {
                        var car = RaceCarTemplate.ForPlayerAsStored(race);
                        car.Entity.Get<Car_AI>().pathName = pathName;
                        car.Entity.Name = RaceCarTemplate.PlayerName;
                        AddRain(car);
                        HoldToBends(race);
                        (Players, PlayersRaceCar) = (car, race);
                        return car.Entity;
                    }
                )
            ),
        ];

    /// <summary>
    /// The grid, front first; the first place is the player's and is filled from <see cref="PlayerTemplates"/>, before
    /// the others, whose pace follows the player's car.
    /// </summary>
    public Template[] GridTemplates(string pathName) =>
        [
            .. PlayerTemplates(pathName).Take(1),
            .. Fields[Math.Clamp(level, 0, Fields.Length - 1)]
                .Select(entry =>
                    (Template)(
                        () =>
                        {
                            var race = RaceCars.All[entry.Car];
                            var tuning = InTheClassOf(race.Tuning, PlayersRaceCar);

                            // The second of a make's two drivers pulls a little less hard out of a bend, so that
                            // the two fall in one behind the other rather than run side by side all race, rubbing.
                            if (entry.Rival > 0)
                                tuning = tuning with { Thrust = tuning.Thrust * SecondDriversPull };
                            var car = RaceCarTemplate.ForGrid(race, entry.Rival, pathName, tuning);
                            car.Entity.Name = race.Rivals[entry.Rival].Name;
                            car.Controller.maxSpeed = MathF.Min(tuning.TopSpeed, TopSpeedOfTheField(PlayersRaceCar));

                            // A driver who never lifts cannot burn nitro at random: it carries him into the next bend
                            // far faster than the bend's speed zone can slow him.
                            car.Entity.Get<Racer_Nitro>().isEnabled = false;

                            // In a pack, a driver looks out for the cars alongside, far enough to keep clear of their
                            // doors, and close ahead, not for those a way off down the road, which he would swerve from
                            // as if they stood still.
                            var driver = car.Entity.Get<Car_AI>();
                            (driver.cornerSensorAngle, driver.cornerSensorLength) = (90, 3);
                            (driver.centerSensorAngle, driver.centerSensorLength) = (15, 7);
                            return car.Entity;
                        }
                    )
                ),
        ];

    /// <summary>
    /// The zones hold the player's car to no less than its own top speed: he brakes for a bend himself, or runs wide
    /// into its barrier. The rivals, who never lift, are slowed for it: each box holds them to the speed from which
    /// the drag brings the strongest of their cars down to the bend's speed by the time it reaches the bend, so that
    /// they coast no farther than they must.
    /// </summary>
    private void HoldToBends(RaceCar players)
    {
        var field = Fields[Math.Clamp(level, 0, Fields.Length - 1)];
        float grip = field.Min(entry => MathF.Max(RaceCars.All[entry.Car].Tuning.Grip, players.Tuning.Grip));
        float pace =
            BendPace[Math.Clamp(level, 0, BendPace.Length - 1)]
            * MathF.Sqrt(grip / LeastGrip)
            * MathF.Pow(players.Tuning.TopSpeed / MiddleTopSpeed, TopSpeedsPace);
        float pull = field.Max(entry => RaceCars.All[entry.Car].Tuning.Thrust) * PullAtSpeed;
        float top = TopSpeedOfTheField(players);
        foreach (var (zone, mph, lead) in zones)
            (zone.playerSpeed, zone.racerSpeed) = (
                players.Tuning.TopSpeed,
                MathF.Min(top, Coasted(mph * pace, lead, pull))
            );
    }

    /// <summary>
    /// Miles an hour from which a car that keeps its foot down against the drag above its top speed slows to a speed
    /// within so many metres.
    /// </summary>
    /// <param name="pull">Metres a second squared that its engine pushes it on with.</param>
    private static float Coasted(float mph, float metres, float pull)
    {
        float speed = mph / CarController.MphPerMetreASecond;
        for (float run = 0; run < metres; run += CoastStep)
            speed += CoastStep * MathF.Max(HeldDrag * speed - pull, LeastSlowing) / speed;
        return speed * CarController.MphPerMetreASecond;
    }

    /// <summary>
    /// A rival's car brought up to the player's where his is faster or grips better, so that the field is a match for
    /// him in whichever car he drives: on the early levels' cheaper cars as well as on the last level's prototypes. It
    /// keeps its own pull, since the more it has, the less its drag can slow it for a bend.
    /// </summary>
    private static CarTuning InTheClassOf(CarTuning rivals, RaceCar? players) =>
        players?.Tuning is not { } his
            ? rivals
            : rivals with
            {
                TopSpeed = MathF.Max(rivals.TopSpeed, his.TopSpeed),
                Grip = MathF.Max(rivals.Grip, his.Grip) * RivalsGrip,
                Stability = MathF.Max(rivals.Stability, his.Stability),
            };

    private float TopSpeedOfTheField(RaceCar? players) =>
        (players ?? RaceCars.All[0]).Tuning.TopSpeed * (level >= Fields.Length - 1 ? LastLevelsPace : Pace);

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
}

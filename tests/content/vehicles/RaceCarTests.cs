/*
 * Checks race cars both as built models and as driven vehicles. The first two tests make cars from
 * RaceCarTemplate without spawning them and inspect their parts, meshes and triangles, casting
 * rays with the helpers in Panels. The others hand a car to the inherited Spawn, then work through
 * the inherited Car, Controller, World and Test while time passes. The theories receive an index
 * into RaceCars.All, and the speed test also relies on that list's order.
 */
using Bayside.Content.Vehicles;
using Bayside.Tests.Cars;
using Brenlow;
using static Bayside.Tests.Content.Vehicles.Panels;

namespace Bayside.Tests.Content.Vehicles;

public sealed class RaceCarTests : CarBench
{
    /// <summary>The race draws six cars at once.</summary>
    private const int MostTriangles = 8000;

    public static TheoryData<int> Cars => [.. Enumerable.Range(0, RaceCars.All.Count)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void EveryWayOfDressingACarShowsOnePartOfEachKindOnItsBody(int id)
    {
        var race = RaceCars.All[id];
        var car = RaceCarTemplate.ForPlayer(race, RaceCarLook.Showroom);
        var parts = car.Entity.Get<RaceCarParts>();
        var body = car.Model.Body.Get<MeshRenderer>().Mesh.Bounds;
        // Rims is indexed by wheel and then by variant, the other arrays by variant alone. Their
        // lengths must match the name lists, or a name would stand for no part.
        Assert.Equal(
            [RaceCars.RimNames.Count, RaceCars.RoofNames.Count, RaceCars.SpoilerNames.Count, RaceCars.ItemNames.Count],
            [parts.Rims[0].Length, parts.Roofs.Length, parts.Spoilers.Length, parts.Items.Length]
        );

        // Each add-on must meet the bodywork, and not stand off it.
        foreach (var variant in parts.Roofs[1..].Concat(parts.Spoilers[1..]).Concat(parts.Items[1..]))
        {
            // Both boxes are mesh bounds, compared without any transform. Lying inside the body's
            // box grown by 0.3 stops a part from floating away, and overlapping the box grown by
            // 0.02 rules out a wider gap. Variant 0 of each kind is left out.
            var bounds = variant.Get<MeshRenderer>().Mesh.Bounds;
            Assert.True(
                body.Grown(0.3f).Contains(bounds) && body.Grown(0.02f).Overlaps(bounds),
                $"{race.Name}'s {variant.Name} lies at {bounds}, off its body at {body}."
            );
        }

        // The looks go onto the same car one after another, so a part left showing from the option
        // before would break the checks for a single shown part.
        for (int option = 0; option < 5; option++)
        {
            var look = new RaceCarLook
            {
                Colour = option,
                Neon = option,
                Rims = option,
                Roof = option,
                Spoiler = option,
                Item = option,
                RideHeight = 0.05f,
            };
            parts.Apply(look);
            Assert.Equal(race.Colours[option], parts.Paintwork.Color);
            Assert.Equal(RaceCarParts.Neons[option], parts.NeonGlow.Color);
            Assert.True(parts.Underglow.Enabled == option > 0, $"Neon {option} is drawn: {parts.Underglow.Enabled}.");
            Assert.All(parts.Rims, wheel => Assert.Single(wheel, rim => rim.Shown));
            Assert.Single(parts.Roofs, roof => roof.Shown);
            // A car may have fewer spoilers than there are options, and a number past the end
            // falls back to spoiler 0. With three spoilers, option 2 shows number 2 and option 3
            // shows number 0.
            Assert.Equal(option < parts.Spoilers.Length ? option : 0, Array.FindIndex(parts.Spoilers, s => s.Shown));
            Assert.Equal(0.05f, car.Model.Body.Transform.LocalPosition.Y);
            // Hidden variants stay in the tree, so the budget counts just the renderers that Shown
            // lets through.
            int triangles = Shown(car.Entity).Sum(renderer => renderer.Mesh.TriangleCount);
            Assert.InRange(triangles, 1000, MostTriangles);
        }

        // The body's own panels take the colour; nothing else is painted with the shared coat.
        Assert.All(car.Entity.FindAllBelow<MeshRenderer>(), renderer =>
            Assert.DoesNotContain(renderer.Materials, m => m.Name == "Paintwork")
        );
        // Apply recolours parts.Paintwork, so the body has to hold that material for a chosen
        // colour to be seen.
        Assert.Contains(car.Model.Body.Get<MeshRenderer>().Materials, m => m == parts.Paintwork);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void EveryDriverOfACarSitsUnderItsRoofInAHelmetWithHandsOnTheWheel(int id)
    {
        var race = RaceCars.All[id];
        // The player's car comes first, then one grid car for each rival, since their drivers may
        // differ.
        Car[] cars =
        [
            RaceCarTemplate.ForPlayer(race, RaceCarLook.Showroom),
            .. race.Rivals.Select((_, rival) => RaceCarTemplate.ForGrid(race, rival)),
        ];
        foreach (var car in cars)
        {
            var body = Triangles(car.Model.Body.Get<MeshRenderer>()).ToArray();
            var driver = car.Model.Body.FindChild("Resident")!;
            // Neighbouring triangles repeat their corners, so Distinct keeps one of each position.
            // Without it, the 60 highest points could be a few points counted many times.
            var skin = Triangles(driver).SelectMany(t => (Vector3[])[t.A, t.B, t.C]).Distinct().ToArray();
            // A ray goes straight up from each of the driver's 60 highest points. FirstHit returns
            // null when no body triangle lies above, which means that the point is not covered.
            foreach (var point in skin.OrderByDescending(point => point.Y).Take(60))
                Assert.True(
                    FirstHit(body, point, Vector3.Up) is not null,
                    $"{race.Name}'s driver pokes out at {point}."
                );

            // The hands belong 0.16 to either side of the wheel's centre, along its own right axis
            // so that its slant is allowed for. The nearest skin vertex may be 0.04 away at most.
            var wheel = car.Model.SteeringWheel.Transform;
            foreach (
                var grip in (Vector3[])[wheel.Position + 0.16f * wheel.Right, wheel.Position - 0.16f * wheel.Right]
            )
                Assert.InRange(skin.Min(point => Vector3.Distance(point, grip)), 0, 0.04f);
        }
    }

    [Fact]
    public void ThePlayersCarComesDressedAsStoredAndTheGarageRepaintsIt()
    {
        var race = RaceCars.Muscle;
        int id = RaceCars.IdOf(race);
        var stored = World.Preferences;
        // The preferences are written before the car is made, because ForPlayerAsStored dresses it
        // from them. Roof, spoiler, item and rim get four different numbers, so a mix-up between
        // two kinds would show.
        stored.SetInt(RaceKeys.CarColor(id), 3);
        stored.SetInt(RaceKeys.CarPart(id, "Roof"), 2);
        stored.SetInt(RaceKeys.CarPart(id, "Spoiler"), 1);
        stored.SetInt(RaceKeys.CarPart(id, "Ring"), 4);
        stored.SetInt(RaceKeys.CarPart(id, "Item 0"), 3);
        stored.SetInt(RaceKeys.CarPart(id, "Neon"), 1);
        stored.SetFloat(RaceKeys.CarPart(id, "Suspension"), 0.04f);
        Spawn(RaceCarTemplate.ForPlayerAsStored(race));

        var parts = Car.Entity.Get<RaceCarParts>();
        Assert.Equal(race.Colours[3], parts.Paintwork.Color);
        Assert.Equal(RaceCarParts.Neons[1], parts.NeonGlow.Color);
        Assert.Equal(
            [2, 1, 3, 4],
            [
                Array.FindIndex(parts.Roofs, part => part.Shown),
                Array.FindIndex(parts.Spoilers, part => part.Shown),
                Array.FindIndex(parts.Items, part => part.Shown),
                Array.FindIndex(parts.Rims[3], part => part.Shown),
            ]
        );
        Assert.Equal(0.04f, parts.Body.Transform.LocalPosition.Y, 0.001f);

        // Dark stripes on a yellow body turn light when the garage paints it black.
        var stripes = parts.Stripework.Color;
        World.Find<Car_Color>()!.Change_Color(1);
        Test.Frames();
        Assert.Equal(race.Colours[1], parts.Paintwork.Color);
        Assert.NotEqual(stripes, parts.Stripework.Color);
        Assert.Equal(1, stored.GetInt(RaceKeys.CarColor(id)));
    }

    [Fact]
    public void AFasterCarOutrunsASlowerOneOnTheFlat()
    {
        List<(string Name, float Metres, float Mph)> runs = [];
        foreach (var race in RaceCars.All)
        {
            Spawn(RaceCarTemplate.ForPlayer(race, RaceCarLook.Showroom));
            Controller.throttleInput = 1;
            Test.Seconds(14);
            var (position, forward) = (Car.Entity.Transform.Position, Car.Entity.Transform.Forward);
            // Z is used as the distance covered, which is fair only if the car runs straight with
            // no steering. A heading 3 degrees off or a drift of 1.5 sideways fails the run.
            Assert.True(
                Vector3.Angle(forward, Vector3.Forward) < 3 && MathF.Abs(position.X) < 1.5f,
                $"The {race.Name} wandered to {position}, facing {forward}."
            );
            runs.Add((race.Name, position.Z, Controller.currentSpeed));
            // The car is removed, and a frame passes, before the next one is spawned on the same
            // stretch.
            Car.Entity.Destroy();
            Test.Frames();
        }

        string table = string.Join(", ", runs.Select(run => $"{run.Name} {run.Metres:0} m at {run.Mph:0} mph"));
        Assert.True(runs[0].Metres > 150, $"Too slow: {table}.");
        // RaceCars.All has to run from slowest to fastest: each car must get over 10 m further and
        // go over 3 mph faster than the one before it. A new car must be put in at its place in
        // that order.
        for (int i = 1; i < runs.Count; i++)
            Assert.True(runs[i].Metres > runs[i - 1].Metres + 10 && runs[i].Mph > runs[i - 1].Mph + 3, table);
    }

    [Fact]
    public void ARivalHoldsAtTheLineUntilReleasedAndThenDrivesRoundItsPath()
    {
        // The path carries the name that ForGrid is given below. Its points lie straight ahead
        // along Z, so Z alone tells how far the rival has come.
        World.Spawn(Waypoint_System.Through("Track", [new(0, 0, 150), new(0, 0, 300)]));
        Spawn(RaceCarTemplate.ForGrid(RaceCars.Coupe, rival: 1, "Track"));
        Test.Seconds(2);
        Assert.InRange(Car.Entity.Transform.Position.Z, -0.2f, 0.2f);
        Assert.Equal(Tags.Racer, Car.Entity.Tag);
        Assert.Equal(RaceCars.Coupe.Rivals[1].Name, Car.Entity.Get<Car_Position>().RacerName);

        // Clearing the clutch is what releases the car; until here it had to stay within 0.2 of
        // the line.
        Controller.Clutch = false;
        Test.Seconds(4);
        Assert.True(Car.Entity.Transform.Position.Z > 20, $"It got to {Car.Entity.Transform.Position}.");
    }

    private static IEnumerable<MeshRenderer> Shown(Entity root) =>
        root.FindAllBelow<MeshRenderer>().Where(renderer => IsShown(renderer.Entity, root));

    /// <summary>
    /// Climbs from the entity to the root and fails at the first hidden one, so a part that is
    /// itself shown under a hidden parent does not count. Parents above the root are not looked at.
    /// </summary>
    private static bool IsShown(Entity entity, Entity root) =>
        entity.Shown && (entity == root || entity.Parent is not { } parent || IsShown(parent, root));
}

/*
 * Photographs the race cars on an open road and saves their engine sounds. For the customisation
 * pages, Each pairs a function that lists captioned looks with one that takes the picture, and
 * puts one car at a time on the origin: Spawn, shoot, Remove. Sides does the same with one car for
 * a whole page, and Grid stands many cars together. All of them share one Studio and its camera,
 * so cars must be gone before the next page starts. Camera points are world coordinates that rely
 * on the car standing at the origin and facing along positive z.
 */
using Bayside.Content.Kit;
using Bayside.Content.Sounds;
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>
/// The race cars: each from all round, each kind of customisation on each car, a grid of them in daylight, and their
/// engines.
/// </summary>
public sealed class RaceCarsSheet : Sheet
{
    private const int Width = 640;
    private const int Height = 400;
    private const int Small = 300;

    public override string Name => "race-cars";

    public override void Make(SheetFolder folder)
    {
        using var studio = new Studio(BuildRoad);
        // Nine pictures per car in three columns make three full rows.
        foreach (var race in RaceCars.All)
            folder.Save(race.Name.ToLowerInvariant(), columns: 3, Sides(studio, race));
        folder.Save(
            "colours",
            columns: 8,
            Each(studio, race => Looks(race.Colours.Length, i => new() { Colour = i }), From34)
        );
        folder.Save(
            "rims",
            columns: 5,
            Each(studio, race => Looks(RaceCars.RimNames.Count, i => new() { Rims = i }), Wheel)
        );
        folder.Save(
            "roofs",
            columns: 4,
            Each(studio, race => Looks(RaceCars.RoofNames.Count, i => new() { Roof = i }), From34High)
        );
        folder.Save(
            "spoilers",
            columns: 4,
            Each(studio, race => Looks(RaceCars.SpoilerNames.Count, i => new() { Spoiler = i }), FromBehind)
        );
        folder.Save(
            "items",
            columns: 4,
            Each(studio, race => Looks(RaceCars.ItemNames.Count, i => new() { Item = i }), From34Low)
        );
        folder.Save("neon-and-ride-height", columns: 4, Each(studio, NeonsAndHeights, Side));
        folder.Save("grid", Grid(studio));
        folder.SaveSounds("engines", SoundPages.ClipsOf(typeof(RaceEngineSounds)));
    }

    /// <summary>
    /// Runs while the studio is being set up, so the road and the path are there before the first
    /// car spawns. The path runs straight ahead through points at 300 m and 600 m.
    /// </summary>
    private static void BuildRoad(Scene scene)
    {
        Daylight.AddTo(scene, sunYaw: 245);
        scene.AddSurface("Road", Tags.Road, b =>
            b.With(Palette.Asphalt, Materials.Asphalt).Floor(Vector3.Zero, 800, 800)
        );
        scene.Add(Waypoint_System.Through(RaceCarTemplate.DefaultPath, [new(0, 0, 300), new(0, 0, 600)]));
    }

    /// <summary>
    /// Captions are the option's index from 0, the same number that goes into the look, so a
    /// picture leads straight to its entry.
    /// </summary>
    private static IEnumerable<(string, RaceCarLook)> Looks(int count, Func<int, RaceCarLook> look) =>
        Enumerable.Range(0, count).Select(i => ($"{i}", look(i)));

    /// <summary>
    /// The car plays no part in the list; the parameter is there to fit the function that Each
    /// expects.
    /// </summary>
    private static IEnumerable<(string, RaceCarLook)> NeonsAndHeights(RaceCar race) =>
        [
            ("neon 1", new() { Neon = 1 }),
            ("neon 2", new() { Neon = 2 }),
            ("lowest", new() { RideHeight = RaceCarParts.RideHeights.Lowest }),
            ("highest", new() { RideHeight = RaceCarParts.RideHeights.Highest }),
        ];

    /// <summary>
    /// Waits 0.6 s after spawning, so the car has had time in the running scene before it is
    /// photographed.
    /// </summary>
    private static Car Spawn(Studio studio, RaceCar race, RaceCarLook look)
    {
        var car = RaceCarTemplate.ForPlayer(race, look);
        studio.World.Spawn(car.Entity);
        studio.Wait(0.6f);
        return car;
    }

    /// <summary>
    /// The next car takes the same spot, so the studio gets a turn of zero length between this
    /// car's end and that spawn.
    /// </summary>
    private static void Remove(Studio studio, Car car)
    {
        car.Entity.Destroy();
        studio.Wait(0);
    }

    /// <summary>
    /// Runs lazily: a car is removed only when the next picture is asked for. The caller must
    /// therefore read to the end, and do so while the studio is still open.
    /// </summary>
    private static IEnumerable<Texture> Each(
        Studio studio,
        Func<RaceCar, IEnumerable<(string Caption, RaceCarLook Look)>> looks,
        Func<Studio, RaceCar, string, Texture> shot
    )
    {
        foreach (var race in RaceCars.All)
        {
            foreach (var (caption, look) in looks(race))
            {
                var car = Spawn(studio, race, look);
                yield return shot(studio, race, $"{race.Name} {caption}");
                Remove(studio, car);
            }
        }
    }

    /// <summary>
    /// Sets lens and aim together for each picture, so no shot inherits them from the one before.
    /// </summary>
    private static Texture Shot(
        Studio studio,
        string caption,
        Vector3 from,
        Vector3 at,
        float fieldOfView,
        int width,
        int height
    )
    {
        studio.Camera.FieldOfView = fieldOfView;
        studio.Look(from, at);
        return studio.Photograph(caption, width, height);
    }

    /// <summary>
    /// The aim point is at 45% of the top of the second hull entry: a top at 1.2 m gives 0.54 m.
    /// </summary>
    private static Vector3 Middle(RaceCar race) => new(0, race.Design.Hull[1].Max.Y * 0.45f, 0);

    /// <summary>
    /// The size is worked out from left to right, 300 * 2 / 3 = 200; writing 2 / 3 first would give
    /// 0 in whole numbers.
    /// </summary>
    private static Texture From34(Studio studio, RaceCar race, string caption) =>
        Shot(studio, caption, new(4.6f, 2.1f, 5.6f), Middle(race), 25, Small, Small * 2 / 3);

    /// <summary>
    /// Seen from behind, as z is negative, and from 3.6 m up so that the roof shows.
    /// </summary>
    private static Texture From34High(Studio studio, RaceCar race, string caption) =>
        Shot(studio, caption, new(4.2f, 3.6f, -5.4f), Middle(race), 25, Small, Small * 2 / 3);

    /// <summary>
    /// Aims 0.3 m ahead of the middle, which brings the nose further into the picture.
    /// </summary>
    private static Texture From34Low(Studio studio, RaceCar race, string caption) =>
        Shot(studio, caption, new(4.2f, 1.2f, 6.6f), Middle(race) + Vector3.Forward * 0.3f, 25, Small, Small * 2 / 3);

    private static Texture FromBehind(Studio studio, RaceCar race, string caption) =>
        Shot(studio, caption, new(-3.6f, 2.2f, -6), Middle(race), 25, Small, Small * 2 / 3);

    private static Texture Side(Studio studio, RaceCar race, string caption) =>
        Shot(studio, caption, new(7.6f, 1.1f, 0), Middle(race), 36, Small, Small * 2 / 3);

    /// <summary>
    /// Aims at the wheel's own centre instead of the car's middle, so the rim stays centred
    /// whatever the car's wheelbase.
    /// </summary>
    private static Texture Wheel(Studio studio, RaceCar race, string caption)
    {
        var wheel = race.Design.WheelCenter(0);
        return Shot(studio, caption, wheel + new Vector3(2.2f, 0.3f, 0.8f), wheel, 32, 220, 180);
    }

    private static IEnumerable<Texture> Sides(Studio studio, RaceCar race)
    {
        var car = Spawn(studio, race, RaceCarLook.Showroom);
        // Taken once, before any lamps are lit, so both counts cover the same active parts.
        var shown = car.Entity.FindAllBelow<MeshRenderer>().Where(part => part.Entity.IsActive).ToArray();
        int triangles = shown.Sum(part => part.Mesh.TriangleCount);
        // A part without a far mesh counts with its near one.
        int far = shown.Sum(part => (part.FarMesh ?? part.Mesh).TriangleCount);
        var middle = Middle(race);
        yield return Shot(
            studio,
            $"{race.Name} ({triangles}, far {far})",
            new(4.6f, 2.1f, 5.6f),
            middle,
            30,
            Width,
            Height
        );
        yield return Shot(studio, "front", new(0, 1.2f, 8), middle, 30, Width, Height);
        yield return Shot(studio, "side", new(8, 1.1f, 0), middle, 32, Width, Height);
        yield return Shot(studio, "rear", new(0, 1.3f, -8), middle, 30, Width, Height);
        yield return Shot(studio, "rear three-quarter", new(-4.4f, 2.3f, -5.9f), middle, 30, Width, Height);
        // The 0.01 keeps the line of sight from being exactly vertical, where a look direction has
        // no defined upright.
        yield return Shot(studio, "top", new(0.01f, 11, 0), middle, 30, Width, Height);

        // Lit only after the plain views, and not put out again, so the chase and bonnet pictures
        // show the lamps lit too.
        car.Model.Headlights.Shown = true;
        car.Model.BrakeLight.Intensity = 1;
        car.Model.TailLamps.Emission = new(1, 0, 0);
        yield return Shot(studio, "braking, lamps lit", new(1.6f, 1.6f, -6.8f), middle, 30, Width, Height);
        yield return Shot(
            studio,
            $"chase camera at {race.ChaseHeight} m",
            new(0, race.ChaseHeight + 1.2f, -6.5f),
            new(0, race.ChaseHeight, 0),
            55,
            Width,
            Height
        );
        // The mount is used directly as a world position, which works because the car stands
        // unturned at the origin. The aim dips 5 cm per metre.
        var mount = race.BonnetMount;
        yield return Shot(studio, "bonnet camera", mount, mount + new Vector3(0, -0.05f, 1), 55, Width, Height);
        Remove(studio, car);
    }

    private static Texture Grid(Studio studio)
    {
        List<Entity> cars = [];
        var player = RaceCarTemplate.ForPlayer(RaceCars.Prototype, RaceCarLook.Showroom);
        cars.Add(studio.World.Spawn(player.Entity));
        // Slot 0 belongs to the player's car. The count runs on from one race car to the next, so
        // rivals of different kinds never share a place.
        int slot = 1;
        foreach (var race in RaceCars.All)
        {
            for (int rival = 0; rival < race.Rivals.Length; rival++, slot++)
            {
                var car = RaceCarTemplate.ForGrid(race, rival);
                // Odd slots stand at x = 1.8 and 2 m further back than the even ones at -1.8, with
                // 6.5 m between rows. Slot 1 is at (1.8, -2), slot 2 at (-1.8, -6.5) and slot 3 at
                // (1.8, -8.5).
                car.Entity.Transform.Position = new((slot % 2) * 3.6f - 1.8f, 0, -(slot / 2) * 6.5f - (slot % 2) * 2);
                cars.Add(studio.World.Spawn(car.Entity));
            }
        }
        // The place that the formula gives for slot 0.
        cars[0].Transform.Position = new(-1.8f, 0, 0);
        studio.Wait(0.6f);
        // The caption is fixed text, so its count has to be kept in step with the Rivals of the
        // cars.
        var picture = Shot(
            studio,
            "the grid: the player's prototype and eight rivals",
            new(10, 5.5f, 9),
            new(0, 0.8f, -12),
            40,
            1280,
            720
        );
        foreach (var car in cars)
            car.Destroy();
        return picture;
    }
}

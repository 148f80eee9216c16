/*
 * Photographs the traffic cars on a bare road in one studio: each shape from several sides, each
 * paint from the front, then the whole list as a queue. Sides and Front spawn a car at the origin,
 * take its pictures and destroy it before the next one takes its place. Sides is a lazy iterator,
 * so its cars come and go as the page reads the pictures.
 */
using Bayside.Content.Kit;
using Bayside.Content.People;
using Bayside.Content.Vehicles;

namespace Bayside.Playtest;

/// <summary>The town's traffic: every shape and paint from three sides, with lamps lit, and a street of them from afar.</summary>
public sealed class TrafficSheet : Sheet
{
    private const int Width = 480;
    private const int Height = 300;

    public override string Name => "traffic";

    public override void Make(SheetFolder folder)
    {
        using var studio = new Studio(BuildRoad);
        // The shape is the name up to its last space, so "Small Van Red" and "Small Van Blue"
        // would both count as "Small Van", and the first in the list stands for them. A name
        // without a space would make the range throw.
        var shapes = TrafficCars.All.DistinctBy(car => car.Name[..car.Name.LastIndexOf(' ')]).ToArray();
        folder.Save("shapes", 4, shapes.SelectMany(car => Sides(studio, car)));
        folder.Save("paints", 5, TrafficCars.All.Select(car => Front(studio, car)));
        folder.Save("street", Street(studio));
    }

    private static void BuildRoad(Scene scene)
    {
        Daylight.AddTo(scene, sunYaw: 245);
        scene.AddFlooring("Road", b => b.With(Palette.Asphalt, Materials.Asphalt).Floor(Vector3.Zero, 800, 800));
    }

    private static IEnumerable<Texture> Sides(Studio studio, TrafficCar traffic)
    {
        var car = studio.World.Spawn(traffic.Traffic());
        int triangles = car.FindAllBelow<MeshRenderer>().Sum(part => part.Mesh.TriangleCount);
        // A part that has no far mesh is counted with its ordinary one, so the sum covers the
        // whole car as drawn from afar.
        int far = car.FindAllBelow<MeshRenderer>().Sum(part => (part.FarMesh ?? part.Mesh).TriangleCount);
        var middle = new Vector3(0, 0.75f, 0);
        studio.Camera.FieldOfView = 32;
        studio.Look(new(4.6f, 2.2f, 6.2f), middle);
        yield return studio.Photograph($"{traffic.Name} ({triangles}, far {far})", Width, Height);
        studio.Look(new(8.5f, 1.2f, 0), middle);
        yield return studio.Photograph("side", Width, Height);
        studio.Look(new(-4.4f, 2.4f, -6.4f), middle);
        yield return studio.Photograph("rear", Width, Height);
        // Changed only after the three plain pictures, and not undone, because the car is
        // destroyed after the next one.
        var wheels = car.Get<TrafficWheels>();
        wheels.Turn(0.4f, 25);
        wheels.Headlights.Shown = true;
        wheels.BrakeLight.Intensity = 1;
        studio.Look(new(-1.2f, 3.4f, 6.4f), middle);
        yield return studio.Photograph("lamps lit, wheels rolled and turned", Width, Height);
        // Runs only when the caller reads past the last picture. Stopping early would leave this
        // car standing where the next is spawned.
        car.Destroy();
        studio.Wait(0);
    }

    private static Texture Front(Studio studio, TrafficCar traffic)
    {
        var car = studio.World.Spawn(traffic.Traffic());
        studio.Camera.FieldOfView = 32;
        studio.Look(new(5.2f, 2.4f, 5.8f), new(0, 0.75f, 0));
        var picture = studio.Photograph(traffic.Name, 360, 240);
        car.Destroy();
        studio.Wait(0);
        return picture;
    }

    // A queue at the lights, with an officer for scale.
    private static Texture Street(Studio studio)
    {
        List<Entity> cars = [];
        for (int i = 0; i < TrafficCars.All.Count; i++)
        {
            var car = studio.World.Spawn(TrafficCars.All[i].Traffic());
            // Fills two lanes from the front, 3.4 apart, with 6.2 between rows. Car 0 stands at
            // (-1.7, 0, 0), and car 5 at (1.7, 0, -12.4), since 5 / 2 rounds down to 2.
            car.Transform.Position = new((i % 2) * 3.4f - 1.7f, 0, -(i / 2) * 6.2f);
            cars.Add(car);
        }
        var officer = studio.World.Spawn(Person.Build(Officers.Reyes));
        officer.Transform.Position = new(4, 0, 2);
        studio.Camera.FieldOfView = 40;
        studio.Look(new(9, 5, 12), new(0, 0.8f, -12));
        var picture = studio.Photograph("street", 1280, 720);
        foreach (var car in cars.Append(officer))
            car.Destroy();
        return picture;
    }
}

/*
 * Photographs each car in one studio and then leaves the bikes to AddBikes, which opens its own.
 * For each design, CarShots fills a page that goes from plain views to lit lamps and an opening
 * door, and CloseUps adds two larger pictures to a page shared by all the cars. Both build a car
 * of their own at the origin and destroy it at the end, so one must be read to its end before the
 * other starts. Shot sets the field of view each time, so no picture taken through it inherits the
 * last one's.
 */
using Bayside.Content.Clips;
using Bayside.Content.Kit;
using Bayside.Content.People;
using Bayside.Content.Vehicles;

namespace Bayside.Playtest;

/// <summary>Every vehicle from all round, as the player sees it, and with an officer beside it for scale.</summary>
public sealed partial class VehiclesSheet : Sheet
{
    private const int Width = 640;
    private const int Height = 400;

    public override string Name => "vehicles";

    public override void Make(SheetFolder folder)
    {
        using var studio = new Studio(BuildRoad);
        AddCars(folder, studio);
        AddBikes(folder);
    }

    private static void BuildRoad(Scene scene)
    {
        Daylight.AddTo(scene, sunYaw: 245);
        scene.AddFlooring("Road", b => b.With(Palette.Asphalt, Materials.Asphalt).Floor(Vector3.Zero, 800, 800));
    }

    private static Texture Shot(Studio studio, string caption, Vector3 from, Vector3 at, float fieldOfView = 30)
    {
        studio.Camera.FieldOfView = fieldOfView;
        studio.Look(from, at);
        return studio.Photograph(caption, Width, Height);
    }

    private static void AddCars(SheetFolder folder, Studio studio)
    {
        List<Texture> closeUps = [];
        foreach (var (index, design) in CarDesigns.Police.Append(CarDesigns.Getaway).Index())
        {
            // Officers drive by position in the list. A design past the last officer gets Okafor's
            // look with IsOfficer turned off.
            var driver = index < Officers.All.Count ? Officers.All[index] : Officers.Okafor with { IsOfficer = false };
            folder.Save(design.Name.ToLowerInvariant().Replace(' ', '-'), columns: 3, CarShots(studio, design, driver));
            // AddRange reads the iterator through at once, so this car is gone before the next
            // design is built.
            closeUps.AddRange(CloseUps(studio, design, driver));
        }
        folder.Save("cars-close", columns: 2, closeUps);
    }

    private static IEnumerable<Texture> CloseUps(Studio studio, CarDesign design, Look driver)
    {
        var car = design.Build();
        car.AddDriver(driver);
        studio.World.Spawn(car.Root);
        studio.Camera.FieldOfView = 34;
        foreach (var from in (Vector3[])[new(3, 1.9f, 4.9f), new(2.8f, 2.2f, -4.9f)])
        {
            // Aims a little towards the near end of the car: from Z 4.9 the target is at Z 0.49,
            // and from -4.9 at -0.49.
            studio.Look(from, new(0, design.Hull[1].Max.Y * 0.42f, from.Z * 0.1f));
            yield return studio.Photograph(design.Name, 2 * Width, 2 * Height);
        }
        car.Root.Destroy();
    }

    private static IEnumerable<Texture> CarShots(Studio studio, CarDesign design, Look look)
    {
        var car = design.Build();
        // Collected before the driver is added, so the triangle counts in the captions cover the
        // car alone.
        var parts = car.Root.FindAllBelow<MeshRenderer>().ToArray();
        int triangles = parts.Sum(part => part.Mesh.TriangleCount);
        int far = parts.Sum(part => (part.FarMesh ?? part.Mesh).TriangleCount);
        car.AddDriver(look);
        studio.World.Spawn(car.Root);
        var middle = new Vector3(0, design.Hull[1].Max.Y * 0.45f, 0);
        yield return Shot(studio, $"{design.Name} ({triangles})", new(4.6f, 2.1f, 5.6f), middle);
        yield return Shot(studio, "side", new(7.4f, 1.1f, 0), middle);
        car.ReverseLight.Intensity = 1;
        yield return Shot(studio, "reversing", new(-4.2f, 2.3f, -5.9f), middle);
        // Put out again so that the reversing light shows in one picture only. The lamps lit below
        // stay on until the car is destroyed.
        car.ReverseLight.Intensity = 0;
        yield return Shot(studio, "chase camera", new(0, 2.3f, -6), new(0, 1, 0), 42);

        car.Headlights.Shown = true;
        car.BrakeLight.Intensity = 1;
        car.TailLamps.Emission = new(1, 0, 0);
        // A car without a light bar skips this. The lens needs its lit material and the halo has
        // to be shown, so both are set together.
        if (car.LightBar is { Red: var red })
            (red.Lens.Materials[0], red.Halo.Shown) = (red.Lit, true);
        yield return Shot(studio, "braking", new(1.4f, 1.6f, -6.8f), middle);
        yield return Shot(studio, "lamps lit", new(-1.6f, 1.5f, 6.6f), middle);
        yield return Shot(studio, "bonnet camera", car.BonnetView, car.BonnetView + new Vector3(0, -0.06f, 1), 55);

        var officer = studio.World.Spawn(Person.Build(Officers.Reyes));
        officer.Transform.Position = car.Doorstep + new Vector3(-0.4f, 0, -1.1f);
        officer.Add(new Animator(TownsfolkAnimation.Controller));
        // The door's animation starts here, and 0.3 seconds later the picture catches it under
        // way.
        car.Door.Get<Animator>().Enabled = true;
        studio.Wait(0.3f);
        yield return Shot(studio, "door open", new(6.6f, 2.2f, 0.4f), middle + Vector3.Up * 0.2f);
        officer.Destroy();
        // With the 0.3 seconds already passed, this wait carries the door beyond ShutsAt before
        // the last picture.
        studio.Wait(CarDoor.ShutsAt);
        // About 34 m away, but the field of view of 6 instead of 30 keeps the car nearly as large
        // as in the first picture, which makes the two easy to compare.
        yield return Shot(studio, $"from afar ({far})", new(21, 7, 26), middle, 6);
        car.Root.Destroy();
    }
}

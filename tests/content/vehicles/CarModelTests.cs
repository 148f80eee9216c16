/*
 * Tests the police cars and the getaway car as geometry, and the moving door and lamps of one
 * model in a running world. The geometry tests run once per design and work on triangle lists,
 * using ray and triangle helpers from Panels. The others spawn cars, change a part and run frames
 * before reading the result.
 */
using Bayside.Content.People;
using Bayside.Content.Vehicles;
using static Bayside.Tests.Content.Vehicles.Panels;

namespace Bayside.Tests.Content.Vehicles;

public class CarModelTests
{
    private static readonly CarDesign[] Designs = [.. CarDesigns.Police, CarDesigns.Getaway];

    /// <summary>
    /// Cases carry the name instead of the design, and Named looks the design up again; two designs
    /// of one name would make Single throw.
    /// </summary>
    public static TheoryData<string> Makes => [.. Designs.Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Makes))]
    public void ACarStandsOnItsWheelsAndFillsItsHull(string make)
    {
        var design = Named(make);
        var car = design.Build();
        var body = car.Body.Get<MeshRenderer>();
        var hull = design.Hull[0].Including(design.Hull[1]);
        // Height is set to 0 on both sides, so only length and width are compared with the hull.
        Near.Equal(hull.Min with { Y = 0 }, body.Bounds.Min with { Y = 0 }, within: 0.25f);
        Near.Equal(hull.Max with { Y = 0 }, body.Bounds.Max with { Y = 0 }, within: 0.25f);
        Assert.All(car.Wheels, wheel => Assert.InRange(Triangles(wheel).Min(t => t.A.Y), 0, 0.01f));
        // The far mesh may have at most two thirds of the triangles: 2000 for a body of 3000.
        Assert.InRange(body.FarMesh!.TriangleCount, 1, body.Mesh.TriangleCount * 2 / 3);
    }

    [Theory]
    [MemberData(nameof(Makes))]
    public void NoPanelIsMissingOrInsideOut(string make)
    {
        var design = Named(make);
        var triangles = Triangles(design.Build().Root);
        var (min, max) = design.Hull[0];
        int backs = BackFacesMet(triangles, min, max, 1000);
        // A ray that meets a back face has come through a gap or hit a panel facing the wrong way;
        // 3 in 1000 are let pass.
        Assert.True(backs <= 3, $"{backs} of 1000 rays met the back of a face.");
    }

    [Theory]
    [MemberData(nameof(Makes))]
    public void EveryDriverFitsUnderTheRoofAndHoldsTheWheel(string make)
    {
        foreach (var look in Officers.All)
        {
            var car = Named(make).Build();
            var body = Triangles(car.Body.Get<MeshRenderer>()).ToArray();
            // Triangles share corners, so without Distinct repeats would use up many of the 60
            // highest points taken below.
            var skin = Triangles(car.AddDriver(look)).SelectMany(t => (Vector3[])[t.A, t.B, t.C]).Distinct().ToArray();
            foreach (var point in skin.OrderByDescending(point => point.Y).Take(60))
                Assert.True(FirstHit(body, point, Vector3.Up) is not null, $"{look.Name} pokes out at {point}.");

            var wheel = car.SteeringWheel.Transform;
            foreach (
                var grip in (Vector3[])[wheel.Position + 0.16f * wheel.Right, wheel.Position - 0.16f * wheel.Right]
            )
                Assert.InRange(skin.Min(point => Vector3.Distance(point, grip)), 0, 0.03f);
        }
    }

    [Fact]
    public void TheDoorSwingsOutAndShutsFlush()
    {
        using var test = new TestWorld();
        var car = CarDesigns.Cruiser.Build();
        test.World.Spawn(car.Root);
        var door = car.Door.Get<MeshRenderer>();
        float shut = door.Bounds.Max.X;

        // Enabling the animator starts the swing: after 0.4 s the door must reach at least 0.5
        // further out.
        car.Door.Get<Animator>().Enabled = true;
        test.Seconds(0.4f);
        Assert.True(door.Bounds.Max.X > shut + 0.5f);
        // Together with the 0.4 s already run, this goes past the moment of shutting.
        test.Seconds(CarDoor.ShutsAt);
        Near.Equal(Quaternion.Identity, car.Door.Transform.LocalRotation);
    }

    [Fact]
    public void LampsLightOnTheirOwnCarOnlyAndGoOutAgain()
    {
        using var test = new TestWorld();
        // Two cars of one design would show up a material shared between them, as lighting one
        // would light the other.
        var (lit, dark) = (CarDesigns.Cruiser.Build(), CarDesigns.Cruiser.Build());
        test.World.Spawn(lit.Root);
        test.World.Spawn(dark.Root);
        // Read from the unlit car and later expected of both, so the lit car must return to the
        // same glow.
        float[] atRest = Glows(dark);

        Switch(on: true);
        Assert.All(Glows(lit), glow => Assert.Equal(1, glow));
        Assert.Equal(atRest, Glows(dark));
        Assert.Contains(lit.Root.FindAllBelow<Halo>(), halo => halo.Entity.IsActive);

        Switch(on: false);
        Assert.Equal(atRest, Glows(lit));
        Assert.DoesNotContain(lit.Root.FindAllBelow<Halo>(), halo => halo.Entity.IsActive);

        void Switch(bool on)
        {
            lit.Headlights.Shown = on;
            lit.BrakeLight.Intensity = lit.ReverseLight.Intensity = on ? 1 : 0;
            test.Frames(2);
        }

        static float[] Glows(CarModel car) =>
            [.. car.Body.Get<MeshRenderer>().Materials[..3].Select(m => m.GlowStrength)];
    }

    private static CarDesign Named(string make) => Designs.Single(design => design.Name == make);
}

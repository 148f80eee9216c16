/*
 * Checks the cars that fill the traffic, in their two forms: the one made by Traffic, which is
 * moved by script, and the one made by Dummy, a loose wreck left to physics. Most checks build a
 * car and read its colliders, wheels and meshes without a world; the wreck test spawns several and
 * lets them tumble. Theories pass a car's name, which Named turns back into the car, so names in
 * TrafficCars.All must be unique.
 */
using Bayside.Content.Vehicles;
using Bayside.Engine.Traffic;
using Bayside.Tests.Engine;
using static Bayside.Tests.Content.Vehicles.Panels;

namespace Bayside.Tests.Content.Vehicles;

public class TrafficCarTests
{
    public static TheoryData<string> Cars => [.. TrafficCars.All.Select(car => car.Name)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void ATrafficCarCanBeStruckHonkedAtAndDrivenWithinItsBudget(string name)
    {
        var car = Named(name).Traffic();
        Assert.NotNull(car.Find<TrafficVehicle>());
        Assert.True(car.Get<Body>()!.IsKinematic);

        var hull = car.FindChild("BodyCollider")!;
        var boxes = hull.FindAllBelow<BoxCollider>().ToArray();
        Assert.NotEmpty(boxes);
        Assert.All(boxes, box => Assert.False(box.IsZone));
        Assert.Equal(Layers.Obstacle, hull.Layer);
        // Merges the solid boxes into one that encloses them all, starting from an empty one.
        // Centres and sizes are used as they stand, with no transform applied.
        var struck = boxes.Aggregate(Bounds.Empty, (all, box) => all.Including(Bounds.Around(box.Center, box.Size)));

        var zone = car.FindAllBelow<BoxCollider>().Single(box => box.IsZone);
        Assert.Equal(Layers.Zone, zone.Entity.Layer);
        var reach = Bounds.Around(zone.Center, zone.Size);
        Assert.True(
            reach.Contains(struck.Min) && reach.Contains(struck.Max),
            $"The horn's zone {reach} misses {struck}."
        );
        // The zone must be wider than the hull by 0.2 to 2 in total, which is 0.1 to 1 on either
        // side when both are centred.
        Assert.InRange((reach.Size - struck.Size).X, 0.2f, 2);

        var wheels = car.Get<TrafficWheels>()!;
        Assert.Equal(4, wheels.Wheels.Length);
        Assert.All(wheels.Wheels, wheel => Assert.InRange(wheel.LocalPosition.Y, 0.25f, 0.45f));

        var parts = car.FindAllBelow<MeshRenderer>().ToArray();
        int near = parts.Sum(part => part.Mesh.TriangleCount);
        Assert.InRange(near, 400, 800);
        // A part without a far mesh is counted with its near one. The far total must save at least
        // 50 triangles: a car of 400 may have 350 at most.
        Assert.InRange(parts.Sum(part => (part.FarMesh ?? part.Mesh).TriangleCount), 1, near - 50);
    }

    [Fact]
    public void ItsWheelsRollTheWayItGoesAndOnlyTheFrontOnesSteer()
    {
        var car = TrafficCars.All[0].Traffic();
        var wheels = car.Get<TrafficWheels>();
        var top = Vector3.Up * wheels.Radius;

        // The distance is a quarter of the circumference, so the wheel turns by 90 degrees and the
        // point at its top moves to the front.
        wheels.Turn(wheels.Radius * MathF.PI / 2, steer: 20);
        Assert.All(wheels.Wheels[2..], rear => Near.Equal(Vector3.Forward * wheels.Radius, rear.LocalRotation * top));
        // Steering right swings the axles of the front wheels round to the right.
        Assert.All(wheels.Wheels[..2], front =>
            Near.Equal(Quaternion.Yaw(20) * Vector3.Right, front.LocalRotation * Vector3.Right)
        );

        // Roll adds up from call to call, so the same distance backwards brings the top up again,
        // while the steering angle is replaced by 0.
        wheels.Turn(-wheels.Radius * MathF.PI / 2, steer: 0);
        Assert.All(wheels.Wheels, wheel => Near.Equal(top, wheel.LocalRotation * top));
    }

    [Fact]
    public void EveryShapeHasAnOutlineOfItsOwn()
    {
        // The last box under the hull is taken as the cabin and the first, used in the ray test
        // below, as the region to aim at. The order of the boxes therefore matters.
        var outlines = TrafficCars
            .All.Select(car => car.Traffic().FindChild("BodyCollider")!.FindAllBelow<BoxCollider>().Last().Size)
            .Distinct()
            .Count();
        Assert.True(outlines >= 5, $"Only {outlines} cabins differ.");
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void NoPanelIsMissingOrInsideOut(string name)
    {
        var car = Named(name).Traffic();
        var triangles = Triangles(car);
        var (min, max) = car.FindChild("BodyCollider")!.FindAllBelow<BoxCollider>().First() is var box
            ? Bounds.Around(box.Center, box.Size)
            : default;
        // BackFacesMet seeds its generator with a constant, so a given car meets the same 600 rays
        // on each run.
        int backs = BackFacesMet(triangles, min, max, 600);
        Assert.True(backs <= 2, $"{backs} of 600 rays met the back of a face.");
    }

    [Fact]
    public void ARammedCarTumblesAsAHeavyWreckAndComesToRestOnTheRoad()
    {
        using var test = new TestWorld();
        test.Ground();
        foreach (var (car, i) in TrafficCars.All.Take(5).Select((car, i) => (car, i)))
        {
            var wreck = test.World.Spawn(car.Dummy());
            // Wrecks start 8 apart so that they have room to tumble, and a little above the road.
            wreck.Transform.SetPose(new(i * 8, 0.3f, 0), Quaternion.Yaw(30));
            Assert.All(wreck.Tree(), part => Assert.Equal(Layers.Ragdoll, part.Layer));
            var body = wreck.Get<Body>()!;
            Assert.False(body.IsKinematic);
            Assert.Equal(TrafficCarTemplate.DummyMass, body.Mass);
            body.Velocity = new(0, 3, 9);
            body.AngularVelocity = new(0, 4, 2);
        }
        test.Seconds(6);
        Assert.Empty(test.World.FindAll<TrafficVehicle>());
        // Picks the wrecks out from other bodies by weight, so DummyMass has to stay above 1000
        // for them to be checked.
        foreach (var body in test.World.FindAll<Body>().Where(body => !body.IsKinematic && body.Mass > 1000))
        {
            Assert.InRange(body.Velocity.Length(), 0, 0.3f);
            // The upper limit leaves room for a wreck that settles on its side or roof.
            Assert.InRange(body.Transform.Position.Y, -0.05f, 2.2f);
        }
    }

    private static TrafficCar Named(string name) => TrafficCars.All.Single(car => car.Name == name);
}

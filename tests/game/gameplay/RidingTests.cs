/*
 * Checks getting on and off a motorbike, who is seen riding it, and the buttons that set an
 * overturned vehicle upright. Mounting hides the parked motorbike and creates a separate one to
 * ride; dismounting removes that one and shows the parked one where the ride ended. Tests that
 * mount pass AddMotorbike to the City, then ask for entry and call the holder's zone handler, in
 * that order. The reset test instead puts a motorbike built from the game's template straight into
 * the level.
 */
using Bayside.Content.People;
using Bayside.Content.Vehicles;
using Rolvex;

namespace Bayside.Tests.Gameplay;

public sealed class RidingTests
{
    private static readonly Vector3 ParkedAt = new(-5, 0, 3);

    /// <summary>
    /// AddMotorbike fills both fields while the City is being built, so they are usable only in
    /// tests that pass it to the constructor.
    /// </summary>
    private Entity parked = null!;
    private BikeHolder holder = null!;

    [Fact]
    public void GettingOnSwapsTheParkedMotorbikeForOneToRideAndAsksForNothingMore()
    {
        using var city = new City(AddMotorbike);
        var level = city.Level;
        // Asking is not enough: two frames later he is still on foot. The request stays pending,
        // and the zone contact that follows completes it at once, without another frame.
        level.BikeEntrybtnDown();
        city.Test.Frames(2);
        Assert.False(level.IsRiding);

        holder.OnZoneStay(city.OfficerCollider);
        Assert.True(level.IsRiding && !level.bikeentry);
        Assert.False(parked.Shown || city.Officer.Character.IsActive || level.PlayerCamera.IsActive);
        Assert.True(level.BikeCamera.IsActive && level.BikeUI.Shown && level.bikeentrybtn!.Shown);
        Assert.Same(level.BikeCamera.Get<Camera>(), level.screenIndicator!.Camera);
        Assert.Same(level.CurrentBike!.Transform, level.traffic!.Focus);

        // With the first ride remembered, both entries are asked for again and both zones report
        // him. The same motorbike must remain, so no second one is created and the car is not
        // entered from the saddle.
        var ridden = level.CurrentBike;
        level.BikeEntrybtnDown();
        holder.OnZoneStay(city.OfficerCollider);
        level.CarEntrybtnDown();
        city.DoorZone.OnZoneStay(city.OfficerCollider);
        city.Test.Frames();
        Assert.Same(ridden, level.CurrentBike);
        Assert.False(level.IsDriving);
    }

    [Fact]
    public void GettingOffAToppledMotorbikeStandsHimUprightBesideTheParkedOne()
    {
        using var city = new City(AddMotorbike);
        var level = city.Level;
        level.BikeEntrybtnDown();
        holder.OnZoneStay(city.OfficerCollider);
        var ridden = level.CurrentBike!;
        // Turned 40 degrees and leaning 25, so the officer would come out tilted if he simply took
        // over the motorbike's rotation.
        var lying = Quaternion.Euler(0, 40, 25);
        ridden.Transform.SetPose(new(10, 0.3f, 10), lying);
        city.Test.Frames();

        level.bikeExit();
        city.Test.Frames(2);

        Assert.False(ridden.Exists() || level.IsRiding);
        Assert.True(parked.Shown && !level.BikeUI.Shown);
        // The parked motorbike takes over the spot and the rotation of the ridden one, raised by
        // 0.1, from 0.3 to 0.4.
        Assert.Equal(new Vector3(10, 0.4f, 10), parked.Transform.Position);
        Assert.True(Quaternion.Angle(lying, parked.Transform.Rotation) < 0.1f);

        var officer = city.Officer.Character.Transform;
        Assert.True(city.Officer.Character.IsActive && level.PlayerCamera.IsActive && !level.BikeCamera.IsActive);
        Assert.True(Vector3.Dot(officer.Up, Vector3.Up) > 0.999f, $"He stood at {officer.Rotation.EulerAngles}.");
        var feet = officer.Position;
        // The capsule reaches from his feet to 1.9 above them, about the room a standing man
        // needs. The parked motorbike is on the Obstacle layer, so the test fails if he is placed
        // inside it.
        Assert.False(
            city.World.Physics.CheckCapsule(feet + Vector3.Up * 0.3f, feet + Vector3.Up * 1.6f, 0.3f, Layers.Obstacle),
            $"He stood inside the motorbike, at {feet}."
        );
        city.Test.Seconds(0.5f);
        Assert.True(city.Officer.IsAfoot);
    }

    [Fact]
    public void TheRiderIsTheChosenOfficer()
    {
        var preferences = new Preferences();
        // The choice is stored before the city is built, and of the two riders only the second may
        // then be visible.
        preferences.SetInt(SelectedCharacter.Key, 1);
        using var city = new City(AddMotorbike, preferences);
        city.Level.BikeEntrybtnDown();
        holder.OnZoneStay(city.OfficerCollider);
        var riders = city.Level.CurrentBike!.Get<BikerSelection>().Bikers;
        Assert.Equal([false, true], riders.Select(rider => rider.Entity.Shown));
    }

    [Fact]
    public void TheResetButtonsLiftWhatHeDrivesOrRidesTwoMetresAndSetItUpright()
    {
        using var city = new City();
        var level = city.Level;
        var car = city.Car.Entity.Transform;
        var parkedCar = car.Position;
        // On foot there is nothing to reset.
        level.ResetCar();
        level.ResetBike();
        Assert.Equal(parkedCar, car.Position);

        city.GetIn();
        // Pitched by 170 degrees, the car lies almost on its roof. The reset must take it from
        // height 0.5 to 2.5 and clear the rotation, its heading included.
        car.SetPose(new(6, 0.5f, 4), Quaternion.Euler(170, 10, 0));
        level.ResetCar();
        AssertLifted(car, new(6, 0.5f, 4));
        city.GetOut();

        // A real motorbike, whose root never turns: it leans and heads by the frame below it.
        var bike = city.World.Spawn(
            () => BikeTemplate.Build(BikeDesign.All[0], Officers.Reyes, new()),
            new(10, 0.3f, 10),
            Quaternion.Identity
        );
        // Assigned directly, which skips the holder and its zone: the reset needs only a current
        // motorbike.
        level.CurrentBike = bike;
        // The root's rotation is identity throughout, so AssertLifted alone could not tell whether
        // the motorbike was righted. The frame holds the lean of 80 degrees and the heading of 40,
        // and it must be reset too.
        var frame = bike.Get<RolvexBikeController>().bikeReferences.Rotator;
        frame.Rotation = Quaternion.Euler(0, 40, 80);
        level.ResetBike();
        AssertLifted(bike.Transform, new(10, 0.3f, 10));
        Assert.True(
            Quaternion.Angle(Quaternion.Identity, frame.Rotation) < 0.01f,
            $"It lay at {frame.Rotation.EulerAngles}."
        );

        static void AssertLifted(Transform vehicle, Vector3 from)
        {
            Assert.True(
                Vector3.Distance(from + Vector3.Up * 2, vehicle.Position) < 1e-4f,
                $"It went to {vehicle.Position}."
            );
            Assert.Equal(Quaternion.Identity, vehicle.Rotation);
        }
    }

    /// <summary>
    /// Passed to the City as its set-up callback. It adds a parked motorbike and, at the same spot,
    /// a zone whose holder knows which motorbike to hide and how to make the one to ride.
    /// </summary>
    private void AddMotorbike(Scene scene, City city)
    {
        parked = scene.Add(Bike("Parked Motorbike", ParkedAt));
        var zone = scene.Add(new Entity("Motorbike Zone", ParkedAt) { Layer = Layers.Zone });
        zone.Add(new SphereCollider { Radius = 2, IsZone = true });
        holder = zone.Add(new BikeHolder { MainBikeHolder = parked, PlayerBike = Ridden });

        // Given to the holder as a factory, so nothing exists to ride until he gets on.
        // DefaultBike points back to the parked motorbike, which is how getting off finds the one
        // to show again.
        Entity Ridden()
        {
            var bike = Bike("Ridden Motorbike", default);
            bike.Add(new SwitchBackToPlayer { DefaultBike = parked });
            var still = new AnimatorController(new AnimationClip("Ride", 1));
            Animator[] riders =
            [
                .. Enumerable.Range(0, 2).Select(i => bike.AddChild($"Rider {i}").Add(new Animator(still))),
            ];
            bike.Add(new BikerSelection { Bikers = riders });
            return bike;
        }
    }

    private static Entity Bike(string name, Vector3 position)
    {
        // The Obstacle layer is what the capsule check after dismounting looks for. The box is 1.2
        // high and centred at 0.6, so its underside is level with the entity's position.
        var bike = new Entity(name, position) { Layer = Layers.Obstacle };
        bike.Add(new BoxCollider { Size = new(0.6f, 1.2f, 2), Center = Vector3.Up * 0.6f });
        return bike;
    }
}

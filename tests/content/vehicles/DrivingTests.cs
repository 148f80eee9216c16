/*
 * Drives player cars over flat ground by pressing simulated controls, then checks their speed,
 * slide, tilt and pose. A test calls Drive, which builds a world with the car in it, lays the road
 * and begins the drive; the test then sets buttons and lets frames or seconds pass. Drive fills
 * the test and car fields that the assertions read, so it has to come first, and Dispose needs the
 * world it made.
 */
using Bayside.Content.Vehicles;
using Bayside.Tests.Engine;

namespace Bayside.Tests.Content.Vehicles;

public sealed class DrivingTests : IDisposable
{
    private TestWorld test = null!;
    private Car car = null!;

    /// <summary>The police cars, then the race cars.</summary>
    private static readonly Func<Car>[] Cars =
    [
        .. CarDesigns.Police.Select(design => (Func<Car>)(() => CarTemplate.ForPlayer(design))),
        .. RaceCars.All.Select(race => (Func<Car>)(() => RaceCarTemplate.ForPlayer(race, RaceCarLook.Showroom))),
    ];

    public static TheoryData<int, bool> CarsWithAndWithoutNitro
    {
        get
        {
            var data = new TheoryData<int, bool>();
            for (int car = 0; car < Cars.Length; car++)
            {
                data.Add(car, false);
                data.Add(car, true);
            }
            return data;
        }
    }

    public void Dispose() => test.Dispose();

    [Theory]
    [MemberData(nameof(CarsWithAndWithoutNitro))]
    public void AtFullLockAndThrottleACarNeitherSpinsNorRollsAtAnySpeed(int make, bool nitro)
    {
        Drive(Cars[make]());
        var transform = car.Entity.Transform;
        test.Devices.SetButton(Control.W, true);
        // Twelve starting speeds, from 0 to 55. The velocity is set anew and the nitro refilled
        // for each, but the car keeps the pose that the last run left it in.
        for (float speed = 0; speed <= 55; speed += 5)
        {
            car.Body.Velocity = transform.Forward * speed;
            car.Entity.Get<Brenlow.Nitro_Feature>().Amount = 100;
            for (int frame = 0; frame < 180; frame++)
            {
                // Nitro stays on until frame 110, past the swing from full left to full right at
                // frame 60, so the boost covers the change of lock as well.
                test.Devices.SetButton(Control.LeftShift, nitro && frame < 110);
                test.Devices.SetButton(Control.A, frame < 60);
                test.Devices.SetButton(Control.D, frame >= 60);
                test.Frames();
                // The factor is 0 up to a speed of 20 and 1 from 21, so sideways motion at a crawl
                // is not counted: 30 degrees at 20.5 gives 15.
                float slide =
                    Vector3.Angle(transform.Forward, car.Body.Velocity)
                    * Scalar.Clamp01(car.Controller.currentSpeed - 20);
                float tilt = Vector3.Angle(transform.Up, Vector3.Up);
                Assert.True(
                    slide < 12 && tilt < 7,
                    $"From {speed} m/s it slid by {slide} and leaned by {tilt} degrees."
                );
            }
        }
        Garbage.AssertNoneFrom(() => test.Frames(60));
    }

    [Theory]
    [InlineData(Control.W, 16)]
    [InlineData(Control.S, 6)]
    public void FullLockDoesNotHoldACarBackAsItPullsAway(Control pedal, float leastMph)
    {
        Drive(CarDesigns.Cruiser);
        test.Devices.SetButton(Control.D, true);
        test.Devices.SetButton(pedal, true);
        test.Seconds(2);

        Assert.InRange(car.Controller.currentSpeed, leastMph, 30);
    }

    [Theory]
    [InlineData(180, 0)]
    [InlineData(0, 0.8f)]
    public void OnItsRoofOrPerchedOnAWallACarIsSetOnItsWheels(float roll, float wallHeight)
    {
        Drive(CarDesigns.Cruiser);
        if (wallHeight > 0)
            test.Block(new(-0.5f, 0, -20), new(0.5f, wallHeight, 20));
        // The wall is 1 wide and 40 long, so it runs lengthwise beneath the car. The yaw of 5
        // shows whether righting the car keeps its heading.
        car.Entity.Transform.SetPose(Vector3.Up * 1.6f, Quaternion.Euler(0, 5, roll));
        test.Seconds(2);
        test.Devices.SetButton(Control.R, true);
        test.Seconds(2);

        Assert.Equal(0, car.Entity.Transform.Position.Y, 0.02f);
        Near.Equal(Quaternion.Yaw(5), car.Entity.Transform.Rotation, withinDegrees: 2);
    }

    private void Drive(CarDesign design) => Drive(CarTemplate.ForPlayer(design));

    private void Drive(Car driven)
    {
        car = driven;
        test = new(scene =>
        {
            Driving.AddTo(scene);
            scene.Add(car.Entity);
        });
        // The top lies at height 0, which is why a car on its wheels is expected at Y 0.
        test.Block(new(-2000, -1, -2000), new(2000, 0, 2000));
        test.World.Find<Driving>()!.Begin(car);
    }
}

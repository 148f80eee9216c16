using Bayside.Content.Vehicles;
using Bayside.Tests.Engine;

namespace Bayside.Tests.Cars;

public sealed class WallScrubTests : CarBench
{
    /// <summary>
    /// A race car coasting at 80 mph into a wall on its right, turned towards it by so many degrees: the mph that it
    /// loses in its first third of a second on the wall, over what the same car loses without a race car's fittings,
    /// whose slick hull slides on.
    /// </summary>
    [Theory]
    [InlineData(3, 1.5f, 6)]
    [InlineData(25, 20, 70)]
    public void AWallTakesMoreSpeedTheSquarerItIsHit(float degrees, float leastMph, float mostMph)
    {
        float raced = MphLost(RaceCarTemplate.ForPlayer(RaceCars.Hatch, RaceCarLook.Showroom), degrees);
        float bare = MphLost(CarTemplate.ForPlayer(RaceCars.Hatch.Design, RaceCars.Hatch.Tuning), degrees);
        Assert.InRange(raced - bare, leastMph, mostMph);
    }

    private float MphLost(Car car, float degrees)
    {
        Spawn(car);
        var wall = Test.Block(new(2, 0, -50), new(3, 3, 400));
        var heading = Quaternion.Yaw(degrees);
        car.Entity.Transform.Rotation = heading;
        car.Body.Velocity = heading * Vector3.Forward * 80 * Mph;
        Test.FrameTime = Clock.PhysicsStep;
        float across = car.Body.Velocity.X;
        for (int step = 0; step < 600 && car.Body.Velocity.X > across / 2; step++)
            Test.Frames();
        Test.Seconds(0.33f);
        float lost = 80 - Controller.currentSpeed;
        wall.Entity.Destroy();
        car.Entity.Destroy();
        Test.Frames();
        return lost;
    }
}

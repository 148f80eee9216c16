/*
 * Drives a four-wheeled cart over flat ground and a ramp to check suspension, grip, brakes,
 * steering and the wheels' visible pose. A test lays the ground, calls Build to fill the cart and
 * wheels fields, sets torques through Work and lets time run. Build has to come before Work and
 * Position, as until then there are no wheels to set and no cart to read. Torques stay on the
 * wheels until the next call of Work.
 */
namespace Bayside.Tests.Engine;

public sealed class WheelTests : IDisposable
{
    private const float Mass = 1200;

    private readonly TestWorld test = new();
    private WheelCollider[] wheels = [];
    private Body cart = null!;

    private Vector3 Position => cart.Transform.Position;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.4f, true)]
    public void ItSettlesLevelAtRideHeightAndSleepsUntilItIsDriven(float weightAhead, bool triangles)
    {
        test.Ground(triangles);
        Build(Vector3.Up, weightAhead: weightAhead);
        test.Seconds(4);

        // The cart's origin is at ground level when the hubs stand 0.35 m up, so resting at zero
        // means the right ride height. It must also stay level with its weight 0.4 m ahead of the
        // middle.
        Near.Equal(Vector3.Zero, Position, within: 0.01f);
        Near.Equal(Quaternion.Identity, cart.Transform.Rotation);
        Assert.True(cart.IsAsleep);

        Work(motor: 350);
        test.Seconds(1);
        // The upper bound is torque over wheel radius over mass with nothing lost: 4 * 350 / 0.35
        // / 1200 = 3.33 m/s after one second.
        Assert.InRange(cart.Velocity.Z, 2.9f, 4 * 350 / 0.35f / Mass);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(150)]
    public void BrakedItStandsOnASlopeAndReleasedItRollsOnlyAlongItsWheels(float heading)
    {
        test.Ramp(15);
        var tilt = Quaternion.Euler(-15, 0, 0);
        Build(tilt * new Vector3(0, 0, 12), tilt * Quaternion.Yaw(heading));
        Work(brake: 1000);
        test.Seconds(3);
        var parked = Position;
        for (int i = 0; i < 300; i++)
        {
            // Asleep, it would stand still whatever its tyres did.
            Work(brake: 1000 + i % 2);
            test.Frames();
        }
        Near.Equal(parked, Position, within: 0.005f);

        // The brakes no longer change for this second, so the cart may fall asleep, and letting go
        // must set it rolling all the same.
        test.Seconds(1);
        Work();
        test.Seconds(1.5f);
        // At 90 degrees the wheels point across the slope and their grip must hold the cart.
        // Frictionless rolling at heading 0 would cover 0.5 * 9.81 * sin(15) * 1.5 * 1.5, about
        // 2.9 m.
        Assert.Equal(heading != 90, Vector3.Distance(parked, Position) > 1);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void MadeLighterItGoesFasterWithoutHopping(float times)
    {
        test.Ground();
        Build();
        Work(motor: 200);
        test.Seconds(1);
        float gain = cart.Velocity.Z;
        // The load on the springs changes at once. The height check in the loop catches a hop both
        // here and when the full mass returns.
        cart.Mass = Mass / times;
        for (int frame = 0; frame < 120; frame++)
        {
            if (frame == 60)
            {
                // The same force on half the mass doubles the gain: about 1.9 m/s becomes 3.8,
                // with up to 30 percent more allowed.
                Assert.InRange(cart.Velocity.Z - gain, gain * times, gain * times * 1.3f);
                cart.Mass = Mass;
            }
            test.Frames();
            Assert.InRange(Position.Y, -0.01f, 0.01f);
        }
    }

    [Fact]
    public void TorqueBeyondTheGripSpinsTheWheelsAndASlideShowsAsSlip()
    {
        test.Ground();
        Build();
        Work(motor: 20_000);
        test.Seconds(1);
        // The motor asks for 4 * 20000 / 0.35, about 229 kN, against a weight of 11.8 kN. Grip
        // therefore sets the speed, which stays below the 9.81 m/s that a push equal to the weight
        // would give in a second.
        Assert.InRange(cart.Velocity.Z, 6, 9.81f);
        Assert.True(wheels[2].GroundHit!.Value.ForwardSlip > 0.8f);

        Work();
        // Equal speed ahead and sideways is a slide at 45 degrees, for which a sideways slip of
        // about 1 is expected.
        cart.Velocity = new(10, 0, 10);
        test.Frames(2);
        Assert.InRange(wheels[0].GroundHit!.Value.SidewaysSlip, 0.9f, 1.05f);
    }

    [Fact]
    public void ItsPoseRollsSteersAndGlidesBetweenSteps()
    {
        // Frames are shorter than physics steps, so some frames run no step and the wheel's pose
        // must still advance smoothly.
        test.FrameTime = 1f / 144;
        test.Ground();
        Build();
        cart.Velocity = Vector3.Forward * 5;
        test.Seconds(0.5f);
        for (int frame = 0; frame < 20; frame++)
        {
            var before = wheels[0].WorldPose;
            test.Frames();
            var after = wheels[0].WorldPose;
            // At 5 m/s a frame covers 0.035 m, which turns a wheel of radius 0.35 by 0.099
            // radians, or 5.7 degrees.
            float metres = cart.Velocity.Z * test.FrameTime;
            Near.Equal(before.Position + Vector3.Forward * metres, after.Position);
            Near.Equal(
                before.Rotation * Quaternion.Euler(metres / 0.35f * Scalar.RadiansToDegrees, 0, 0),
                after.Rotation
            );
        }

        wheels[0].SteerAngle = wheels[1].SteerAngle = 20;
        // No frame has run since the steering changed, so the pose must show the new angle at
        // once.
        Near.Equal(Quaternion.Yaw(20) * Vector3.Right, wheels[0].WorldPose.Rotation * Vector3.Right, within: 0.01f);
        test.Seconds(1);
        // With axles 2.7 m apart, wheels at 20 degrees and 5 m/s, rolling without slip would turn
        // the cart by about 39 degrees in a second.
        Assert.InRange(cart.Transform.Rotation.EulerAngles.Y, 25, 40);
        Garbage.AssertNoneFrom(() => test.Frames(20));
    }

    [Theory]
    [InlineData("frozen")]
    [InlineData("kinematic")]
    [InlineData("hidden")]
    public void HeldAndMovedItTakesUpDrivingWhereItWasPut(string how)
    {
        test.Ground();
        Build();
        Work(motor: 350);
        test.Seconds(1);

        Hold(true);
        var place = new Vector3(20, 0, -20);
        cart.Transform.SetPose(place, Quaternion.Yaw(90));
        test.Seconds(1);
        Near.Equal(place, Position);

        Hold(false);
        test.Seconds(1);
        // The torque set before the hold still applies and now pushes along +x, the new heading.
        // From rest, 3.33 m/s² gives at most 1.67 m in a second.
        Near.Equal(place + Vector3.Right * 1.5f, Position, within: 0.15f);

        // Sets the three ways of holding together, so a call with false undoes whichever was used.
        // The velocity is cleared both times, so that driving resumes from rest.
        void Hold(bool held)
        {
            cart.Velocity = Vector3.Zero;
            cart.FrozenPosition = cart.FrozenRotation = held && how == "frozen" ? Axes.All : default;
            cart.IsKinematic = held && how == "kinematic";
            cart.Entity.Shown = !(held && how == "hidden");
        }
    }

    [Fact]
    public void ItStandsOnNeitherZonesNorBodies()
    {
        var ground = test.Ground();
        // The zone lies 0.1 m high under the wheels at x = 0.8 and the loose box equally high
        // under those at -0.8. A wheel that stood on either would not name the ground.
        test.Block(new(0.5f, 0, -5), new(1, 0.1f, 5)).IsZone = true;
        test.Loose(new BoxCollider { Size = new(0.5f, 0.1f, 5) }, new(-0.8f, 0.05f, 0));
        Build();
        test.Seconds(1);

        Assert.All(wheels, wheel => Assert.Same(ground, wheel.GroundHit?.Collider));
    }

    private void Build(Vector3 position = default, Quaternion? rotation = null, float weightAhead = 0)
    {
        var entity = new Entity("Cart", position, rotation);
        entity.Add(new BoxCollider { Center = new(0, 0.7f, 0), Size = new(1.8f, 0.8f, 4) });
        cart = entity.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new(0, 0.45f, weightAhead),
                IsContinuous = true,
            }
        );
        wheels = [.. Enumerable.Range(0, 4).Select(i => entity.AddChild("Hub", Hub(i)).Add(new WheelCollider()))];
        test.World.Spawn(entity);

        // Even numbers are on the right and the first two are in front, so 0 and 1 steer and 2 is
        // at the right rear.
        static Vector3 Hub(int i) => new(i % 2 == 0 ? 0.8f : -0.8f, 0.35f, i < 2 ? 1.35f : -1.35f);
    }

    /// <summary>
    /// Overwrites both torques on the wheels, so a call without arguments lets the cart coast.
    /// </summary>
    private void Work(float motor = 0, float brake = 0)
    {
        foreach (var wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
    }
}

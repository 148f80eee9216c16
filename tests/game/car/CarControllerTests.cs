/*
 * Checks how the car turns its inputs into torque, brakes, steering, gears, revs and effects.
 * Settings that must be there when the car wakes go in through Spawn's prepare action; inputs are
 * set afterwards, and a frame or more is run before the wheels are read. Tow holds the car at a
 * speed where the result depends on it, so the engine and the brakes do not disturb the
 * measurement. Wheels come in the order of two front, then two rear.
 */
using Bayside.Tests.Engine;
using Brenlow;
using DriveType = Brenlow.DriveType;

namespace Bayside.Tests.Cars;

public sealed class CarControllerTests : CarBench
{
    /// <summary>
    /// With rear drive the gear counts: 2000 * 0.5 * 0.8 = 800 forwards, and half of the power,
    /// 1000, in reverse. The other layouts give each driven wheel throttle times power, as in -0.25
    /// * 2000 = -500.
    /// </summary>
    [Theory]
    [InlineData(DriveType.Rear, 0.5f, 0, 800)]
    [InlineData(DriveType.Rear, -1, 0, -1000)]
    [InlineData(DriveType.Front, 1, 2000, 0)]
    [InlineData(DriveType.FrontRear, -0.25f, -500, -500)]
    [InlineData(DriveType.AllWheels, 1, 2000, 2000)]
    public void TorqueGoesToTheDrivenWheels(DriveType drive, float throttle, float front, float rear)
    {
        Spawn(prepare: () =>
            (Controller.driveWheels, Controller.enginePower, Controller.gearRatio[1]) = (drive, 2000, 0.8f)
        );
        Controller.throttleInput = throttle;
        Test.Frames();

        Assert.Equal([front, front, rear, rear], Wheels.Select(wheel => wheel.MotorTorque));
    }

    /// <summary>
    /// Braking takes the size of the throttle times 2000 at the front and half of that at the rear.
    /// With the motion the pedal drives instead, and at 2 mph backward throttle no longer counts as
    /// braking. The hand brake holds the rear wheels alone, at full power, and lights nothing.
    /// </summary>
    [Theory]
    [InlineData(20, -1, false, 2000, 1000, 1, 0)]
    [InlineData(-20, 0.5f, false, 1000, 500, 1, 0)]
    [InlineData(-20, -1, false, 0, 0, 0, 1)]
    [InlineData(2, -1, false, 0, 0, 0, 0)]
    [InlineData(20, 1, true, 0, 2000, 0, 0)]
    public void ThePedalAgainstTheMotionBrakes(
        float mph,
        float throttle,
        bool hand,
        float front,
        float rear,
        float brakeLight,
        float reverseLight
    )
    {
        Spawn(prepare: () => Controller.brakePower = 2000);
        // The car is brought up to speed before the pedal moves, and held there after it, so that
        // the brakes are read while it is still moving.
        Tow(mph);
        Controller.Move(throttle, 0, hand);
        Tow(mph);

        Assert.Equal([front, front, rear, rear], Wheels.Select(wheel => wheel.BrakeTorque));
        Assert.Equal((brakeLight, reverseLight), (Car.Model.BrakeLight.Intensity, Car.Model.ReverseLight.Intensity));
        Assert.Equal(hand, Wheels[3].SidewaysFriction.Stiffness == Controller.handBrakeFriction);
    }

    [Fact]
    public void SwitchedOffItNoLongerDrivesItsWheels()
    {
        Spawn();
        Controller.throttleInput = 1;
        Test.Seconds(1);
        Controller.Enabled = false;
        (Car.Body.Velocity, Car.Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        var parked = Car.Entity.Transform.Position;
        Test.Seconds(2);

        // The throttle is still at 1, so torque left on the wheels would go on driving the car;
        // switching off has to clear it.
        Assert.Equal([0, 0, 0, 0], Wheels.Select(wheel => wheel.MotorTorque));
        float moved = Vector3.Distance(parked, Car.Entity.Transform.Position);
        Assert.True(moved < 0.2f, $"It went {moved:F1} m on its own.");
    }

    /// <summary>
    /// At 40 mph the lock is a quarter of the full one: 43 / 4 = 10.75. Steering to the left gives
    /// a negative angle.
    /// </summary>
    [Theory]
    [InlineData(0, 43)]
    [InlineData(40, 10.75f)]
    public void TheLockNarrowsWithSpeed(float mph, float degrees)
    {
        Spawn(prepare: () => Controller.maxSteer = 43);
        Controller.steerInput = -1;
        Tow(mph, seconds: 1);

        Assert.Equal(-degrees, Wheels[0].SteerAngle, 0.1f);
    }

    [Fact]
    public void GearsClimbOneAtATimeDropAtOnceAndOutlastHiding()
    {
        Spawn(prepare: () =>
            (Controller.numberOfGears, Controller.nextGearSpeed, Controller.GearShiftDelay) = (5, 100, 0.7f)
        );
        // Read before any change, because the power itself is cut while a gear is being changed.
        float power = Controller.enginePower;
        Tow(50, seconds: 1);
        // The gear number goes up at the end of a change. After one second the first change, of
        // 0.7 seconds, is done and the second is under way, with the power divided by 1.5.
        Assert.Equal(
            (1, true, power / 1.5f),
            (Controller.currentGear, Controller.changingGearUP, Controller.enginePower)
        );

        // Hidden in the middle of a change, the car must still finish it and get its full power
        // back.
        HideAndShow();
        Tow(50, seconds: 1);
        Assert.Equal((2, false, power), (Controller.currentGear, Controller.changingGearUP, Controller.enginePower));
        // From gear 2 to gear 0 within a tenth of a second, with no wait for each gear between.
        Tow(15);
        Assert.Equal(0, Controller.currentGear);
        // Fast backward motion must not change up, though the same speed forwards would.
        Tow(-50, seconds: 1);
        Assert.Equal(0, Controller.currentGear);
    }

    [Fact]
    public void ThePlayersViewWidensOnNitroAndWithCameraSwayDrawsInAtEachChangeUp()
    {
        // Set before the camera and the car are put in the world, so that they wake with the sway
        // switched on.
        World.Preferences.SetInt("Dynamic Camera", 1);
        var lens = Test.Put(new Camera { FieldOfView = 40 });
        lens.Entity.Tag = Camera.MainTag;
        var follow = Test.Put(new SmoothFollow());
        Spawn(prepare: () => (Controller.numberOfGears, Controller.nextGearSpeed) = (5, 100));
        // The lens starts at 40 and eases to the car's own 55, which must be reached before the
        // nitro's further 15 can be told apart.
        Test.Seconds(5);
        Assert.Equal(55, lens.FieldOfView, 0.5f);
        Assert.Equal(0, follow.daynamicCameraIntensity, 0.01f);

        Tow(50, seconds: 0.5f);
        Assert.Equal(-0.25f, follow.daynamicCameraIntensity, 0.03f);

        Controller.nitro_Mode = true;
        Test.Seconds(4);
        Assert.Equal(70, lens.FieldOfView, 0.5f);
    }

    /// <summary>
    /// Only full throttle makes the revs bounce, between 0.6 and 1, and shakes the body. Just short
    /// of it they hold steady at the throttle's own value.
    /// </summary>
    [Theory]
    [InlineData(1, 0.6f, 1, true)]
    [InlineData(0.99f, 0.99f, 0.99f, false)]
    public void AtTheStartLineItOnlyRevs(float throttle, float least, float most, bool shakes)
    {
        Spawn();
        (Controller.Clutch, Controller.throttleInput) = (true, throttle);
        Test.Seconds(1);
        List<float> revs = [];
        // The lowest and highest of many frames are needed, as a single reading could fall
        // anywhere in the bounce.
        for (int i = 0; i < 60; i++)
        {
            Test.Frames();
            revs.Add(Controller.Revs);
        }

        Assert.Equal(least, revs.Min(), 0.03f);
        Assert.Equal(most, revs.Max(), 0.03f);
        Assert.Equal(shakes, !Car.Model.Body.Transform.LocalRotation.IsIdentity);
        // With the clutch in, even full throttle must not move the car from the line.
        Near.Equal(Vector3.Zero, Car.Entity.Transform.Position, within: 0.01f);
    }

    [Theory]
    [InlineData(Tags.Ground, true, true)]
    [InlineData(Tags.Ground, false, false)]
    [InlineData(Tags.Road, true, false)]
    public void WheelsRaiseDustOnLooseGround(string surface, bool allowed, bool raised)
    {
        // The surface is known by its tag alone, so retagging the road is enough to make it loose
        // ground.
        Road.Tag = surface;
        World.Spawn(Bayside.Content.Vehicles.CarEffects.SkidMarks());
        Spawn(prepare: () => (Controller.smoke, Controller.enableWheelEffects) = ([Emitter(Car.Entity)], allowed));
        Tow(30);

        Assert.Equal(raised, Controller.smoke[0].Emits);
    }
}

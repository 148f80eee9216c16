/*
 * Rides a simulated motorbike through whole manoeuvres and checks its footing, heading, speed,
 * gears, smoke and sound. Each test builds its own BikeYard, whose constructor already lets the
 * bike settle, then changes the ground or the speed, holds keys for a stretch of simulated time
 * and reads the controller's state. Ride drops the keys of the call before, so successive calls
 * make separate phases of one script.
 */
using Bayside.Content.Vehicles;
using Bayside.Tests.Engine;
using Rolvex;
using static Bayside.Engine.Input.Control;

namespace Bayside.Tests.Game;

public class BikeControllerTests
{
    [Theory]
    [InlineData(0, 15)]
    [InlineData(1, 30)]
    [InlineData(2, 144)]
    public void DroppedFromAHeightItSettlesOnItsTyresAndStaysPut(int design, int fps)
    {
        using var yard = new BikeYard(design, fps);
        // Listeners join after the yard's settling second, so the landing at spawn is not recorded
        // and the drop must give exactly one take-off and one landing.
        var news = new List<string>();
        yard.Bike.bikeEvents.OnTakeOff += () => news.Add("off");
        yard.Bike.bikeEvents.OnGrounded += () => news.Add("down");

        yard.Bike.Transform.Position = Vector3.Up * 8;
        yard.Ride(5);
        var settled = yard.Position;
        yard.Ride(5);

        Assert.Equal(["off", "down"], news);
        Assert.False(yard.Crash.isRagdollActivated);
        Assert.Equal(0, settled.Y, 0.01f);
        Near.Equal(settled, yard.Position);
        Assert.Equal(yard.Bike.bikeGeometry.FrontWheelRadius, yard.Parts.FrontWheel.Position.Y, 0.005f);
    }

    [Fact]
    public void ItLiesAlongASlopeAndGivesUpAWheelieOnASteepOne()
    {
        using var yard = new BikeYard();
        yard.Test.Ramp(25).Transform.Position += Vector3.Forward * 8;

        yard.Ride(1, W, LeftShift);
        Assert.True(yard.Bike.isDoingWheelie && !yard.Bike.frontWheelIsGrounded);
        yard.Ride(1.5f, W, LeftShift);

        Assert.False(yard.Bike.isDoingWheelie);
        Near.Equal(Quaternion.Euler(-25, 0, 0), yard.Parts.LeanTransform.Rotation, withinDegrees: 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(90)]
    [InlineData(180)]
    public void LeftAloneOnAHillsideItStandsStill(float heading)
    {
        using var yard = new BikeYard();
        yard.Test.Ramp(15);
        // Ten units along, a 15 degree slope from the origin stands 10 * tan(15°), about 2.68,
        // high, so the bike starts at its surface.
        yard.Bike.Transform.Position = new(0, 10 * MathF.Tan(15 * Scalar.DegreesToRadians), 10);
        yard.Parts.Rotator.Rotation = Quaternion.Yaw(heading);
        yard.Ride(2, Space);

        var place = yard.Position;
        // Space is let go here, so the bike has to hold its place without the handbrake.
        yard.Ride(5);
        Near.Equal(place, yard.Position, within: 0.01f);
    }

    [Fact]
    public void ComingDownFromAWheelieAgainstAWallItDoesNotClimbIt()
    {
        using var yard = new BikeYard(design: 2);
        yard.Test.Block(new(-9, 0, 3), new(9, 9, 4));

        yard.Ride(2, W, LeftShift);
        yard.Ride(3, W);

        Near.Equal(Quaternion.Identity, yard.Parts.LeanTransform.Rotation, withinDegrees: 2);
    }

    [Theory]
    [InlineData(1, D)]
    [InlineData(-1, LeftArrow)]
    [InlineData(0, A, D)]
    public void ItTurnsAndLeansTheWayItIsSteered(int side, params Control[] keys)
    {
        using var yard = new BikeYard();
        yard.Launch(20);
        yard.Ride(1, keys);

        // A forward X of 0.65 is a turn of about 40 degrees, and 0.48 a lean of about 29.
        // Multiplying by side mirrors both for a left turn and asks for none when A and D cancel
        // out.
        Assert.Equal(side * 0.65f, yard.Parts.Rotator.Forward.X, 0.1f);
        Assert.Equal(side * 0.48f, Vector3.Dot(yard.Parts.LeanTransform.Up, yard.Parts.Rotator.Right), 0.1f);
        Near.Equal(Quaternion.Identity, yard.Bike.Transform.Rotation);
    }

    [Fact]
    public void ReverseBrakesAndThenBacksUpWhileTheHandbrakeOnlyStops()
    {
        using var yard = new BikeYard();
        yard.Launch(10);
        yard.Ride(5, S);
        Assert.Equal(-yard.Bike.bikeSettings.reverseMaxSpeed, yard.Bike.localBikeVelocity.Z, 0.01f);

        // S stays held, so a speed of zero shows that the handbrake overrides reverse.
        yard.Ride(2, Space, S);
        Assert.Equal(0, yard.Speed, 0.001f);
    }

    [Fact]
    public void EachChangeOfGearUnderPowerBreaksTheDriveBriefly()
    {
        using var yard = new BikeYard();
        var gears = new List<int>();
        yard.Bike.bikeEvents.OnGearChange += () => gears.Add(yard.Bike.currentGear);

        int framesWithoutDrive = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            // Riding one frame at a time samples canAccelerate on each of the 600 frames.
            yard.Ride(1 / 60f, W);
            framesWithoutDrive += yard.Bike.canAccelerate ? 0 : 1;
        }

        Assert.Equal([2, 3, 4, 5], gears);
        // Four changes of 0.3 seconds make 1.2 seconds, or 72 frames, without drive; the tolerance
        // allows 6 frames either way.
        Assert.Equal(4 * 0.3f, framesWithoutDrive / 60f, 0.1f);
        Assert.Equal(yard.Bike.bikeSettings.maxSpeed, yard.Speed, 0.01f);
        Assert.Equal(yard.Bike.bikeAudio.maxPitch, yard.Bike.bikeAudio.engineSound.Pitch, 0.01f);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(12)]
    public void ItGetsThroughItsGearsUphill(float climb)
    {
        using var yard = new BikeYard(climb: climb);
        yard.Ride(10, W);
        Assert.InRange(yard.Bike.currentGear, 3, 5);
    }

    [Fact]
    public void AWheelieLetGoDownhillComesDown()
    {
        using var yard = new BikeYard(climb: -12);
        yard.Ride(1.5f, W, LeftShift);
        Assert.True(yard.Bike.isDoingWheelie);
        yard.Ride(2);
        Assert.Equal((false, true), (yard.Bike.isDoingWheelie, yard.Bike.frontWheelIsGrounded));
    }

    /// <summary>
    /// W with S at a standstill is the burnout, and Space with steering at speed the drift.
    /// Cornering under power, the last row, must cause neither smoke nor screech.
    /// </summary>
    [Theory]
    [InlineData(true, 0, W, S)]
    [InlineData(true, 20, Space, A)]
    [InlineData(true, 20, Space, D)]
    [InlineData(false, 20, W, D)]
    public void ABurnoutOrADriftEitherWaySmokesAndScreeches(bool slips, float speed, params Control[] keys)
    {
        using var yard = new BikeYard();
        yard.Launch(speed);
        yard.Ride(0.8f, keys);

        Assert.Equal(slips, yard.Bike.Entity.FindBelow<ParticleEmitter>()!.Count > 0);
        Assert.Equal(!slips, yard.Bike.bikeAudio.SkidSound.Muted);
    }

    [Fact]
    public void AStoppedBikeIsSilentAndDeafToTheThrottleButton()
    {
        var throttle = new UiButton_Rvk();
        using var yard = new BikeYard(buttons: new BikeButtons { Accelerate = throttle });
        // The press is never released, and Ride clears only device keys, so the throttle stays
        // down through the stop and drives the bike again after the restart.
        throttle.OnPointerDown(default);

        yard.Bike.StopBike();
        yard.Ride(1);
        Assert.True(yard.Speed < 0.01f && yard.Bike.bikeAudio.engineSound.Muted);

        yard.Bike.StartBike();
        yard.Ride(1);
        Assert.True(yard.Speed > 5 && !yard.Bike.bikeAudio.engineSound.Muted);
    }

    [Fact]
    public void SlidingRoundInCirclesAllocatesNothing()
    {
        using var yard = new BikeYard();
        yard.Ride(15, W, D);
        // Stepping the world directly keeps W and D held and avoids the array that a Ride call
        // with keys would allocate.
        Garbage.AssertNoneFrom(() => yard.Test.Seconds(2));
    }
}

/*
 * Crashes the bike, by collision or by calling the activator, and checks when a crash happens,
 * what the thrown rider inherits, how long it lasts and what it leaves behind. The last tests
 * cover what has to keep working around a crash: the camera rig, the switcher between bikes and
 * the reset button. Every test starts from a fresh BikeYard with the bike already standing.
 */
using Bayside.Content.Vehicles;
using Bayside.Tests.Engine;
using Rolvex;
using static Bayside.Engine.Input.Control;

namespace Bayside.Tests.Game;

public class BikeCrashTests
{
    [Theory]
    [InlineData(true, 90, 3, 15)]
    [InlineData(true, 90, 3, 46)]
    [InlineData(true, 90, 0.6f, 25)]
    [InlineData(true, 90, 3, 25, LeftShift)]
    [InlineData(true, 50, 3, 30, D)]
    [InlineData(false, 90, 3, 6)]
    [InlineData(false, 10, 3, 35)]
    public void AWallCrashesItOnlyWhenStruckHard(
        bool crashes,
        float angle,
        float height,
        float speed,
        Control key = None
    )
    {
        using var yard = new BikeYard();
        var wall = Yard.Cuboid(new(1, height, 200), Make.Triangles);
        // At launch speed the wall's middle is half a second away, so one second of riding reaches
        // it. Yaw 90 sets its 200 unit length across the path, while 10 leaves it almost parallel,
        // for a glancing touch.
        yard.Test.Put(wall, new(0, height / 2, speed * 0.5f), Quaternion.Yaw(angle));

        yard.Launch(speed);
        yard.Ride(1, key);

        Assert.Equal(crashes, yard.Crash.isRagdollActivated);
        // The wall's local +X side is the one the bike starts from, so a negative X means it
        // passed through.
        Assert.True(wall.Transform.ToLocalPoint(yard.Position).X > 0, "It went through the wall.");
    }

    [Fact]
    public void BeingSqueezedIsNoCrash()
    {
        using var yard = new BikeYard();
        yard.Test.Block(new(-2, 0, -9), new(-0.5f, 2, 9));
        yard.Test.Block(new(0.5f, 0, -9), new(2, 2, 9));

        yard.Ride(1.5f, W, S, D);

        Assert.False(yard.Crash.isRagdollActivated);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.25f)]
    public void TheRiderIsThrownInHisPoseAndAtTheBikesSpeed(bool stoppie, float share)
    {
        using var yard = new BikeYard();
        yard.Launch(20);
        yard.Ride(0.5f, D);
        var velocity = yard.Parts.BikeRb.Velocity;
        // With the callbacks cleared, none of them can act on the ragdoll before its limbs are
        // measured.
        yard.Crash.onRagdollActivated = null;

        if (stoppie)
            yard.Crash.ForceStoppieActivateRagdoll();
        else
            yard.Crash.ForceActivateRagdoll();

        var ragdoll = yard.Crash.characterRagdollInstance!;
        var seated = yard.Crash.characterAnimator.Bone(HumanBone.LeftLowerLeg);
        var thrown = ragdoll.FindBelow<Animator>()!.Bone(HumanBone.LeftLowerLeg);
        Near.Equal(seated.Rotation, thrown.Rotation);
        Near.Equal(seated.Position, thrown.Position, within: 0.3f);
        // A stoppie passes on a quarter of the velocity, so a bike at 20 throws each limb at 5. No
        // frame runs in between, so gravity has not altered it.
        Assert.All(ragdoll.FindAllBelow<Body>(), limb => Near.Equal(velocity * share, limb.Velocity));
    }

    [Fact]
    public void ACrashLastsItsFullTimeThoughAnEarlierOneWasCutShort()
    {
        using var yard = new BikeYard();
        yard.Crash.ForceActivateRagdoll();
        yard.Ride(2);
        yard.Crash.ResetBike();
        yard.Ride(1);

        yard.Crash.ForceActivateRagdoll();
        // The bike returns between 5.25 and 5.35 seconds after a crash. A timer left over from the
        // first crash, begun three seconds earlier, would bring it back about 2.3 seconds into
        // this one and fail the check.
        yard.Ride(5.25f);
        Assert.False(yard.Bike.Entity.IsActive);
        yard.Ride(0.1f);
        Assert.True(yard.Bike.Entity.IsActive);
    }

    [Fact]
    public void ABikeDestroyedInMidCrashLeavesNothingBehind()
    {
        using var yard = new BikeYard();
        yard.Crash.ForceActivateRagdoll();
        yard.Ride(0.2f);

        yard.Bike.Entity.Destroy();
        yard.Ride(6);

        // Six seconds outlast a crash, so a pending recovery would have shown itself by now. Only
        // the yard's floor and camera may remain.
        Assert.Equal([nameof(Collider), nameof(Camera)], yard.World.Entities.Select(entity => entity.Name));
    }

    [Fact]
    public void TheViewChangesOnceAPressAndWidensAndShakesWithSpeed()
    {
        var button = new UiButton_Rvk();
        using var yard = new BikeYard(buttons: new BikeButtons { SwitchCamera = button });
        var rig = yard.Parts.cameraController!;

        // Pressed once and never released: after 11 seconds the rig must still be on its second
        // camera, not stepping on with every frame.
        button.OnPointerDown(default);
        yard.Ride(11, W);

        var view = Assert.Single(rig.cameras, camera => camera.IsRunning);
        Assert.Same(rig.cameras[1], view);
        Assert.Equal(rig.maxFOV, yard.Camera.FieldOfView, 0.1f);
        Assert.Equal(rig.shakeAmplitude, view.Entity.Get<CameraNoise>().AmplitudeGain, 0.01f);

        yard.Crash.ForceActivateRagdoll();
        yard.Ride(0.1f);
        Assert.Equal(0, view.Entity.Get<CameraNoise>().AmplitudeGain);
    }

    [Fact]
    public void TheSwitcherKeepsOneBikeInPlayAndItsResetSendsThatOneHome()
    {
        using var yard = new BikeYard();
        RolvexBikeController[] bikes = [yard.Bike, yard.SpawnBike(1, Vector3.Right * 5)];
        var (previous, reset) = (new Button(), new Button());
        var switcher = yard.Test.Put(
            new BikeSwitcher
            {
                bikes = bikes,
                nextBikeButton = new(),
                previousBikeButton = previous,
            }
        );
        yard.Test.Put(
            new ResetBike
            {
                bikeSwitcher = switcher,
                UnRagdollBikeButton = new(),
                resetBikeButton = reset,
            }
        );
        // The click handlers are invoked below without a null check, so they must have been
        // attached by the end of these frames.
        yard.Ride(0.1f);

        yard.Crash.ForceActivateRagdoll();
        previous.Clicked!();
        // Six seconds is longer than a crash, so the first bike's recovery falls due here and must
        // not bring it back into play.
        yard.Ride(6, W, D);
        Assert.Same(bikes[1], Assert.Single(yard.World.FindAll<RolvexBikeController>()));
        Assert.Same(bikes[1], Assert.Single(yard.World.FindAll<CameraController>()).bikeController);

        reset.Clicked!();
        yard.Ride(1);
        Near.Equal(Vector3.Zero, bikes[1].Transform.Position, within: 0.1f);
    }
}

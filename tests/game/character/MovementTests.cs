/*
 * Runs the officer over small arrangements of blocks and checks his speed, facing, position and
 * animation states. A test builds its own OfficerYard, changing settings through the tune callback
 * before he wakes, then pushes the stick and lets time pass. Final values are read after Push,
 * while passing states are collected frame by frame with Watch. He starts at the origin facing +z,
 * so block coordinates are also distances from him.
 */
using Kv_ThirdPerson;
using static Bayside.Tests.Character.OfficerYard;
using static Kv_ThirdPerson.LocomotionController;

namespace Bayside.Tests.Character;

public class MovementTests
{
    /// <summary>
    /// The first stick position has length 1, since 0.36 + 0.64 = 1, and reaches 6.5 m/s. At 0.917
    /// he stays at a run of 4.45, just under the 4.5 he gets from a full stick with sprinting off.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.8f, true, 6.5f)]
    [InlineData(0.6f, 0.8f, false, 4.5f)]
    [InlineData(0, 0.917f, true, 4.45f)]
    public void OnlyAStickRightOutBreaksIntoASprint(float x, float y, bool enableSprint, float speed)
    {
        using var yard = new OfficerYard(tune: movement => movement.enableSprint = enableSprint);
        yard.Push(x, y, 3);
        Assert.Equal(speed, yard.Speed, 0.02f);
    }

    [Fact]
    public void SwitchingToWalkingEndsASprint()
    {
        using var yard = new OfficerYard();
        yard.Push(0, 1, 3);
        // The stick is still fully out after the tap, so only the change of mode can bring the
        // speed down to 2.
        yard.Tap(Control.Tab);
        yard.Test.Seconds(3);
        Assert.Equal(2, yard.Speed, 0.02f);
    }

    [Fact]
    public void TheStrafingSetIsSlowerAndKeepsFacingWithTheCamera()
    {
        using var yard = new OfficerYard(tune: movement => movement.useMultiDirectionalAnimation = true);
        yard.Push(1, 0, 1.5f);
        // Running at 4.5 is scaled by 0.8 here, which makes 3.6 m/s even with the stick fully out.
        Assert.Equal(4.5f * 0.8f, yard.Speed, 0.02f);
        Near.Equal(Vector3.Forward, yard.Movement.Transform.Forward, within: 0.02f);
        Assert.Equal(1, yard.Animator.GetFloat(AnimatorParameters.strafeAmount), 0.05f);

        yard.Push(0, -1, 1.5f);
        Near.Equal(Vector3.Forward, yard.Movement.Transform.Forward, within: 0.02f);
        // In this mode the amount carries a sign: walking backwards gives -1 while he still faces
        // forward.
        Assert.Equal(-1, yard.Movement.MoveAmount, 0.05f);
    }

    [Theory]
    [InlineData(false, 0.71f)]
    [InlineData(true, 0)]
    public void AgainstAWallHeFacesTheWayHeIsPushedOrIfAskedTheWayHeGoes(bool preventWallSlide, float sideways)
    {
        using var yard = new OfficerYard(
            scene =>
            {
                AddFloor(scene);
                // The wall's near face is at x = 1 and runs along z, so a diagonal push can only
                // carry him along it. Facing the push gives x = 0.71, the sine of 45 degrees, and
                // facing his real path gives 0.
                AddBlock(scene, new(1, 0, -50), new(2, 3, 50));
            },
            movement => movement.preventWallSlide = preventWallSlide
        );
        yard.Push(0.6f, 0.6f, 1.5f);
        Assert.True(yard.Position.Z > 2, $"He got to {yard.Position}.");
        Assert.Equal(sideways, yard.Movement.Transform.Forward.X, 0.05f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void StandingStillHeTurnsToTheCameraOnlyIfAsked(bool faceCameraForwardWhenIdle, float alignment)
    {
        using var yard = new OfficerYard(tune: movement =>
            movement.faceCameraForwardWhenIdle = faceCameraForwardWhenIdle
        );
        // The view turns by 90 degrees, so the dot product is 0 if he keeps his facing and 1 if he
        // follows.
        yard.Camera.rotationY += 90;
        yard.Test.Seconds(1);
        var view = yard.Camera.Transform.Forward.Flat.Normalized;
        Assert.Equal(alignment, Vector3.Dot(view, yard.Movement.Transform.Forward), 0.02f);
    }

    [Fact]
    public void AQuickStopHaltsHimAndGivesControlBack()
    {
        using var yard = new OfficerYard(tune: movement => movement.playQuickStopAnimation = true);
        yard.Push(0, 1, 1.5f);
        yard.Push(0, 0, 0.1f);
        // The position is taken a tenth of a second after release, when the stop animation has
        // already begun; from then on it must not carry him further.
        var stoppedAt = yard.Position;
        Assert.Equal("Run To Stop", yard.State);

        yard.Test.Seconds(2);
        Near.Equal(stoppedAt, yard.Position, within: 0.01f);
        yard.Push(0, 1, 1);
        Assert.Equal(4.5f, yard.Speed, 0.05f);
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(0.5f, false)]
    public void AQuickTurnNeedsRoom(float wallAt, bool turnsQuickly)
    {
        using var yard = new OfficerYard(scene =>
        {
            AddFloor(scene);
            // The wall stands in front of him, opposite to the push. At 0.5 it leaves no room for
            // the turning animation, yet he has to end up facing back all the same.
            AddBlock(scene, new(-5, 0, wallAt), new(5, 3, wallAt + 1));
        });
        // Zero seconds only sets the stick, so that Watch sees the states from the very first
        // frame.
        yard.Push(0, -1, 0);
        Assert.Equal(turnsQuickly, yard.Watch(1.5f).Contains("Running Turn 180"));
        Near.Equal(Vector3.Back, yard.Movement.Transform.Forward, within: 0.02f);
    }

    [Fact]
    public void AQuickTurnCutsAnActionShortWithoutCompletingIt()
    {
        using var yard = new OfficerYard();
        bool completed = false;
        // The landing is started by hand and would report its end through onComplete. The turn
        // interrupts it, so the flag has to stay false and he must be running again afterwards.
        yard.Movement.Run(yard.Movement.DoLocomotionAction("Landing", onComplete: () => completed = true));
        yard.Push(0, -1, 1.8f);
        Assert.False(completed);
        Assert.Equal(4.5f, yard.Speed, 0.05f);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void PushedAlongAnEdgeHeSlidesOrStopsButNeverFalls(float slidingThreshold, bool slides)
    {
        using var yard = new OfficerYard(
            scene => AddBlock(scene, new(-20, -5, -20), new(1, 0, 50)),
            movement => movement.slidingMovementThresholdFromLedge = slidingThreshold
        );
        yard.Push(0.6f, 0.6f, 3);
        Assert.Equal(0, yard.Position.Y, 0.02f);
        // The comparison with 3 binds tighter than ==, so this asks whether sliding and getting
        // past z = 3 agree.
        Assert.True(slides == yard.Position.Z > 3, $"He got to {yard.Position}.");
    }

    [Fact]
    public void WedgedInAGapHeCanStillWalkOut()
    {
        using var yard = new OfficerYard(scene =>
        {
            // The gap is 0.48 wide and lies right under his starting point, so he is already in it
            // when the yard has settled.
            AddBlock(scene, new(-9, -5, -9), new(-0.24f, 0, 9));
            AddBlock(scene, new(0.24f, -5, -9), new(9, 0, 9));
        });
        yard.Push(1, 0, 1);
        Assert.True(yard.Position.X > 1, $"He got to {yard.Position}, in the state {yard.State}.");
    }

    [Fact]
    public void ARailingStopsTheDrop()
    {
        using var yard = new OfficerYard(scene =>
        {
            AddBlock(scene, new(-5, -5, -5), new(5, 0, 2));
            // The rail hangs 0.3 beyond the edge at waist height, leaving the deep drop itself
            // open below it.
            AddBlock(scene, new(-5, 0.9f, 2.3f), new(5, 1, 2.4f));
        });
        yard.Test.Devices.SetButton(Control.E, true);
        yard.Push(0, 1, 0);
        Assert.DoesNotContain("Jump Down", yard.Watch(2));
        // Without this the test would also pass if he never came to the edge.
        Assert.True(yard.Movement.isOnLedge);
    }

    /// <summary>
    /// Untagged, the beam can be known only by its shape; the tag is what counts for Tagged, and
    /// for Both one of the two is enough.
    /// </summary>
    [Theory]
    [InlineData(BalanceWalkDetectionType.Dynamic, false, true)]
    [InlineData(BalanceWalkDetectionType.Tagged, false, false)]
    [InlineData(BalanceWalkDetectionType.Tagged, true, true)]
    [InlineData(BalanceWalkDetectionType.Both, false, true)]
    public void HeCrouchesOnABeamAndStandsUpAfterIt(BalanceWalkDetectionType detection, bool tagged, bool crouches)
    {
        using var yard = new OfficerYard(
            scene =>
            {
                // The beam is 0.25 wide and ends at z = 2, where a broad floor takes over at the
                // same height.
                AddBlock(scene, new(-0.125f, -0.2f, -3), new(0.125f, 0, 2)).Tag = tagged
                    ? Tags.NarrowBeam
                    : Entity.Untagged;
                AddBlock(scene, new(-5, -1, 2), new(5, 0, 20));
            },
            movement => movement.balanceWalkDetectionType = detection
        );
        var capsule = yard.Movement.Entity.Get<CharacterCapsule>();
        // Crouching shrinks the capsule to 0.7 of its height, from 1.75 to 1.225.
        Assert.Equal(crouches ? 1.75f * 0.7f : 1.75f, capsule.Height, 0.001f);

        yard.Movement.preventFallingFromLedge = false;
        yard.Push(0, 1, 1.8f);
        Assert.Equal((false, 1.75f), (yard.Movement.IsCrouching, capsule.Height));
    }

    /// <summary>
    /// A ceiling at 2.2 clears his standing height of 1.75 but still has to rule out the jump.
    /// </summary>
    [Theory]
    [InlineData(true, 9, true)]
    [InlineData(false, 9, false)]
    [InlineData(true, 2.2f, false)]
    public void JumpingNeedsItsSwitchAndHeadroom(bool training, float ceiling, bool jumps)
    {
        using var yard = new OfficerYard(
            scene =>
            {
                AddFloor(scene);
                AddBlock(scene, new(-1, ceiling, -1), new(1, ceiling + 1, 1));
            },
            training: training
        );
        yard.Tap(Control.Space);
        Assert.Equal(jumps, yard.Watch(1).Contains("Vertical Jump"));
    }

    [Theory]
    [InlineData(1, "LandAndStepForward")]
    [InlineData(2.5f, "Landing")]
    public void AJumpToLowerGroundLandsByItsHeight(float drop, string landing)
    {
        using var yard = new OfficerYard(scene =>
        {
            AddBlock(scene, new(-5, -5, -5), new(5, 0, 3));
            // The lower ground begins at z = 3, so the run-up of 0.6 seconds is there to carry the
            // jump over the edge.
            AddBlock(scene, new(-5, -5, 3), new(5, -drop, 50));
        });
        yard.Push(0, 1, 0.6f);
        yard.Tap(Control.Space);
        // Taking the last state that begins with "Land" passes over the jump before it and the
        // running after it.
        Assert.Equal(landing, yard.Watch(3).Last(state => state.StartsWith("Land", StringComparison.Ordinal)));
        // The stick is still out, so once the landing has given control back he has to be moving
        // again.
        Assert.True(yard.Speed > 4 && yard.Controller is { FocusedScript: null, IsInAir: false });
    }

    [Fact]
    public void TheScannerFindsAnObstaclesFaceTopAndFarEdge()
    {
        using var yard = new OfficerYard(scene =>
        {
            AddFloor(scene);
            AddBlock(scene, new(-2, 0, 0.5f), new(2, 1, 1.3f));
        });
        // The obstacle has its face at z = 0.5, its top at y = 1 and its far edge at z = 1.3. One
        // coordinate from each hit is packed into a single vector below, to compare all three at
        // once.
        var found = yard.Movement.Entity.Get<EnvironmentScanner>().ObstacleCheck(true, 1);
        Assert.True(found is { forwardHitFound: true, heightHitFound: true, ledgeHitFound: true, hasSpace: true });
        Near.Equal(
            new Vector3(0.5f, 1, 1.3f),
            new(found.forwardHit.Point.Z, found.heightHit.Point.Y, found.ledgeHit.Point.Z),
            within: 0.02f
        );
    }
}

/*
 * Checks how control passes between the officer on foot and the police car: which characters,
 * cameras and panels are live, what the traffic follows, and how long entry and exit requests stay
 * pending. Each test builds its own City, so no state carries over, and drives it with GetIn and
 * GetOut, simulated keys, or direct calls to the level and the door zone. Time moves only when a
 * test asks for frames or seconds, and several effects arrive late, so the waits are part of what
 * is tested. The last two tests carry a fight across a drive and check what is left of it.
 */
using Bayside.Content.Combat;
using Brenlow;
using Kv_CombatSystem;

namespace Bayside.Tests.Gameplay;

public sealed class GettingAboutTests
{
    [Fact]
    public void GettingInHandsOverTheViewAndGettingOutParksTheCarWhereItStands()
    {
        using var city = new City();
        var level = city.Level;
        city.GetIn();

        Assert.True(level.IsDriving);
        Assert.False(city.Officer.Character.IsActive);
        Assert.True(level.Carcamera.IsActive && level.CarControlUI.IsActive && !level.PlayerCamera.IsActive);
        Assert.Equal(Tags.Player, city.Car.Entity.Tag);
        // Assert.Same compares the transform object itself, so the traffic must follow the moving
        // car and not a position noted at entry.
        Assert.Same(city.Car.Entity.Transform, level.traffic!.Focus);
        Assert.Same(level.Carcamera.FindBelow<Camera>(), level.screenIndicator!.Camera);
        Assert.True(city.Car.Controller.Enabled);
        Assert.False(city.Door.Get<DoorScript>().doorenable);
        // The meters, radio and siren come on some time after entry, so this wait must stay longer
        // than that delay.
        city.Test.Seconds(3.1f);
        Assert.True(level.MetersUI.Shown && level.RadiosoundManager!.Shown);
        Assert.True(city.Car.Entity.Get<SirenScript>().sirenon);

        // Gives the exit some motion to stop; on a car already at rest the zero velocity check
        // below would prove nothing.
        city.Car.Body.Velocity = Vector3.Forward * 8;
        city.GetOut();

        Assert.False(level.IsDriving);
        Assert.True(city.Officer.Character.IsActive && level.PlayerCamera.IsActive && !level.Carcamera.IsActive);
        Assert.Equal(Entity.Untagged, city.Car.Entity.Tag);
        Assert.Null(level.CurrentCar);
        Assert.False(city.Car.Controller.Enabled);
        Assert.Equal((Axes.All, Axes.All), (city.Car.Body.FrozenPosition, city.Car.Body.FrozenRotation));
        Assert.Equal(Vector3.Zero, city.Car.Body.Velocity);
        Assert.Same(city.Officer.Character.Transform, level.traffic.Focus);
        Assert.False(level.MetersUI.Shown || level.RadiosoundManager.Shown);
        // The frozen axes were read at one instant. Comparing positions a second apart also
        // catches a car that creeps or sinks, with 1 cm of tolerance.
        var parked = city.Car.Entity.Transform.Position;
        city.Test.Seconds(1);
        Assert.True(Vector3.Distance(parked, city.Car.Entity.Transform.Position) < 0.01f);
    }

    [Fact]
    public void AKeyRequestLapsesAfterASecondAndOnlyTheCarAtHandIsEntered()
    {
        using var city = new City();
        // One short press, then 1.1 s without a door in reach: just over the second that a request
        // lives, so carentry has to be false again.
        city.Test.Devices.SetButton(Control.B, true);
        city.Test.Frames();
        city.Test.Devices.SetButton(Control.B, false);
        city.Test.Seconds(1.1f);
        Assert.False(city.Level.carentry);

        // The second press is only 0.5 s old when the zone reports the officer, so it still
        // counts. Calling OnZoneStay directly spares the test from walking him to the door; the
        // request alone would not put him in the car.
        city.Test.Devices.SetButton(Control.B, true);
        city.Test.Frames();
        city.Test.Seconds(0.5f);
        city.DoorZone.OnZoneStay(city.OfficerCollider);
        city.Test.Frames();
        Assert.True(city.Level.IsDriving);
    }

    [Fact]
    public void AnExitAskedForOnFootWaitsForTheNextCar()
    {
        using var city = new City();
        // Unlike an entry request, an exit request does not lapse: carexit is still set after 2 s
        // on foot. The next entry is then undone within a frame, which also uses the flag up.
        city.Level.CarExit();
        city.Test.Seconds(2);
        Assert.True(city.Level.carexit);
        city.GetIn();
        city.Test.Frames();
        Assert.False(city.Level.IsDriving || city.Level.carexit);
        Assert.True(city.Officer.Character.IsActive);
    }

    [Fact]
    public void AnEntryRequestWhileDrivingIsIgnored()
    {
        using var city = new City();
        city.GetIn();
        // The meters must be up before the second request, or the check that it did not hide them
        // would have nothing to lose.
        city.Test.Seconds(3.1f);
        Assert.True(city.Level.MetersUI.Shown);

        city.Level.CarEntrybtnDown();
        city.Test.Frames(2);
        Assert.True(city.Level.MetersUI.Shown, "Getting in again hid the meters.");
        Assert.False(city.Level.carentry);

        // Driving through a door zone, his own car's or another's, changes nothing either.
        var car = city.Car.Entity.Get<BoxCollider>();
        city.DoorZone.OnZoneStay(car);
        city.DoorZone.OnZoneExit(car);
        Assert.Same(city.Car.Entity, city.Level.CurrentCar);
        // Getting out must still act on this car, which shows that the zone calls left the level's
        // hold on it intact.
        city.GetOut();
        Assert.True(city.Officer.Character.IsActive && !city.Car.Controller.Enabled);
    }

    [Fact]
    public void LeavingBeforeTheLightsComeOnKeepsThemOff()
    {
        using var city = new City();
        city.GetIn();
        // He leaves after 1 s, before the switch-on is due. The further 3 s bring the total to 4
        // s, past the 3.1 s at which other tests find everything on, so a switch-on still pending
        // after the exit would be caught.
        city.Test.Seconds(1);
        city.GetOut();
        city.Test.Seconds(3);
        var siren = city.Car.Entity.Get<SirenScript>();
        Assert.False(
            siren.Enabled || siren.siren!.Shown || city.Level.MetersUI.Shown || city.Level.RadiosoundManager!.Shown
        );
    }

    [Fact]
    public void OneSecondAfterTheStartParkedCarsAreOffButTheOneBeingDrivenRunsOn()
    {
        using var city = new City();
        city.GetIn();
        // 1.2 s passes the moment at which parked cars are switched off.
        // AParkedCarIsSwitchedOffASecondAfterTheStart waits equally long without getting in, so
        // only the driver makes the difference.
        city.Test.Seconds(1.2f);
        Assert.True(city.Car.Controller.Enabled);
    }

    [Fact]
    public void AParkedCarIsSwitchedOffASecondAfterTheStart()
    {
        using var city = new City();
        // Without this counterpart, the test of the driven car would also pass if no car were ever
        // switched off.
        city.Test.Seconds(1.2f);
        Assert.False(city.Car.Controller.Enabled);
    }

    [Fact]
    public void AfterGettingOutOfAFightHeWalksFightsAndIsHitAsUsual()
    {
        using var city = new City();
        var fighter = city.Officer.Character.Get<MeleeFighter>();
        var enemy = city
            .World.Spawn(EnemyTemplate.Build(GangMember.Spike, new(0, 0, 1.4f), 180))
            .Get<EnemyController>();
        city.Test.Seconds(1);
        // The officer's own blow is begun first and the enemy's 8 frames later, so that 4 frames
        // after that he gets in with both under way. The button is released only once he is in the
        // car, while his character is inactive.
        city.Test.Devices.SetButton(Control.MouseLeft, true);
        city.Test.Frames(8);
        enemy.Fighter.TryToAttack(fighter);
        city.Test.Frames(4);
        city.GetIn();
        city.Test.Devices.SetButton(Control.MouseLeft, false);
        city.Test.Seconds(2);
        city.GetOut();

        // Whatever the interrupted fight had set must be cleared: a leftover state or flag here
        // could keep him from moving or fighting after the drive.
        Assert.Equal(FighterState.None, fighter.State);
        Assert.Equal(
            (false, false, false),
            (fighter.StopMovement, fighter.IsInSyncedAnimation, fighter.IsBeingAttacked)
        );
        city.Test.Seconds(1);
        // A dot product above 0.99 allows a lean of about 8 degrees at most.
        Assert.True(Vector3.Dot(city.Officer.Character.Transform.Up, Vector3.Up) > 0.99f);
        Assert.True(city.Officer.IsAfoot);
        city.Test.Devices.SetButton(Control.W, true);
        city.Test.Seconds(1);
        // The lower bound shows that the key moves him, the upper one that he walks or runs and is
        // not flung away.
        Assert.InRange(city.Officer.Character.Get<CharacterCapsule>().Velocity.Flat.Length(), 1, 7);
        city.Test.Devices.SetButton(Control.W, false);

        float health = fighter.CurrentHealth;
        enemy.Fighter.TryToAttack(fighter);
        // The hit is delivered by hand, so the result does not hang on the enemy's animation
        // reaching him. Only a loss of health is required, not an amount.
        fighter.TakeHit(enemy.Fighter, fighter.Transform.Position + Vector3.Up, null, false, 0);
        Assert.True(fighter.CurrentHealth < health, "He could not be hit.");
    }

    [Fact]
    public void DrivingAwayFromAFightLeavesItsEnemiesBehind()
    {
        using var city = new City();
        var combat = city.Officer.Character.Get<CombatController>();
        city.World.Spawn(EnemyTemplate.Build(GangMember.Spike, new(0, 0, 2.5f), 180));
        city.Test.Seconds(1);
        // The click and then the F key bring him into the fight. The assertion that follows is a
        // precondition: with no target to begin with, the null at the end would mean nothing.
        city.Test.Devices.SetButton(Control.MouseLeft, true);
        city.Test.Frames(3);
        city.Test.Devices.SetButton(Control.MouseLeft, false);
        city.Test.Devices.SetButton(Control.F, true);
        city.Test.Frames(2);
        city.Test.Devices.SetButton(Control.F, false);
        Assert.NotNull(combat.TargetEnemy);

        city.GetIn();
        city.Test.Seconds(1);
        // Moves the car about 83 units from where the enemy was spawned, without driving there. He
        // gets out at the car, so the old target is far out of reach.
        city.Car.Entity.Transform.Position = new(60, 0, 60);
        city.Test.Seconds(1);
        city.GetOut();
        // The target and the combat mode are given three frames on foot to be dropped.
        city.Test.Frames(3);
        Assert.Equal((null, false), (combat.TargetEnemy, combat.CombatMode));
    }
}

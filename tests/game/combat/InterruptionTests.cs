/*
 * Plays out one random brawl per test row and checks that nobody gets stuck in it. Each pass of
 * the loop may change a key, the pause, the officer's presence and the gang, then runs a few
 * frames and measures how long each fighter has been busy. Afterwards the keys are released and
 * the gang is destroyed, and the officer must be idle again and able to walk. The test's own
 * random draws come from one seeded generator, so adding or moving a draw changes those after it.
 */
using Bayside.Content.Combat;
using Bayside.Content.Officer;
using Bayside.Content.People;
using Bayside.Game.Frontend;
using Bayside.Tests.Character;
using Kv_CombatSystem;
using Kv_ThirdPerson;

namespace Bayside.Tests.Combat;

/// <summary>A brawl in which every key is mashed, the game is paused, and the officer vanishes as if into a car.</summary>
public sealed class InterruptionTests
{
    /// <summary>Longer than any one state lasts, even lying down under a rain of blows.</summary>
    private const float StuckSeconds = 15;

    /// <summary>
    /// Repeats weight the draw: of the 20 entries, six are PadWest and two are Q.
    /// </summary>
    private static readonly Control[] Keys =
    [
        .. Enumerable.Repeat(Control.PadWest, 6),
        Control.W,
        Control.A,
        Control.S,
        Control.D,
        Control.R,
        Control.X,
        Control.Q,
        Control.Q,
        Control.F,
        Control.MouseRight,
        Control.LeftAlt,
        Control.Space,
        Control.Digit1,
        Control.Digit2,
    ];

    [Theory]
    [InlineData(104, 20)]
    [InlineData(5, 30)]
    [InlineData(121, 30)]
    [InlineData(34, 60)]
    [InlineData(122, 60)]
    [InlineData(35, 144)]
    public void EveryoneGetsBackToIdleAndThePlayerBackInControl(int seed, int fps)
    {
        // Build assigns this and the pause while the TestWorld is being constructed, so both are
        // set before the first use below.
        OnFoot officer = null!;
        Entity pause = null!;
        using var test = new TestWorld(new WorldOptions { Seed = seed, Scenes = [new("Brawl", Build)] })
        {
            FrameTime = 1f / fps,
        };
        var (world, whim) = (test.World, new Rng(seed));
        var fighter = officer.Character.Get<MeleeFighter>();
        Dictionary<MeleeFighter, double> lastChange = [];
        List<MeleeFighter> gang = [];

        for (int moves = whim.Range(100, 900); moves > 0; moves--)
        {
            test.Devices.SetButton(whim.Pick(Keys), whim.Chance(0.5f));
            pause.Shown = whim.Chance(0.02f);
            // Once gone he returns with a chance of 0.3 a pass, against 0.01 for leaving, so
            // absences stay short.
            if (whim.Chance(officer.Character.IsActive ? 0.01f : 0.3f))
                officer.Character.Root.Shown ^= true;
            if (fighter.CurrentHealth < 50)
                fighter.ResetFighter();
            gang.RemoveAll(enemy => enemy.IsDead);
            if (gang.Count < 3)
                gang.Add(Spawn());
            // The refill above guarantees at least one enemy to pick from. The pick is drawn only
            // if the chance comes up.
            if (whim.Chance(0.01f) && whim.Pick(gang) is { IsBusy: false } unlucky)
                unlucky.PlayFallAndGetUp();
            // Integer division keeps a pass to about a fifth of a second at most: 4 frames at 20
            // fps, 28 at 144.
            test.Frames(whim.Range(1, fps / 5));

            foreach (var one in gang.Append(fighter))
            {
                // The time moves on only while the fighter is not busy, so going from one busy
                // state straight into another does not restart the count. A fighter first seen
                // busy gets an entry here, which the lookup below needs.
                if (!one.IsBusy || !lastChange.ContainsKey(one))
                    lastChange[one] = world.Clock.Now;
                Assert.True(
                    world.Clock.Now - lastChange[one] < StuckSeconds || one.IsDead,
                    $"{one} was stuck in {one.State}."
                );
            }
        }

        Array.ForEach(Keys, key => test.Devices.SetButton(key, false));
        (pause.Shown, officer.Character.Root.Shown) = (false, true);
        // With the gang gone before the nine seconds begin, no new blow can disturb the officer's
        // recovery.
        gang.ForEach(enemy => enemy.Entity.Destroy());
        test.Seconds(9);
        var camera = officer.Camera.Get<CameraController>();
        Assert.Equal(
            (FighterState.None, 1, camera.defaultSettings),
            (fighter.State, world.Clock.Scale, camera.settings)
        );
        Assert.False(
            fighter.IsInvinsible || fighter.IsInSyncedAnimation || fighter.IgnoreCollisions || fighter.StopMovement
        );
        Assert.Equal(fighter.CurrentWeapon == OfficerWeapons.Baton, fighter.attachedWeapons[0].Entity.Shown);
        Assert.InRange(officer.Character.Get<Animator>().Bone(HumanBone.Head).Position.Y, 1.4f, 1.9f);
        test.Devices.SetButton(Control.W, true);
        test.Seconds(1.8f);
        Assert.InRange(officer.Character.Get<CharacterCapsule>().Velocity.Flat.Length(), 4, 5);

        void Build(Scene scene)
        {
            OfficerYard.AddFloor(scene);
            officer = OnFoot.AddTo(scene, Officers.Reyes, Vector3.Zero, yaw: 0, training: true);
            pause = scene.Add(new Entity("Pause") { Shown = false });
            pause.Add(new TimeFreeze());
        }

        MeleeFighter Spawn()
        {
            var place = fighter.Transform.Position.Flat + Quaternion.Yaw(whim.Range(0f, 360)) * Vector3.Forward * 3;
            return world
                .Spawn(EnemyTemplate.Build(whim.Pick(GangMember.All), place, whim.Range(0f, 360)))
                .Get<MeleeFighter>();
        }
    }
}

/*
 * Checks what a fight shows and sounds like, along with the demo helpers for weapons and rooms.
 * The tests of single blows use a Sparring pair, usually through WithEffects, while those that
 * need the enemy manager or the real officer use a Brawl. Most of them sample the world just
 * before and just after a moment when something should appear or vanish, so the waits depend on
 * the timings in Sparring.Blow and on its one-second clips.
 */
using Bayside.Content.Combat;
using Bayside.Game;
using Kv_CombatSystem;
using Kv_ThirdPerson;
using static Bayside.Tests.Combat.Sparring;

namespace Bayside.Tests.Combat;

public class PresentationTests
{
    /// <summary>
    /// The expected sounds are the clip names in the order the sources are found. A blow that is
    /// taken plays three, a blocked one two.
    /// </summary>
    [Theory]
    [InlineData(false, "strike hit reaction", "Hit")]
    [InlineData(true, "strike blocked", "Blocked")]
    public void ABlowIsHeardAndSeenAsItWasTakenAndLeavesNothingBehind(bool blocks, string sounds, string effect)
    {
        var blow = Blow("blow") with
        {
            StrikeSound = Silence("strike"),
            HitSound = Silence("hit"),
            ReactionSound = Silence("reaction"),
            BlockedHitSound = Silence("blocked"),
            HitEffect = () => new("Hit"),
            BlockedHitEffect = () => new("Blocked"),
        };
        using var bout = WithEffects(blow);
        var world = bout.Test.World;
        // Counted once the fighters and their effects are in place but before the blow, so an
        // equal count at the end means the sound sources and the effect have gone.
        int entities = world.Entities.Count();
        bout.Victim.IsBlocking = blocks;

        bout.Strike(0.6f);
        Assert.Equal(sounds, string.Join(' ', world.FindAll<AudioSource>().Select(source => source.Clip!.Name)));
        Assert.NotNull(world.FindByName(effect));

        bout.Test.Seconds(1.5f);
        Assert.Equal(entities, world.Entities.Count());
    }

    [Fact]
    public void TheEffectOfASynchronisedBlowWaitsUntilItLands()
    {
        // An ordinary Blow lands at 0.3 s, but this one has a HittingTime of 0.6 s. Looking at 0.5
        // s and again at 0.7 s tells the two moments apart.
        using var bout = WithEffects(
            Blow("throw") with
            {
                OverrideReaction = true,
                IsSyncedReaction = true,
                Reaction = Reacting("thrown"),
                HittingTime = 0.6f,
                HitEffect = () => new("Hit"),
            }
        );

        bout.Strike(0.5f);
        Assert.Null(bout.Test.World.FindByName("Hit"));
        bout.Test.Seconds(0.2f);
        Near.Equal(bout.Victim.Transform.Position, bout.Test.World.FindByName("Hit")!.Transform.Position);
    }

    [Fact]
    public void ATrailShowsDuringTheImpactAndNeverReachesBackToTheLastSwing()
    {
        using var bout = WithEffects(Blow("swing"));
        var weapon = bout.Attacker.Entity.FindBelow<AttachedWeapon>()!;
        var trail = weapon.trail = SwingTrail.AddTo(weapon.Entity, Vector3.Zero, Vector3.Up * 0.5f);

        // Impact lasts from 0.3 to 0.5 s, so the trail is hidden at 0.25, shown at 0.35 and hidden
        // again at 0.55. The second pass is the one that tests for leftovers: the attacker has
        // moved two metres, so a ribbon still joined to the last swing would be longer than the
        // one metre allowed.
        for (int swing = 0; swing < 2; swing++)
        {
            bout.Strike(0.25f);
            Assert.False(trail.Shown);
            bout.Test.Seconds(0.1f);
            Assert.True(trail.Shown);
            var ribbon = trail.Get<MeshRenderer>().Bounds;
            Assert.True(
                ribbon.Grown(0.01f).Contains(weapon.Transform.Position) && ribbon.Size.Length() < 1,
                $"{ribbon}"
            );
            bout.Test.Seconds(0.2f);
            Assert.False(trail.Shown);
            bout.Test.Seconds(1);
            bout.Attacker.Transform.Position += Vector3.Back * 2;
        }
    }

    [Fact]
    public void AHealthBarDrainsInGameTimeAndGoesARealSecondAfterItIsEmpty()
    {
        using var brawl = new Brawl();
        // With 1 health a single blow empties the bar.
        var enemy = brawl.Add(0, 6, health: 1);
        var bar = enemy.Entity.FindBelow<HPBar>()!;
        brawl.Test.Seconds(0.5f);
        brawl.Test.World.Clock.Scale = 0.5f;

        brawl.Hit(enemy);
        // At half speed one real second is half a second of game time, which drains half the bar.
        // It is empty after two real seconds and hidden one real second later, at 3 s, so it still
        // shows at 2.9 s and is gone at 3.1 s.
        brawl.Test.Seconds(1);
        Assert.Equal(0.5f, bar.healthBarImg.Fill, 0.03f);
        brawl.Test.Seconds(1.9f);
        Assert.True(bar.Entity.Shown);
        brawl.Test.Seconds(0.2f);
        Assert.False(bar.Entity.Shown);
    }

    [Fact]
    public void OnlyTheTargetIsHighlightedAndSlowMotionCanWaitForTheLastEnemy()
    {
        using var brawl = new Brawl();
        EnemyController[] gang = [brawl.Add(0, 3), brawl.Add(0, -5)];
        var events = new AnimationEventExamples();
        brawl.Test.Seconds(0.5f);

        Assert.Equal([true, false], gang.Select(Glows));
        // Two enemies are in range, so the request leaves the clock alone. Once the first has been
        // removed, the same call slows it to 0.3.
        events.PlayInSlowMotion(brawl.Officer.Entity, 0.3f, onlyForLastEnemy: true);
        Assert.Equal(1, brawl.Test.World.Clock.Scale);

        brawl.Manager.RemoveEnemyInRange(gang[0]);
        Assert.Equal([false, true], gang.Select(Glows));
        events.PlayInSlowMotion(brawl.Officer.Entity, 0.3f, onlyForLastEnemy: true);
        Assert.Equal(0.3f, brawl.Test.World.Clock.Scale);

        static bool Glows(EnemyController enemy) =>
            enemy.Entity.FindBelow<SkinnedRenderer>()!.Materials[0].Emission != Color.Black;
    }

    [Fact]
    public void AClipCanSetOffAnEffectAtAHandThatGoesTwoSecondsLater()
    {
        using var ring = new Sparring(Weapon());
        var hand = ring.Attacker.Entity.Get<Animator>().Bone(HumanBone.LeftHand).Position;

        new AnimationEventExamples().PlayEffect(ring.Attacker.Entity, () => new Entity("Spark"), HumanBone.LeftHand);
        var spark = ring.Test.World.FindByName("Spark")!;
        // The spark takes the hand's position but not its rotation.
        Assert.Equal((hand, Quaternion.Identity), (spark.Transform.Position, spark.Transform.Rotation));

        ring.Test.Seconds(1.9f);
        Assert.False(spark.IsDestroyed);
        ring.Test.Seconds(0.2f);
        Assert.True(spark.IsDestroyed);
    }

    [Fact]
    public void TheTestKeysTakeUpEitherWeaponPutItAwayAndHeal()
    {
        // Separate instances, and a third in the fighter's hands at the start, so that Assert.Same
        // can tell which one a key brought out.
        var (fists, baton) = (Weapon(), Weapon());
        using var ring = new Sparring(Weapon());
        var fighter = ring.Attacker;
        fighter.Entity.Add(new WeaponController { weaponData = fists, weaponData1 = baton });
        fighter.TakeDamage(30);

        foreach (var (key, held) in new[] { (Control.Tab, fists), (Control.R, baton), (Control.T, null) })
        {
            Press(key);
            // Long enough to put one weapon away and take up the next, as both clips last a
            // second.
            ring.Test.Seconds(3);
            Assert.Same(held, fighter.CurrentWeapon);
        }
        Press(Control.P);
        Assert.Equal(fighter.MaxHealth, fighter.CurrentHealth);

        void Press(Control key)
        {
            // The key has to be down while a frame runs, or the press would go unseen.
            ring.Test.Devices.SetButton(key, true);
            ring.Test.Frames();
            ring.Test.Devices.SetButton(key, false);
        }
    }

    [Fact]
    public void ADemoRoomFillsAndShutsAsTheOfficerEntersAndEmptiesAsHeLeaves()
    {
        using var brawl = new Brawl();
        var (world, officer) = (brawl.Test.World, brawl.Officer);
        var rooms = new DemoSceneDoorManager
        {
            player = officer,
            defaultWeapon = OfficerWeapons.Fists,
            openedDoorMat = new("Open"),
            closedDoorMat = new("Shut"),
        };
        world.Spawn(new Entity("Rooms")).Add(rooms);
        var door = new Entity("Door");
        var leaf = door.Add(new MeshRenderer(new("Door")));
        // The door starts open, with its collider off. Entering the room must turn it on and
        // leaving must turn it off.
        var bar = door.Add(new MeshCollider(leaf.Mesh) { Enabled = false });
        var room = new DoorController
        {
            spawnObject = () => EnemyTemplate.Build(GangMember.Spike, new(0, 0, 40)),
            weaponData = OfficerWeapons.Baton,
            adjacentDoors = [door],
        };

        StepInto(room, z: 10);
        // Kept in a local so that the same enemy can be checked for destruction after the officer
        // has left.
        var occupant = rooms.currentObjectInTheRoom;
        Assert.True(occupant is { IsActive: true } && bar.Enabled);
        Assert.Equal((OfficerWeapons.Baton, "Shut"), (officer.CurrentWeapon, leaf.Materials[0].Name));

        // The enterPoint ties this exit to the room entered above.
        StepInto(new DoorExitController { enterPoint = room }, z: 20);
        Assert.True(occupant.IsDestroyed && !bar.Enabled);
        Assert.Equal((OfficerWeapons.Fists, "Open"), (officer.CurrentWeapon, leaf.Materials[0].Name));

        void StepInto(Component listener, float z)
        {
            // The zone and its listener are in place before the officer is moved into it, and the
            // half second lets the overlap be noticed.
            var zone = world.Spawn(new Entity("Zone", new(0, 1, z)) { Layer = Layers.Zone });
            zone.Add(new BoxCollider { IsZone = true });
            zone.Add(listener);
            officer.Transform.Position = new(0, 0, z);
            brawl.Test.Seconds(0.5f);
        }
    }

    private static AudioClip Silence(string name) => new(name, new float[100]);

    /// <summary>
    /// The effects are added to both fighters after Sparring has set them up, and a frame is run so
    /// that they are at work before the first blow. The caller disposes of the result.
    /// </summary>
    private static Sparring WithEffects(AttackData attack)
    {
        var bout = new Sparring(Weapon(Entry(attack)));
        bout.Attacker.Entity.Add(new CombatEffects());
        bout.Victim.Entity.Add(new CombatEffects());
        bout.Test.Frames();
        return bout;
    }
}

/*
 * Puts the officer into a small play scene and checks that the stored choice of model governs what
 * is seen, animated and able to hit. Patrol does the staging: it writes the preference, builds the
 * world, adds an opponent if wanted and lets half a second pass. The tests then attack through
 * Blow or the mouse button and use AssertOnlyHisAreActive to make sure that the hidden models take
 * no part.
 */
using Bayside.Content.Combat;
using Bayside.Content.Officer;
using Bayside.Content.People;
using Bayside.Tests.Character;
using Kv_CombatSystem;
using Kv_ThirdPerson;

namespace Bayside.Tests.Content.Officer;

public sealed class OfficerLineupTests
{
    private static readonly HumanBone[] Limbs =
    [
        HumanBone.LeftHand,
        HumanBone.RightHand,
        HumanBone.LeftFoot,
        HumanBone.RightFoot,
    ];

    /// <summary>
    /// Nothing stored, an index past the end and a negative one all fall back to the first officer.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(-1, 0)]
    public void TheStoredOfficerIsTheOneSeenPosedFightingAndHoldingTheBaton(int? stored, int shown)
    {
        using var patrol = new Patrol(stored);
        var models = patrol.Models;
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == shown), models.Select(model => model.Shown));
        Assert.Same(Officers.All[shown], patrol.OnFoot.Look);
        Assert.Same(models[shown].Transform, patrol.Character.Get<FootIK>().root);
        Assert.Equal([models[shown]], patrol.Character.Root.Get<PlayerMeshes>().BodyMesh);
        patrol.AssertOnlyHisAreActive(models[shown]);
        var voices = patrol.Character.Components.ToArray().OfType<AudioSource>();
        Assert.Equal(shown == 2, voices.Any(voice => voice.Pitch == 0.86f)); // the sergeant's deeper voice

        var skeleton = models[shown].Get<Skeleton>();
        // The animator has to drive the shown model's own bones; with another skeleton the visible
        // figure would stand still.
        Assert.Same(skeleton, patrol.Character.Get<Animator>().Skeleton);
        // In his own frame, as the blow may turn him.
        Vector3 Hand(Entity model) =>
            patrol.Character.Transform.ToLocalPoint(model.Get<Skeleton>()[HumanBone.RightHand].Position);
        // Evaluated into an array at once, so these stay the hand positions from before the blow.
        var before = models.Select(Hand).ToArray();
        var contact = patrol.Blow();
        Assert.NotNull(contact);
        // The nearest of both hands and feet counts, since this does not depend on which limb the
        // attack uses.
        float reach = Limbs.Min(limb => Vector3.Distance(skeleton[limb].Position, contact.Value));
        Assert.True(reach < 0.35f, $"The blow landed {reach:F2} m from his fists and feet.");
        for (int i = 0; i < 3; i++)
        {
            float moved = Vector3.Distance(before[i], Hand(models[i]));
            // The shown hand must move over 15 cm while the hidden ones keep within a millimetre,
            // so only one model is posed.
            Assert.True(i == shown ? moved > 0.15f : moved < 0.001f, $"Model {i}'s hand moved {moved:F2} m.");
        }

        var fighter = patrol.Fighter;
        fighter.QuickSwitchWeapon(OfficerWeapons.Baton);
        patrol.Test.Seconds(0.5f);
        var baton = Assert.IsType<Entity>(fighter.CurrentWeaponObject);
        // Being a child of the hand bone makes the baton follow the shown figure's hand.
        Assert.True(baton.IsActive && baton.Parent == skeleton[HumanBone.RightHand].Entity);
        Assert.Single(fighter.attachedWeapons, weapon => weapon.weapon == OfficerWeapons.Baton);
        // Asked again because drawing the baton switches on one more object, which must also
        // belong to the shown model.
        patrol.AssertOnlyHisAreActive(models[shown]);
    }

    [Fact]
    public void HiddenForTheArrestAndShownAgainHeIsWholeAndStillLandsHisBlows()
    {
        using var patrol = new Patrol(2);
        var choice = patrol.Character.Root.Get<SelectedCharacter>();
        var animator = patrol.Character.Get<Animator>();
        // Kept from before the hiding, to prove that showing him again returns to the same
        // skeleton.
        var skeleton = animator.Skeleton;
        choice.DisableCharacters();
        patrol.Test.Seconds(0.5f);
        Assert.All(patrol.Models, model => Assert.False(model.IsActive));
        // A hidden officer must not be able to hit anyone, so the whole tree is searched and not
        // just the models.
        Assert.DoesNotContain(patrol.Character.Tree(), entity => entity.Tag == Tags.Hitbox && entity.IsActive);

        choice.EnableCharacter();
        patrol.Test.Seconds(0.5f);
        Assert.Equal([false, false, true], patrol.Models.Select(model => model.Shown));
        Assert.Same(skeleton, animator.Skeleton);
        patrol.AssertOnlyHisAreActive(patrol.Models[2]);
        // Switched-on hitboxes alone would not prove that he can fight, so a real blow has to
        // land.
        Assert.NotNull(patrol.Blow());
    }

    [Fact]
    public void ALightBlowKnocksDownAPasserByWithinReachOnly()
    {
        using var patrol = new Patrol(1, withOpponent: false);
        var near = patrol.Pedestrian(0.9f);
        // Set slightly aside as well as farther off, so the two pedestrians do not stand in one
        // line.
        var far = patrol.Pedestrian(2.6f, x: 0.3f);
        patrol.Test.Seconds(0.5f);
        // Checked before the click: standing 0.9 m away for half a second must not be enough to
        // fall.
        Assert.False(near.isRagdolled, "He knocked down someone standing by.");

        // The attack goes through the input devices here, so the player's controls are tested
        // along with the blow.
        patrol.Test.Devices.SetButton(Control.MouseLeft, true);
        patrol.Test.Seconds(0.4f);
        patrol.Test.Devices.SetButton(Control.MouseLeft, false);
        patrol.Test.Seconds(0.3f);
        Assert.Equal((true, false), (near.isRagdolled, far.isRagdolled));
        // The volume must be off again once the blow is over, or later passers-by could be knocked
        // down without one.
        Assert.False(patrol.Character.FindChild("Pedestrian Hit Volume")!.Shown);
        Assert.Contains("HitBOX", patrol.Test.Notes);
    }

    /// <summary>The officer of a play scene at the origin, facing +z, with a gang member in reach.</summary>
    private sealed class Patrol : IDisposable
    {
        private readonly EnemyController? opponent;

        public Patrol(int? stored, bool withOpponent = true)
        {
            // The preference is written before the world exists, so the choice is already there
            // when the scene is built. A null leaves the key unset, which is a different case from
            // a stored 0.
            var preferences = new Preferences();
            if (stored is { } index)
                preferences.SetInt(SelectedCharacter.Key, index);
            Test = new TestWorld(new WorldOptions { Scenes = [new("Patrol", scene =>
                        {
                            OfficerYard.AddFloor(scene);
                            OnFoot = OnFoot.AddTo(scene, Officers.All, Vector3.Zero, yaw: 0);
                        })], Preferences = preferences });
            EnemyManager.i!.Enabled = false;
            if (withOpponent)
            {
                // The large health keeps him alive through the blow, and a block chance below zero
                // is there to keep him from blocking it.
                var member = GangMember.Spike with { Health = 1000, BlockChance = -1 };
                var spawned = Test.World.Spawn(EnemyTemplate.Build(member, new(0, 0, 1.3f), yaw: 180));
                opponent = spawned.Get<EnemyController>();
            }
            Test.Seconds(0.5f);
        }

        public TestWorld Test { get; }
        public OnFoot OnFoot { get; private set; } = null!;
        public Entity Character => OnFoot.Character;
        public MeleeFighter Fighter => Character.Get<MeleeFighter>();
        /// <summary>
        /// Looked up anew at each call; a child counts as a model only if it carries a skeleton.
        /// </summary>
        public Entity[] Models => [.. Character.Children.ToArray().Where(child => child.Find<Skeleton>() is not null)];

        /// <summary>A jab at the gang member; where it touched him, if it did.</summary>
        public Vector3? Blow()
        {
            Vector3? contact = null;
            // Only the first contact is kept, even if the same attack touches him again.
            opponent!.Fighter.OnGotHit += (_, point, _, _) => contact ??= point;
            Fighter.TryToAttack(opponent.Fighter);
            // Gives up after 120 frames, so a blow that misses returns null and does not hang the
            // test.
            for (int frame = 0; frame < 120 && contact is null; frame++)
                Test.Frames();
            return contact;
        }

        /// <summary>His hitboxes, baton, soles and shadow that are switched on are all the shown model's.</summary>
        public void AssertOnlyHisAreActive(Entity model)
        {
            var active = Character
                .Tree()
                .Where(entity =>
                    entity.IsActive
                    && (
                        entity.Tag == Tags.Hitbox
                        || entity.Find<FootTrigger>() is not null
                        || entity.Find<AttachedWeapon>() is not null
                        || entity.Find<Projector>() is not null
                    )
                )
                .ToArray();
            // The check on all of them would pass on an empty list, so this comes first. The
            // counts below also demand two soles and one shadow, so none may be missing.
            Assert.NotEmpty(active);
            Assert.All(active, entity => Assert.True(entity.IsWithin(model), $"{entity} is left on."));
            Assert.Equal(2, active.Count(entity => entity.Find<FootTrigger>() is not null));
            Assert.Single(active, entity => entity.Find<Projector>() is not null);
        }

        public PedestrianMovement Pedestrian(float ahead, float x = 0)
        {
            // Both ends of his walk are the same spot, so he stays at the distance the test asked
            // for.
            var spot = Test.World.Spawn(new Entity("Spot", new(x, 0, ahead))).Transform;
            var person = new Entity("Pedestrian", spot.Position);
            person.Add(
                new CapsuleCollider
                {
                    Radius = 0.3f,
                    Height = 1.8f,
                    Center = new(0, 0.9f, 0),
                }
            );
            var walker = person.Add(
                new PedestrianMovement
                {
                    pointA = spot,
                    pointB = spot,
                    RagdollPrefab = () =>
                    {
                        // A bare sphere without gravity is enough, as the tests only ask whether
                        // he was knocked down.
                        var ragdoll = new Entity("Ragdoll");
                        ragdoll.Add(new Body { Mass = 10, UsesGravity = false });
                        ragdoll.Add(new SphereCollider());
                        return ragdoll;
                    },
                }
            );
            Test.World.Spawn(person);
            return walker;
        }

        public void Dispose() => Test.Dispose();
    }
}

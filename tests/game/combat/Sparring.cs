/*
 * Sets up a small, predictable duel for combat tests and supplies the factories for its clips,
 * attacks, reactions and weapons. The constructor builds a world with two fighters, makes each the
 * other's target and lets half a second pass. A test then calls Strike and reads the outcome from
 * the fighters, the Attacks list or VictimsClip. Because clips last one second and Blow has fixed
 * impact times, tests can wait for exact moments; changing either shifts what they measure.
 */
using Bayside.Content.Clips;
using Bayside.Content.Combat;
using Bayside.Content.People;
using Bayside.Game;
using Bayside.Tests.Character;
using Kv_CombatSystem;
using Kv_ThirdPerson;

namespace Bayside.Tests.Combat;

/// <summary>
/// Two bare fighters, face to face and aware of each other. Every clip lasts a second and moves nothing, and their
/// weapons are so large that a blow cannot miss.
/// </summary>
internal sealed class Sparring : IDisposable
{
    /// <summary>
    /// Without a weapon of his own the victim gets one whose only attack is named "reply". He
    /// stands in front of the attacker and is turned by 180 degrees to face him.
    /// </summary>
    public Sparring(WeaponData attackers, WeaponData? victims = null, float apart = 1.5f)
    {
        Test = new TestWorld(scene =>
        {
            OfficerYard.AddFloor(scene);
            scene.Add("Rules").Add(new CombatSettings());
            scene.Add(Fighter("Attacker", attackers, Layers.Player));
            scene
                .Add(Fighter("Victim", victims ?? Weapon(Entry(Blow("reply"))), Layers.Enemy))
                .Transform.SetPose(Vector3.Forward * apart, Quaternion.Yaw(180));
        });
        Attacker = Test.World.FindByName("Attacker")!.Get<MeleeFighter>();
        Victim = Test.World.FindByName("Victim")!.Get<MeleeFighter>();
        (Attacker.Target, Victim.Target) = (Victim, Attacker);
        Test.Seconds(0.5f);
        // Subscribed after the half second, so the list holds only what starts once the test has
        // taken over. The handler relies on CurrAttack being set by the time the event is raised.
        Attacker.OnAttack += _ => Attacks.Add(Attacker.CurrAttack!.Name);
    }

    public TestWorld Test { get; }
    public MeleeFighter Attacker { get; }
    public MeleeFighter Victim { get; }

    /// <summary>The attacker's, by name.</summary>
    public List<string> Attacks { get; } = [];

    /// <summary>
    /// Null while no clip is current. Otherwise it is the name given to Clip or Reacting, which
    /// tells a test which reaction is playing.
    /// </summary>
    public string? VictimsClip => Victim.Entity.Get<AnimGraph>().currentClipInfo?.clip?.Name;

    public static AnimGraphClipInfo Clip(string name) => new() { clip = new(name, 1) };

    public static Reaction Reacting(string name, bool falls = false) =>
        new()
        {
            animationClipInfo = Clip(name),
            willBeKnockedDown = falls,
            lyingDownTimeRange = new(2),
        };

    /// <summary>It lands at 0.3 s and cools down from 0.5 s.</summary>
    public static AttackData Blow(string name, float damage = 5) =>
        new()
        {
            Name = name,
            Clip = Clip(name),
            Damage = damage,
            HitboxToUse = AttackHitbox.Weapon,
            ImpactStartTime = 0.3f,
            ImpactEndTime = 0.5f,
        };

    /// <summary>
    /// The default distances, 0 to 4, take in the default 1.5 m between the fighters, so an entry
    /// is ruled out by distance only if a test narrows them.
    /// </summary>
    public static AttackContainer Entry(
        AttackData attack,
        AttackType type = AttackType.Single,
        float from = 0,
        float to = 4,
        float health = 100
    ) =>
        new()
        {
            AttackType = type,
            attack = new() { Attack = attack },
            MinDistance = from,
            MaxDistance = to,
            HealthThreshold = health,
        };

    public static WeaponData Weapon(params AttackContainer[] attacks) => Weapon(null, attacks);

    /// <summary>
    /// Without reactions of its own the weapon makes whoever is hit play "reel", and a blocked blow
    /// plays "blocked". Each call returns a new object, so two weapons can be told apart by
    /// reference.
    /// </summary>
    public static WeaponData Weapon(ReactionContainer[]? reactions, params AttackContainer[] attacks) =>
        new()
        {
            Attacks = attacks,
            SpawnWeapon = true,
            WeaponModel = () =>
            {
                // Built inside the function, so each call yields a model of its own with its own
                // hitbox.
                var model = new Entity("Weapon");
                FighterRig.MakeHitbox(model, new(9));
                return model;
            },
            WeaponEquipAnimation = Clip("equip").clip,
            WeaponUnEquipAnimation = Clip("unequip").clip,
            MinAttackDistance = 1,
            ReactionData = new() { reactions = reactions ?? [new() { reaction = Reacting("reel") }] },
            CanBlock = true,
            Blocking = Clip("block").clip,
            BlockReactionData = new() { reactions = [new() { reaction = Reacting("blocked") }] },
        };

    /// <summary>Asks for an attack, and lets time pass.</summary>
    public void Strike(float seconds, bool charged = false)
    {
        // The time counts from the request and not from the impact: with a plain Blow,
        // Strike(0.25f) stops before it lands and Strike(0.6f) after.
        Attacker.TryToAttack(Victim, isCharged: charged);
        Test.Seconds(seconds);
    }

    public void Dispose() => Test.Dispose();

    /// <summary>
    /// Returns the entity outside any scene, for the caller to add. The body, animator and rig are
    /// attached before the MeleeFighter.
    /// </summary>
    public static Entity Fighter(string name, WeaponData weapon, Layer layer)
    {
        var character = new Entity(name) { Layer = layer };
        character.AddChild(Person.Build(Officers.Reyes));
        character.Add(new CharacterCapsule());
        character.Add(new Animator(OfficerAnimation.Controller));
        character.Add(new AnimGraph());
        FighterRig.AddTo(character);
        character.Add(
            new MeleeFighter
            {
                MaxHealth = 100,
                weapon = weapon,
                defaultAnimations = new()
                {
                    lyingOnBackAnimation = Clip("lie").clip,
                    getUpFromBackAnimation = Clip("get up").clip,
                    deathAnimationClipInfo = [Clip("die")],
                },
            }
        );
        return character;
    }
}

using Bayside.Content.Officer;
using Bayside.Content.People;
using Kv_CombatSystem;
using Kv_ThirdPerson;

namespace Bayside.Content.Combat;

/// <summary>A gang member who loiters where he is put until he sees the officer, and then fights.</summary>
public static class EnemyTemplate
{
    /// <summary>Metres within which he may notice the officer.</summary>
    public const float SightRange = 12;

    public static Entity Build(GangMember member, Vector3 position = default, float yaw = 0)
    {
        var entity = new Entity(member.Look.Name, position, Quaternion.Yaw(yaw)) { Layer = Layers.Enemy };
        var model = entity.AddChild(Model(member));
        float size = model.Transform.LocalScale.Y;
        entity.Add(Person.Shadow()).Size *= size;
        entity.Add(new Animator(member.Weapon.OverrideController!));
        entity.Add(new AnimGraph());
        entity.Add(Capsule(size, isBroad: member.Body is not null));
        entity.Add(new NavigationAgent { Speed = member.Weapon.CombatModeSpeed });

        FighterRig.AddTo(entity);
        entity.Add(
            new MeleeFighter
            {
                weapon = member.Weapon,
                MaxHealth = member.Health,
                PreferredFightingRange = 2.3f,
                defaultAnimations = Reactions.Defaults,
            }
        );
        entity.Add(new CombatEffects());
        entity.Add(new FighterNoises(member.Look));

        var enemy = AddMind(entity, member);
        TargetMarker.AddTo(enemy, model.FindAllBelow<SkinnedRenderer>(), HealthPlate.AddTo(entity));
        return entity;
    }

    /// <summary>A body model is dressed here, before the highlight copies its materials, and not only as it wakes.</summary>
    private static Entity Model(GangMember member)
    {
        if (member.Body is null)
            return Person.Build(member.Look);
        var model = member.Body();
        model.Find<BigGuy_CharCustomize>()?.ApplyAuthored();
        model.Find<GiantMan_CharacterCustomize>()?.ApplyAuthored();
        return model;
    }

    /// <param name="size">His height over the standard height.</param>
    /// <param name="isBroad">Built on a heavy body model, whose shoulders stand out a fifth further.</param>
    private static CharacterCapsule Capsule(float size, bool isBroad)
    {
        var standard = new CharacterCapsule();
        return new()
        {
            Radius = standard.Radius * size * (isBroad ? 1.2f : 1),
            Height = standard.Height * size,
            Center = standard.Center * size,
        };
    }

    private static EnemyController AddMind(Entity entity, GangMember member)
    {
        var enemy = entity.Add(
            new EnemyController { chanceForBlockingAttack = member.BlockChance, obstacleMask = OfficerTemplate.Solid }
        );
        entity.Add(new IdleState());
        entity.Add(
            new CombatMovementState
            {
                idleTimeRange = new(0.5f, 1.5f),
                circlingTimeRange = new(1, 2.5f),
                circlingDistThreshold = 0.8f,
                rotateTowardsTargetSpeed = 240,
            }
        );
        entity.Add(new AttackState());
        entity.Add(new GettingHitState { stunnTime = 0.5f });
        entity.Add(new DeadState());

        var vision = entity.AddChild(new Entity("Vision") { Layer = Layers.VisionSensor });
        vision.Add(new SphereCollider { Radius = SightRange, IsZone = true });
        vision.Add(new VisionSensor { enemy = enemy });
        return enemy;
    }
}

/*
 * Sets up a sparring match in a scene and hands back both fighters, so that the caller can work
 * them directly. AddTo lays the ground, takes the officer from the game's own template, has Dummy
 * put the opponent together from parts, and makes each the other's target. Drill can cut a weapon
 * down to a chosen run of attacks before it is given to AddTo. After that the nested components
 * act by themselves: OnGuard renews the stance and Legs carries the opponent through his actions.
 */
using Bayside.Content.Combat;
using Bayside.Content.Officer;
using Bayside.Content.People;
using Bayside.Game;
using Kv_CombatSystem;
using Kv_ThirdPerson;

namespace Bayside.Playtest;

/// <summary>The officer and an opponent with no mind of his own, face to face along +z, for trying out attacks.</summary>
public sealed record Bout(MeleeFighter Officer, MeleeFighter Opponent)
{
    public static Bout AddTo(Scene scene, WeaponData officers, WeaponData opponents, float distance)
    {
        // The box is 1 thick and centred half a unit down, so its top lies at y = 0, the height at
        // which the opponent is placed.
        scene.Add("Ground").Add(new BoxCollider { Size = new(40, 1, 40), Center = Vector3.Down / 2 });
        var officer = scene.Add(OfficerTemplate.Build(Officers.Reyes)).Children[0].Get<MeleeFighter>();
        scene.Add(OfficerCamera.Build(officer.Entity, ControlLayout.Desk));
        officer.weapon = officers;
        // Compares the clip, not the weapon itself, because Drill returns a new WeaponData that
        // keeps the clip: a drilled baton still matches and goes into the first attached slot too.
        if (officers.WeaponHoldingClip == OfficerWeapons.Baton.WeaponHoldingClip)
            officer.attachedWeapons[0].weapon = officers;
        officer.Entity.Add(new OnGuard());

        var opponent = Dummy(scene.Add("Opponent", Vector3.Forward * distance, Quaternion.Yaw(180)), opponents);
        (officer.Target, opponent.Target) = (opponent, officer);
        return new(officer, opponent);
    }

    /// <summary>The same weapon with only one combo, which is therefore made whatever the distance.</summary>
    public static WeaponData Drill(WeaponData weapon, params IEnumerable<AttackData> steps) =>
        new()
        {
            Attacks =
            [
                new()
                {
                    AttackType = AttackType.Combo,
                    attacks = [.. steps.Select(step => new AttackSlot { Attack = step })],
                },
            ],
            SpawnWeapon = weapon.SpawnWeapon,
            WeaponModel = weapon.WeaponModel,
            LocalPosition = weapon.LocalPosition,
            localRotation = weapon.localRotation,
            MinAttackDistance = weapon.MinAttackDistance,
            WeaponHoldingClip = weapon.WeaponHoldingClip,
            WeaponHolderMask = weapon.WeaponHolderMask,
            OverrideController = weapon.OverrideController,
        };

    /// <summary>
    /// The weapon must have an OverrideController, as the animator is built from it.
    /// </summary>
    private static MeleeFighter Dummy(Entity character, WeaponData weapon)
    {
        character.Layer = Layers.Enemy;
        character.AddChild(Person.Build(Gang.Spike));
        character.Add(new CharacterCapsule());
        character.Add(new Animator(weapon.OverrideController!) { AlwaysPoses = true });
        character.Add(new OnGuard());
        character.Add(new AnimGraph());
        FighterRig.AddTo(character);
        character.Add(new Legs());
        character.Add(new CombatEffects());
        return character.Add(
            new MeleeFighter
            {
                MaxHealth = 40,
                weapon = weapon,
                defaultAnimations = Reactions.Defaults,
            }
        );
    }

    /// <summary>Keeps a fighter in his stance, which he would otherwise take only against a real enemy.</summary>
    public sealed class OnGuard : Component
    {
        protected override void OnFrame() => Entity.Get<Animator>().SetBool(AnimatorParameters.combatMode, true);
    }

    /// <summary>Moves a fighter as his actions ask.</summary>
    private sealed class Legs : Component, IRootMotionHandler
    {
        public void OnRootMotion()
        {
            var (fighter, animator) = (Entity.Get<MeleeFighter>(), Entity.Get<Animator>());
            // Outside an action, or while the fighter stops movement, the animation's turn and
            // step are both dropped.
            if (!fighter.InAction || fighter.StopMovement)
                return;
            Transform.Rotation *= animator.DeltaRotation;
            // While he is matching a target, the fighter's own step replaces the animation's and
            // is not added to it.
            Entity
                .Get<CharacterCapsule>()
                .Move(fighter.IsMatchingTarget ? fighter.MatchingTargetDeltaPos : animator.DeltaPosition);
        }
    }
}

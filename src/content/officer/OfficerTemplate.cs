using Bayside.Content.Clips;
using Bayside.Content.Combat;
using Bayside.Content.People;
using Kv_CombatSystem;
using Kv_ThirdPerson;

namespace Bayside.Content.Officer;

/// <summary>The officer that the player walks about as.</summary>
public static class OfficerTemplate
{
    public const string RootName = "Kv Player";

    /// <summary>What he stands on, and what stops him and his camera.</summary>
    internal static readonly LayerMask Solid = Layers.Default | Layers.Ledge;

    /// <summary>A root that stays where it is put, whose first child is the character that moves.</summary>
    public static Entity Build(Look look)
    {
        var root = new Entity(RootName);
        var character = root.AddChild(new Entity("Officer") { Tag = Tags.Player, Layer = Layers.Player });
        var model = character.AddChild(Person.Build(look));

        character.Add(new CharacterCapsule());
        character.Add(new Animator(OfficerAnimation.Controller) { AlwaysPoses = true });
        character.Add(new AnimGraph());
        character.Add(new LocomotionInputManager());
        character.Add(new EnvironmentScanner { ObstacleLayer = Solid | Layers.Slender });

        // Feeling for beams by the ground around the feet would crouch him in mid-air and on every corner.
        var movement = character.Add(
            new LocomotionController
            {
                acceleration = 11,
                deceleration = 12,
                rotationSpeed = 3.2f,
                groundLayer = Solid | Layers.Prop | Layers.Obstacle,
                balanceWalkDetectionType = LocomotionController.BalanceWalkDetectionType.Tagged,
            }
        );
        var combat = MakeFighter(character, model.Get<Skeleton>());

        // Taking up a weapon stops him leaning into turns, but his fists are in hand all day.
        character.Get<MeleeFighter>().OnWeaponEquipEvent += (weapon, _) =>
            movement.HandleTurningAnimation(weapon == OfficerWeapons.Fists);
        character.Add(new PlayerController { managedScripts = [movement, combat] });
        character.Add(new FootIK { root = model.Transform });
        character.Add(Person.Shadow());
        character.Add(new FighterNoises(look));
        Footsteps.AddTo(character, model.Get<Skeleton>());
        return root;
    }

    private static CombatController MakeFighter(Entity character, Skeleton skeleton)
    {
        FighterRig.AddTo(character);
        character.Add(
            new MeleeFighter
            {
                MaxHealth = 100,
                weapon = OfficerWeapons.Fists,
                attachedWeapons = [BatonModel.AddTo(skeleton)],
                defaultAnimations = Reactions.Defaults,
                rotationSpeedDuringAttack = 900,
                CanDodge = true,
                dodgeData = Evasions.Dodge,
                CanRoll = true,
                rollData = Evasions.Roll,
            }
        );
        character.Add(new CombatEffects());
        character.Add(new CombatInputManager());
        character.Add(new WeaponChooser());

        // After the fighter, so that taking up his fists at the start does not cost him control, or his lean into turns.
        return character.Add(new CombatController());
    }
}

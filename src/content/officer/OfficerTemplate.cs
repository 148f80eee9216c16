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

    /// <summary>Metres. The zone in front of his fists that bowls over a passer-by, while he asks for a light blow.</summary>
    private static readonly Vector3 HitVolumeCentre = new(0, 1.1f, 0.75f);

    private static readonly Vector3 HitVolumeSize = new(0.9f, 0.9f, 0.8f);

    /// <summary>A root that stays where it is put, whose first child is the character that moves.</summary>
    public static Entity Build(Look look) => Build([look], chooses: false);

    /// <summary>
    /// He carries a model for each look, and shows the one stored as the player's choice (the first when the choice is
    /// out of range): that one is posed, fights, holds the baton and steps. The root carries the model switch, the
    /// body-mesh switch and the <see cref="OfficerLineup"/>.
    /// </summary>
    public static Entity Build(IReadOnlyList<Look> lineup) => Build(lineup, chooses: true);

    private static Entity Build(IReadOnlyList<Look> looks, bool chooses)
    {
        if (looks.Count == 0)
            throw new ArgumentException("An officer needs a look.", nameof(looks));
        var root = new Entity(RootName);
        var character = root.AddChild(new Entity("Officer") { Tag = Tags.Player, Layer = Layers.Player });
        var models = looks.Select(look => character.AddChild(Person.Build(look))).ToArray();
        var skeletons = models.Select(model => model.Get<Skeleton>()).ToArray();

        character.Add(new CharacterCapsule());
        var animator = character.Add(new Animator(OfficerAnimation.Controller) { AlwaysPoses = true });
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
        var (combat, batons) = MakeFighter(character, skeletons);

        // Taking up a weapon stops him leaning into turns, but his fists are in hand all day.
        character.Get<MeleeFighter>().OnWeaponEquipEvent += (weapon, _) =>
            movement.HandleTurningAnimation(weapon == OfficerWeapons.Fists);
        character.Add(new PlayerController { managedScripts = [movement, combat] });
        character.Add(new FootIK { root = models[0].Transform });
        character.Add(new FighterNoises(looks[0]));
        Footsteps.AddTo(character);
        foreach (var (model, skeleton) in models.Zip(skeletons))
        {
            // On the model, so that only the one shown casts it.
            model.Add(Person.Shadow());
            Footsteps.AddSoles(skeleton);
        }
        if (chooses)
            AddChoice(root, animator, looks, models, batons);
        return root;
    }

    private static (CombatController, AttachedWeapon[]) MakeFighter(Entity character, Skeleton[] skeletons)
    {
        FighterRig.AddBody(character);
        var batons = skeletons
            .Select(skeleton =>
            {
                FighterRig.AddHitboxes(skeleton);
                return BatonModel.AddTo(skeleton);
            })
            .ToArray();
        character.Add(
            new MeleeFighter
            {
                MaxHealth = 100,
                weapon = OfficerWeapons.Fists,
                attachedWeapons = [batons[0]],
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
        return (character.Add(new CombatController()), batons);
    }

    private static void AddChoice(
        Entity root,
        Animator animator,
        IReadOnlyList<Look> looks,
        Entity[] models,
        AttachedWeapon[] batons
    )
    {
        var character = root.Children[0];
        var volume = character.AddChild(
            new Entity("Pedestrian Hit Volume", HitVolumeCentre)
            {
                Tag = Tags.HitPedestriants,
                Layer = Layers.Zone,
                Shown = false,
            }
        );
        volume.Add(new BoxCollider { Size = HitVolumeSize, IsZone = true });

        // The switch first, so that the lineup hears its choice before the fighter looks for his hitboxes.
        root.Add(
            new SelectedCharacter
            {
                characteravatars = [.. models.Select(model => model.Get<Skeleton>())],
                characters = models,
                Attackpedestraintscollider = volume,
                cim = character.Get<CombatInputManager>(),
                PlayerAnimator = animator,
            }
        );
        root.Add(new PlayerMeshes { BodyMesh = [models[0]] });
        root.Add(
            new OfficerLineup([
                .. looks
                    .Zip(models, batons)
                    .Select(seat => new OfficerLineup.Seat(seat.First, seat.Second, seat.Third)),
            ])
        );
    }
}

namespace Kv_CombatSystem;

/// <summary>A way of fighting, shared by all who use it. Bare fists are a weapon too.</summary>
public sealed class WeaponData
{
    /// <summary>The model's pitch, yaw and roll against its bone, in degrees.</summary>
    public Vector3 localRotation;

    // The model, made on first use unless the fighter carries one already.
    public bool SpawnWeapon { get; init; }
    public Template? WeaponModel { get; init; }
    public HumanBone WeaponHolder { get; init; } = HumanBone.RightHand;
    public Vector3 LocalPosition { get; init; }
    public Quaternion LocalRotation => Quaternion.Euler(localRotation);

    /// <summary>The light attacks.</summary>
    public IReadOnlyList<AttackContainer> Attacks { get; init; } = [];

    public IReadOnlyList<AttackContainer> HeavyAttacks { get; init; } = [];
    public IReadOnlyList<AttackContainer> SpecialAttacks { get; init; } = [];

    /// <summary>Metres. An attack begun closer than this pushes the target back.</summary>
    public float MinAttackDistance { get; init; }

    /// <summary>How its holder takes a hit.</summary>
    public ReactionsData? ReactionData { get; init; }

    // The times are the seconds into each clip at which the model comes or goes, and also that clip's fade out.
    public AnimationClip? WeaponEquipAnimation { get; init; }
    public float WeaponActivationTime { get; init; }
    public AudioClip? WeaponEquipSound { get; init; }
    public AnimationClip? WeaponUnEquipAnimation { get; init; }
    public float WeaponDeactivationTime { get; init; }
    public AudioClip? WeaponUnEquipSound { get; init; }

    public AnimationClip? WeaponHoldingClip { get; init; }
    public AvatarMask? WeaponHolderMask { get; init; }

    public bool CanBlock { get; init; }
    public AnimationClip? Blocking { get; init; }
    public AvatarMask? BlockMask { get; init; }
    public ReactionsData? BlockReactionData { get; init; }

    /// <summary>The percentage of its attacks' damage that gets through a block.</summary>
    public float BlockedDamage { get; init; } = 25;

    public bool CanCounter { get; init; } = true;

    /// <summary>A counter with nothing to counter plays <see cref="CounterMisusedAction"/> as a taunt.</summary>
    public bool PlayActionIfCounterMisused { get; init; }

    public AnimationClip? CounterMisusedAction { get; init; }

    /// <summary>How its holder stands and moves; none keeps the fighter's own controller.</summary>
    public AnimatorController? OverrideController { get; init; }

    /// <summary>The officer strafes by the animation's travel, not at <see cref="CombatModeSpeed"/>.</summary>
    public bool UseRootmotion { get; init; }

    // Metres a second.
    public bool OverrideMoveSpeed { get; init; }
    public float WalkSpeed { get; init; } = 2;
    public float RunSpeed { get; init; } = 4.5f;
    public float SprintSpeed { get; init; } = 6.5f;
    public float CombatModeSpeed { get; init; } = 2;

    public bool OverrideDodge { get; init; }
    public DodgeData DodgeData { get; init; } = new();
    public bool OverrideRoll { get; init; }
    public DodgeData RollData { get; init; } = new();

    /// <summary>Tells every slot which entry it is in.</summary>
    public void InIt()
    {
        foreach (var entry in Attacks.Concat(HeavyAttacks).Concat(SpecialAttacks))
        {
            foreach (var slot in entry.AttackSlots)
                slot.Container = entry;
        }
    }
}

using Kv_ThirdPerson;

namespace Kv_CombatSystem;

/// <summary>One attack, shared by all who use it. Its times are shares of the clip's length, 0 to 1.</summary>
public sealed record AttackData
{
    public required string Name { get; init; }
    public required AnimGraphClipInfo Clip { get; init; }
    public float AnimationSpeed { get; init; } = 1;

    /// <summary>Takes all remaining health unless blocked, and is chosen whenever it fits.</summary>
    public bool IsFinisher { get; init; }

    public bool CanHitMultipleTargets { get; init; }
    public bool AlwaysLookAtTheTarget { get; init; } = true;

    // The blow.
    public AttackHitbox HitboxToUse { get; init; }
    public float Damage { get; init; } = 5;
    public bool IsUnblockableAttack { get; init; }
    public float ImpactStartTime { get; init; }
    public float ImpactEndTime { get; init; } = 1;

    /// <summary>Holds the next step of a combo back until <see cref="WaitForAttackTime"/>.</summary>
    public bool WaitForNextAttack { get; init; }

    public float WaitForAttackTime { get; init; }

    // What chooses among the victim's own reactions.
    public HitDirections HitDirection { get; init; }
    public string? ReactionTag { get; init; }

    /// <summary>Plays <see cref="Reaction"/> in place of one of the victim's own.</summary>
    public bool OverrideReaction { get; init; }

    public Reaction Reaction { get; init; } = new();

    /// <summary>That reaction starts at <see cref="SyncStartTime"/>, not on contact.</summary>
    public bool IsSyncedReaction { get; init; }

    public float SyncStartTime { get; init; }

    /// <summary>When a synchronised hit is seen to land.</summary>
    public float HittingTime { get; init; }

    /// <summary>Turns the victim to face the attacker, and then by <see cref="RotationOffset"/> degrees.</summary>
    public bool RotateTarget { get; init; } = true;

    public float RotationOffset { get; init; }

    // The same again for a hit that is blocked.
    public bool OverrideBlockedReaction { get; init; }
    public Reaction BlockedReaction { get; init; } = new();
    public bool IsSyncedBlockedReaction { get; init; }
    public float BlockSyncStartTime { get; init; }
    public float BlockedHittingTime { get; init; }
    public bool RotateTargetInBlocked { get; init; } = true;
    public float RotationOffsetInBlocked { get; init; }

    public bool CanBeCountered { get; init; }
    public IReadOnlyList<CounterAttack> CounterAttacks { get; init; } = [];

    // The approach, which ends this many metres from the target.
    public bool MoveToTarget { get; init; }
    public float DistanceFromTarget { get; init; } = 1;
    public float MoveStartTime { get; init; }
    public float MoveEndTime { get; init; } = 1;
    public bool IgnoreCollisions { get; init; } = true;
    public TargetMatchType MoveType { get; init; }
    public SnapType SnapType { get; init; }
    public SnapTarget SnapTarget { get; init; }

    /// <summary>Where a snap ends, in the space of the fighter who stays put.</summary>
    public Vector3 LocalPosFromTarget { get; init; }

    /// <summary>How much of the approach is made along each axis of the world, when root motion is scaled.</summary>
    public Vector3 WeightMask { get; init; } = Vector3.One;

    public PositionCurves RootCurves { get; init; } = new();

    public AudioClip? StrikeSound { get; init; }
    public AudioClip? HitSound { get; init; }
    public AudioClip? BlockedHitSound { get; init; }
    public AudioClip? ReactionSound { get; init; }
    public Template? HitEffect { get; init; }
    public Template? BlockedHitEffect { get; init; }

    /// <summary>The victim's part, blocked or not, is timed by this attack's clip.</summary>
    public bool IsSynced => IsSyncedReaction || IsSyncedBlockedReaction;

    public override string ToString() => Name;
}

using Kv_CombatSystem;

namespace Bayside.Content.Combat;

/// <summary>The attacks of one of the officer's weapons, and the lists from which the rules choose among them.</summary>
internal sealed class Repertoire
{
    // Metres. Two bodies come no closer than the first; a skip covers the second, and a leap the third.
    private const float Touching = 0.6f;
    private const float SkipRange = 2.4f;
    private const float LeapRange = 4.6f;

    /// <summary>Percent.</summary>
    private const float FinishingHealth = 25;

    private static readonly AttackData Takedown = Showpieces.Takedown().Staged();

    public required AttackData[] Combo
    {
        get;
        init => field = [.. value.Select(step => step.Staged())];
    }
    public required AttackData Charged
    {
        get;
        init => field = value.Staged();
    }
    public required AttackData Lunge
    {
        get;
        init => field = value.Staged();
    }
    public required AttackData Heavy
    {
        get;
        init => field = value.Staged();
    }
    public required AttackData Special
    {
        get;
        init => field = value.Staged();
    }
    public required AttackData Ground
    {
        get;
        init => field = value.Staged();
    }
    public required AttackData Finisher
    {
        get;
        init => field = value.Staged(lag: Showpieces.Lag);
    }

    public AttackContainer[] LightAttacks =>
        [.. Around(Combo, Charged), Single(Lunge, AttackType.Single, SkipRange, LeapRange)];

    public AttackContainer[] HeavyAttacks => Around([Heavy]);
    public AttackContainer[] SpecialAttacks => Around([Special]);

    private static AttackContainer Single(
        AttackData attack,
        AttackType type,
        float from,
        float to,
        float health = 100
    ) =>
        new()
        {
            AttackType = type,
            MinDistance = from,
            MaxDistance = to,
            HealthThreshold = health,
            attack = new() { Attack = attack },
        };

    private static AttackContainer Steps(IEnumerable<AttackData> steps, AttackData? charged, float to, float health) =>
        new()
        {
            AttackType = AttackType.Combo,
            MaxDistance = to,
            HealthThreshold = health,
            attacks =
            [
                .. steps.Select(step => new AttackSlot
                {
                    Attack = step,
                    CanBeCharged = charged is not null,
                    ChargedAttack = charged,
                }),
            ],
        };

    /// <summary>
    /// The first entry is what the rules fall back on when nobody is in range, however far off he is, so it must not
    /// close in; its threshold keeps it from being chosen otherwise.
    /// </summary>
    private AttackContainer[] Around(AttackData[] steps, AttackData? charged = null) =>
        [
            Steps(steps.Select(step => step.Unaimed()), charged?.Unaimed(), to: Touching, health: 0),
            Steps(steps, charged, to: SkipRange, health: 100),
            Single(Ground, AttackType.GroundAttack, 0, SkipRange + 0.4f),
            Single(Finisher, AttackType.Single, 0, SkipRange, health: FinishingHealth),
            Single(Takedown, AttackType.Stealth, 0, SkipRange),
        ];
}

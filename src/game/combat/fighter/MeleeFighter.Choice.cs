using Kv_ThirdPerson;

namespace Kv_CombatSystem;

// Attack requests, and the choice of what to answer them with.
public sealed partial class MeleeFighter
{
    /// <summary>A counter found nothing to counter, and he taunts.</summary>
    public Action? OnCounterMisused;

    public Action? OnCounterMisusedEvent;

    private bool doCombo;
    private int comboCount;
    private bool isChargedInput;

    /// <summary>How far the opponent's attack must have got before the chosen counter starts, 0 to 1.</summary>
    private float attackStartDelay;

    /// <summary>The steps that were chosen last.</summary>
    public IReadOnlyList<AttackSlot> CurrAttacksList { get; private set; } = [];

    public bool IsCounterable =>
        AttackState == AttackStates.Windup
        && (CombatSettings.i is { OnlyCounterFirstAttackOfCombo: false } || comboCount == 0);

    private bool HasComboStepsLeft =>
        State == FighterState.Attacking && CurrAttacksList.Count > 0 && comboCount != CurrAttacksList.Count - 1;

    /// <summary>The moment for asking for the next step of a combo.</summary>
    public bool IsInCounterWindow() => AttackState == AttackStates.Cooldown && !doCombo;

    /// <summary>Starts an attack, or queues the next step of the one under way. What does not fit his state is dropped.</summary>
    public void TryToAttack(
        MeleeFighter? target = null,
        bool isHeavyAttack = false,
        bool isCounter = false,
        bool isCharged = false,
        bool isSpecialAttack = false
    )
    {
        bool isFree = State switch
        {
            FighterState.None or FighterState.Attacking or FighterState.Blocking => !IsInSyncedAnimation
                && target is not { IsInSyncedAnimation: true },
            FighterState.TakingBlockedHit => isCounter && CurrentWeapon is { CanCounter: true },
            _ => false,
        };
        if (!isFree)
            return;
        if (CurrentWeapon is null)
            EquipDefaultWeapon(true, Handle);
        else
            Handle();

        void Handle() => HandleAttack(target, isHeavyAttack, isCounter, isCharged, isSpecialAttack);
    }

    private static bool HasFinisher(AttackContainer entry) => entry.AttackSlots.Any(slot => slot.Attack.IsFinisher);

    private void HandleAttack(MeleeFighter? target, bool isHeavy, bool isCounter, bool isCharged, bool isSpecial)
    {
        Target = target;
        if (CurrentWeapon is not { } held || (isCounter && State == FighterState.Attacking))
            return;

        var pool =
            isSpecial ? held.SpecialAttacks
            : isHeavy ? held.HeavyAttacks
            : held.Attacks;
        if (ChooseAttacks(held, pool, isCounter))
        {
            isChargedInput = isCharged;
            if (!IsBusy || State == FighterState.TakingBlockedHit)
                StartAttack(isCounter ? attackStartDelay : 0);
            else if (AttackState is AttackStates.Impact or AttackStates.Cooldown)
                doCombo = true;
        }
        else if (isCounter && !IsBusy && Target is not null)
        {
            if (held is not { PlayActionIfCounterMisused: true, CounterMisusedAction: { } taunt })
                return;
            Run(PlayTauntAction(taunt));
            OnCounterMisused?.Invoke();
            OnCounterMisusedEvent?.Invoke();
        }
    }

    private bool ChooseAttacks(WeaponData held, IReadOnlyList<AttackContainer> pool, bool isCounter)
    {
        // A queued step falls on the man whom he is hitting now, so it must not be chosen for another.
        var target = State == FighterState.Attacking ? attackingTarget : Target;
        if (target is { CanTakeHit: false } || (isCounter && !held.CanCounter))
            return false;
        if (isCounter)
            CurrAttacksList = ChooseCounterAttacks(target) is { } counter ? [counter] : [];
        else if (held.Attacks.Count > 0)
            CurrAttacksList = ChooseSteps(pool, target);
        return CurrAttacksList.Count > 0;
    }

    private IReadOnlyList<AttackSlot> ChooseSteps(IReadOnlyList<AttackContainer> pool, MeleeFighter? target)
    {
        var normal = pool.Where(entry => entry.AttackType is AttackType.Single or AttackType.Combo)
            .OrderBy(entry => entry.MinDistance)
            .ToList();
        var plain = normal.FindAll(entry =>
            entry.AttackSlots.Any(slot => slot.Attack is { IsSyncedReaction: false, IsFinisher: false })
        );
        var candidates = target is { IsDead: false } ? EntriesFor(target, pool, normal) : plain;

        if (candidates.FindAll(HasFinisher).GetRandom(World.Random) is { } finisher)
            return finisher.AttackSlots;
        if (HasComboStepsLeft && target is not { IsKnockedDown: true })
            return CurrAttacksList;
        var best = candidates.FindAll(entry => entry.HealthThreshold == candidates[0].HealthThreshold);
        if ((best.GetRandom(World.Random) ?? plain.FirstOrDefault()) is { } chosen)
            return chosen.AttackSlots;
        Log.Warning("No possible attacks for the given range!");
        return [];
    }

    /// <summary>Those that suit the target's plight, distance and health, the most particular first.</summary>
    private List<AttackContainer> EntriesFor(
        MeleeFighter target,
        IEnumerable<AttackContainer> pool,
        IEnumerable<AttackContainer> normal
    )
    {
        if (target.IsBlocking)
        {
            pool = pool.Where(entry =>
                !entry.AttackSlots.Any(slot => slot.Attack is { IsSyncedReaction: true, IsUnblockableAttack: false })
            );
        }
        var suited =
            target.Target is null ? pool.Where(entry => entry.AttackType == AttackType.Stealth)
            : target.IsKnockedDown ? pool.Where(entry => entry.AttackType == AttackType.GroundAttack)
            : normal;

        // Only a ground attack's synchronised clip begins off his feet; any other would stand him up.
        if (!target.IsOpenTo(isGroundAttack: false))
        {
            suited = suited.Where(entry =>
                entry.AttackType == AttackType.GroundAttack
                || !entry.AttackSlots.Any(slot => slot.Attack.IsSyncedReaction)
            );
        }
        float distance = Vector3.Distance(Transform.Position, target.Transform.Position);
        return
        [
            .. suited
                .Where(entry => entry.MinDistance <= distance && distance <= entry.MaxDistance)
                .Where(entry => entry.HealthThreshold >= target.HealthPercentage)
                .OrderBy(entry => entry.HealthThreshold),
        ];
    }

    /// <summary>Turns on the attacker, who need not be the target that was named.</summary>
    private AttackSlot? ChooseCounterAttacks(MeleeFighter? target)
    {
        if (target is not { IsDead: false } || CurrAttacker is not { IsCounterable: true, CurrAttack: { } threat })
            return null;
        if (CombatSettings.i is { OnlyCounterWhileBlocking: true } && !WillBlockAttack(threat))
            return null;
        Target = CurrAttacker;
        if (!threat.CanBeCountered)
            return null;

        var counter = threat
            .CounterAttacks.Where(entry => entry.HealthThresholdForCounter >= target.HealthPercentage)
            .GroupBy(entry => entry.HealthThresholdForCounter)
            .MinBy(equals => equals.Key)
            ?.ToList()
            .GetRandom(World.Random);
        if (counter is null || KillsStanding(counter.Attack, target))
            return null;
        attackStartDelay = counter.CounterStartTime;
        return new AttackSlot { Attack = counter.Attack, Container = new AttackContainer() };
    }

    /// <summary>Such a blow ends in a death clip, which nothing can be synchronised with.</summary>
    private bool KillsStanding(AttackData attack, MeleeFighter target) =>
        target.CheckIfAttackKills(attack, this) && !attack.IsFinisher && !attack.Reaction.willBeKnockedDown;

    private IEnumerator<Wait> PlayTauntAction(AnimationClip tauntClip)
    {
        SetState(FighterState.Taunt);
        OnStartAction?.Invoke();
        animGraph.CrossFade(tauntClip);
        yield return Wait.For(PlayOut());
        EndAction(FighterState.Taunt);
    }
}

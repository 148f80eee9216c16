/*
 * Judges a blow, takes its cost from the victim's health and plays out his reaction or death.
 * OnTriggerEnterAction filters what a sweep has met and passes it to TakeHit, which can also be
 * called directly. TakeHit takes the damage, has FaceUpTo turn him and settle the reaction, then
 * starts either React or Die as a routine. Overlapping reactions share hitCount, and the last to
 * end calls Recover. Both routines report a death through TellOfDeath once the clip has played.
 */
using Kv_ThirdPerson;

namespace Kv_CombatSystem;

// Taking a hit: whether it counts, what it costs, and how he reacts.
public sealed partial class MeleeFighter
{
    /// <summary>How far through its clip a reaction is over.</summary>
    private const float ReactionEnd = 0.8f;

    /// <summary>
    /// With the attacker, the point, the seconds until the blow lands, and whether it is blocked. A synchronised hit is
    /// told of ahead of its blow, with a point of zero.
    /// </summary>
    public Action<MeleeFighter, Vector3, float, bool>? OnGotHit;

    /// <summary>
    /// Raised straight after OnGotHit, without word of a block.
    /// </summary>
    public Action<MeleeFighter, Vector3, float>? OnGotHitEvent;

    /// <summary>The last of his overlapping reactions is over.</summary>
    public Action? OnHitComplete;

    /// <summary>Once he has finished falling.</summary>
    public Action? OnDeath;

    /// <summary>
    /// Raised by a handler that OnStart adds to OnDeath, so assigning OnDeath outright, instead of
    /// adding to it, would silence this.
    /// </summary>
    public Action? OnDeathEvent;

    /// <summary>
    /// Has meaning while State is TakingHit, which IsOpenTo checks before reading it.
    /// </summary>
    private Reaction? currReaction;
    /// <summary>
    /// Lets OnEnable report a death whose routine was cut off when he was hidden.
    /// </summary>
    private bool isDeathTold;

    /// <summary>The reactions under way.</summary>
    private int hitCount;

    /// <summary>
    /// Stops both swept hits and direct calls to TakeHit, but not TakeDamage.
    /// </summary>
    public bool CanTakeHit { get; set; } = true;

    public bool WillBlockAttack(AttackData attack) => IsBlocking && !attack.IsUnblockableAttack;

    /// <summary>
    /// Damage equal to his health counts as a kill, since it would leave him at 0.
    /// </summary>
    public bool CheckIfAttackKills(AttackData attack, MeleeFighter attacker) =>
        CurrentHealth <= (WillBlockAttack(attack) ? attacker.DamageThroughBlock(attack) : attack.Damage);

    /// <summary>With no reaction.</summary>
    public void TakeDamage(float damage) => CurrentHealth = Math.Clamp(CurrentHealth - damage, 0, CurrentHealth);

    /// <summary>A live hitbox has met him.</summary>
    public void OnTriggerEnterAction(Collider other)
    {
        if (other.Entity.Tag != Tags.Hitbox || !CanTakeHit || IsInvinsible || IsInSyncedAnimation)
            return;
        if (other.Entity.FindAbove<MeleeFighter>() is not { CurrAttack: { } attack } attacker)
            return;
        if (!IsOpenTo(attacker.CurrAttackContainer?.AttackType == AttackType.GroundAttack))
            return;
        // A bystander in the way is spared unless the attack may hit several.
        if (attacker.attackingTarget != this && !attack.CanHitMultipleTargets)
            return;

        bool blocks = WillBlockAttack(attack);
        // While the flag is set a blocked blow is dropped here, damage included, until Recover
        // clears it. An unblockable one still lands, as blocks is then false.
        if (!(blocks && PlayingBlockAnimationEarlier))
            TakeHit(attacker, PointOfContact(other), null, blocks, 0);
    }

    /// <summary>Takes the attacker's present attack.</summary>
    /// <param name="reaction">If not given, the attack's own, or failing that one of his.</param>
    public void TakeHit(
        MeleeFighter attacker,
        Vector3 hitPoint,
        Reaction? reaction,
        bool willBeBlocked,
        float hittingTime
    )
    {
        StopMovement = false;
        if (IsDead || !CanTakeHit || attacker.CurrAttack is not { } attack)
            return;

        // The block is looked at first, so a blocked finisher costs just the blocked damage, while
        // an unblocked one takes all the health left. Rounding means that blocked damage of 0.5 or
        // less costs nothing.
        TakeDamage(
            willBeBlocked ? MathF.Round(attacker.DamageThroughBlock(attack))
            : attack.IsFinisher ? CurrentHealth
            : attack.Damage
        );
        reaction = FaceUpTo(attacker, attack, hitPoint, reaction, willBeBlocked);
        animator.SetBool(AnimatorParameters.combatMode, true);
        OnGotHit?.Invoke(attacker, hitPoint, hittingTime, willBeBlocked);
        OnGotHitEvent?.Invoke(attacker, hitPoint, hittingTime);

        currReaction = reaction;
        // A reaction that leaves him lying can serve as the death itself, so React plays it. With
        // 5 health and 8 damage, a standing reaction, or none, goes to Die instead.
        bool endsOnGround = reaction is not null && (reaction.willBeKnockedDown || attack.IsFinisher || IsKnockedDown);
        Run(CurrentHealth > 0 || endsOnGround ? React(attack, reaction, willBeBlocked) : Die(attacker, reaction));
    }

    /// <param name="rotationOffset">Degrees of yaw beyond that.</param>
    public void RotateToAttacker(MeleeFighter attacker, float rotationOffset = 0) =>
        Transform.Rotation =
            Quaternion.LookAlong((attacker.Transform.Position - Transform.Position).Flat)
            * Quaternion.Yaw(rotationOffset);

    /// <summary>On the ground it goes by how he lies: face down is from behind, wherever the attacker stands.</summary>
    public bool HasBackTo(MeleeFighter attacker) =>
        IsKnockedDown ? liesOnFront : Vector3.Angle(Transform.Forward, attacker.Transform.Forward) <= 90;

    public HitDirections GetHitDirection(Vector3 hitPoint)
    {
        // Depth is ignored, and height is raised by half a metre before the larger of the two
        // decides. For an upright man, a point level with his position has Y 0.5: 0.3 to the right
        // gives Top, 0.6 gives Right.
        var local = Transform.ToLocalDirection(hitPoint - Transform.Position + Vector3.Up * 0.5f);
        return MathF.Abs(local.X).CompareTo(MathF.Abs(local.Y)) switch
        {
            > 0 => local.X > 0 ? HitDirections.Right : HitDirections.Left,
            < 0 => local.Y > 0 ? HitDirections.Top : HitDirections.Bottom,
            _ => HitDirections.Any,
        };
    }

    /// <summary>
    /// Falls back to the whole list when nothing fits, so a preference cannot empty it.
    /// </summary>
    private static List<ReactionContainer> Prefer(List<ReactionContainer> entries, Predicate<ReactionContainer> fits) =>
        entries.Exists(fits) ? entries.FindAll(fits) : entries;

    /// <summary>
    /// Narrows in two steps. Wanting "HeavySlash" from "Heavy", "heavyslash" and "Kick" keeps the
    /// first two, then the exact "heavyslash"; without that one, "Heavy" would do.
    /// </summary>
    private static List<ReactionContainer> WithTag(List<ReactionContainer> entries, string wanted)
    {
        const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
        var alike = Prefer(entries, entry =>
            entry.tag is { Length: > 0 } tag && (tag.Contains(wanted, AnyCase) || wanted.Contains(tag, AnyCase))
        );
        return Prefer(alike, entry => wanted.Equals(entry.tag, AnyCase));
    }

    /// <summary>
    /// Runs on the attacker, whose weapon sets the percentage: 40 damage at 25 gives 10. Bare hands
    /// do nothing through a block.
    /// </summary>
    private float DamageThroughBlock(AttackData attack) => attack.Damage * (CurrentWeapon?.BlockedDamage ?? 0) / 100;

    /// <summary>Only a ground attack reaches a man who is down, and nothing one who is falling or rising.</summary>
    private bool IsOpenTo(bool isGroundAttack)
    {
        bool isFalling = State == FighterState.TakingHit && currReaction is { willBeKnockedDown: true };
        return !isFalling && State != FighterState.GettingUp && IsKnockedDown == isGroundAttack;
    }

    /// <summary>Settles on the reaction, and turns him as it needs.</summary>
    private Reaction? FaceUpTo(MeleeFighter attacker, AttackData attack, Vector3 point, Reaction? given, bool blocked)
    {
        var (overrides, own, turns, offset) = blocked
            ? (
                attack.OverrideBlockedReaction,
                attack.BlockedReaction,
                attack.RotateTargetInBlocked,
                attack.RotationOffsetInBlocked
            )
            : (attack.OverrideReaction, attack.Reaction, attack.RotateTarget, attack.RotationOffset);
        // The attack's own turn applies here even to a reaction that the caller gave. The result
        // may still be null.
        if (given is not null || overrides)
        {
            if (turns)
                RotateToAttacker(attacker, offset);
            return given ?? own;
        }

        // The victim's weapon decides, not the attacker's. If a held weapon lacks the data, the
        // defaults are not tried.
        var (onBlock, onHit) = CurrentWeapon is { } held
            ? (held.BlockReactionData, held.ReactionData)
            : (defaultAnimations.blockedReactionData, defaultAnimations.hitReactionData);
        return ChooseHitReaction(point, attack, blocked ? onBlock : onHit, attacker);
    }

    private Reaction? ChooseHitReaction(
        Vector3 hitPoint,
        AttackData attack,
        ReactionsData? reactionData,
        MeleeFighter attacker
    )
    {
        if (reactionData is null)
            return null;
        // A copy, because RemoveAll below would otherwise strip the entries from the shared
        // reaction data.
        List<ReactionContainer> entries = [.. reactionData.reactions];
        if (reactionData.rotateToAttacker)
            RotateToAttacker(attacker);
        else if (HasBackTo(attacker))
            entries = Prefer(entries, entry => entry.attackedFromBehind);

        // Worked out after any turn above, so the sides are those of his new facing.
        var direction =
            attack.HitDirection == HitDirections.FromCollision ? GetHitDirection(hitPoint) : attack.HitDirection;
        // With entries for Right and Any, a blow from the Left uses Any. If there is none for Any
        // either, the list ends up empty.
        if (!entries.Exists(entry => entry.direction == direction))
            direction = HitDirections.Any;
        entries.RemoveAll(entry => entry.direction != direction);
        if (attack.ReactionTag is { Length: > 0 } tag)
            entries = WithTag(entries, tag);
        return entries.GetRandom(World.Random)?.reaction;
    }

    /// <summary>Several may be under way. They all follow the newest one's clip, and so end together.</summary>
    private IEnumerator<Wait> React(AttackData attack, Reaction? reaction, bool blocked)
    {
        SetState(blocked ? FighterState.TakingBlockedHit : FighterState.TakingHit);
        OnStartAction?.Invoke();
        hitCount++;
        // Dead is set at once, so that further hits are refused and no later state replaces it,
        // though OnDeath waits for the clip.
        bool willBeDead = CurrentHealth <= 0;
        if (willBeDead)
            SetState(FighterState.Dead);

        if (reaction?.animationClipInfo is { clip: not null } clip)
        {
            animGraph.CrossFade(clip, transitionBack: !willBeDead, clipInfo: clip);
            // A frame passes before the first reading, so the time is not read in the same step
            // that asks for the fade.
            do yield return Wait.Frame;
            while (ClipState.normalizedTime < ReactionEnd);
            // Asks IsDead afresh, since another blow may have killed him while this clip ran.
            if (!IsDead && reaction.willBeKnockedDown)
                GoDown(KnockDown(reaction));
        }
        else
        {
            Log.Error($"Reaction clips are not assigned. Attack - {attack.Name}");
        }

        // With two reactions under way, the first to end leaves 1 and changes nothing; the second
        // leaves 0 and recovers him. A missing clip comes straight here, so the count still
        // balances.
        if (--hitCount == 0)
            Recover();
        if (willBeDead)
            TellOfDeath();
    }

    /// <summary>
    /// A man hit while lying goes back to KnockedDown, and a blocker to his block if he still holds
    /// it. This is settled before EndAction, which frees him from TakingHit and raises OnEndAction
    /// if he is not busy.
    /// </summary>
    private void Recover()
    {
        OnHitComplete?.Invoke();
        if (IsKnockedDown)
            SetState(FighterState.KnockedDown);
        else if (State == FighterState.TakingBlockedHit)
            SetState(IsBlocking ? FighterState.Blocking : FighterState.None);
        PlayingBlockAnimationEarlier = false;
        EndAction(FighterState.TakingHit);
    }

    private IEnumerator<Wait> Die(MeleeFighter attacker, Reaction? reaction)
    {
        SetState(FighterState.Dead);
        OnStartAction?.Invoke();
        // Ends his own hit window, so that a blow he had begun strikes nobody after his death.
        DisableActiveCollider();
        RotateToAttacker(attacker);

        // The reaction's clip stands in if there is no death clip. With neither, the death is told
        // at once.
        var clip = defaultAnimations.deathAnimationClipInfo.GetRandom(World.Random) ?? reaction?.animationClipInfo;
        if (clip?.clip is not null)
        {
            animGraph.CrossFade(clip, transitionBack: false, clipInfo: clip);
            yield return Wait.For(PlayOut());
        }
        TellOfDeath();
    }

    private void TellOfDeath()
    {
        // Set before the event, so that a handler which hides and shows him again does not make
        // OnEnable tell it twice.
        isDeathTold = true;
        OnDeath?.Invoke();
    }
}

/*
 * Carries one attack step from its start to its end or to the next step of a combo. StartStep
 * takes the slot at comboCount from CurrAttacksList, which must not be empty, and runs Attack,
 * which waits for a counter's cue, tells and places the target and starts the clip. FollowClip
 * then reads the clip's time in each frame, cues paired reactions and takes AttackState through
 * Windup, Impact and Cooldown. The field step holds the current AttackStep; a routine that holds
 * another finds through IsLive that it has been replaced, and stops.
 */
namespace Kv_CombatSystem;

// One step of an attack: wind-up, impact and cool-down, in which the next step of a combo may take over.
public sealed partial class MeleeFighter
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeedDuringAttack = 500;

    /// <summary>A step starts, aimed at someone or at nobody.</summary>
    public Action<MeleeFighter?>? OnAttack;

    /// <summary>A step aimed at him starts.</summary>
    public Action<MeleeFighter>? OnBeingAttacked;

    private AttackStep? step;
    private MeleeFighter? attackingTarget;

    public AttackData? CurrAttack { get; private set; }
    public AttackContainer? CurrAttackContainer { get; private set; }
    public AttackStates AttackState { get; private set; }
    /// <summary>
    /// The share of the clip that has played. It keeps its last value after a step ends, until
    /// StartStep sets it to 0.
    /// </summary>
    public float AttackTimeNormalized { get; private set; }

    /// <summary>He is one of a pair whose clips are timed together: no other blow lands, and no request for one is heard.</summary>
    public bool IsInSyncedAnimation { get; private set; }

    public AttackData? CurrSyncedAction { get; private set; }

    /// <summary>His blocked reaction has begun ahead of the blow, which will therefore not count again.</summary>
    public bool PlayingBlockAnimationEarlier { get; private set; }

    public MeleeFighter? CurrAttacker { get; private set; }
    public bool IsBeingAttacked => CurrAttacker is not null;

    public void BeingAttacked(MeleeFighter attacker)
    {
        OnBeingAttacked?.Invoke(attacker);
        CurrAttacker = attacker;
    }

    public void AttackOver(MeleeFighter attacker)
    {
        // A later attacker replaces an earlier one, whose end must then not clear the newcomer.
        if (CurrAttacker == attacker)
            CurrAttacker = null;
    }

    private void StartAttack(float cue)
    {
        // A step that a hit has interrupted does not notice until its next frame.
        ClearAttack();
        StartStep(Target, cue);
    }

    /// <param name="cue">For a counter: how far the target's attack must have got before it starts.</param>
    private void StartStep(MeleeFighter? target, float cue = 0)
    {
        var slot = CurrAttacksList[comboCount];
        // A charged request falls back to the plain attack if the slot has no charged one to
        // offer.
        var attack =
            isChargedInput && slot is { CanBeCharged: true, ChargedAttack: { } charged } ? charged : slot.Attack;
        step = new AttackStep(attack, target, isChargedInput);

        StopMovement = false;
        BeginAction(FighterState.Attacking);
        (attackingTarget, AttackState, AttackTimeNormalized) = (target, AttackStates.Windup, 0);
        (CurrAttack, CurrAttackContainer, isChargedInput) = (attack, slot.Container, false);
        // The routine tests itself against step and State, so both are set before it runs.
        Run(Attack(step, cue));
    }

    /// <summary>
    /// A new step changes the field, while a hit changes only State; either ends the old step.
    /// </summary>
    private bool IsLive(AttackStep begun) => step == begun && State == FighterState.Attacking;

    private IEnumerator<Wait> Attack(AttackStep begun, float cue)
    {
        if (cue > 0 && begun.Target is { CurrAttack: not null } opponent)
        {
            // Keeps the very step that is being countered, so that the wait ends if the opponent
            // goes on to another. With a cue of 0.3 the counter holds until 30 percent of his clip
            // has played.
            var countered = opponent.step!;
            while (IsLive(begun) && opponent.IsLive(countered) && opponent.AttackTimeNormalized < cue)
                yield return Wait.Frame;
            if (!IsLive(begun) || !opponent.IsLive(countered))
            {
                EndStep(begun);
                yield break;
            }
        }

        // Taken after the wait for the cue, in which he may have moved or turned. CloseIn replaces
        // the direction if there is a target.
        OnAttack?.Invoke(begun.Target);
        (begun.AttackDir, begun.StartPos) = (Transform.Forward, Transform.Position);
        if (begun.Target is { } target)
        {
            // Settled before the handlers of OnBeingAttacked run, so nothing they do changes the
            // answer for this step.
            begun.WillBeBlocked = target.WillBlockAttack(begun.Attack);
            target.BeingAttacked(this);
            CloseIn(begun, target);
            if (begun.Attack is { MoveToTarget: true, MoveType: TargetMatchType.Snap, SnapTarget: SnapTarget.Attacker })
                yield return Wait.PhysicsStep;
            // The handlers or the physics step may have let a hit or a new step in, so he checks
            // again before anyone is paired or a clip starts.
            if (!IsLive(begun))
            {
                EndStep(begun);
                yield break;
            }
            Synchronise(begun, target);
        }

        var clip = begun.Attack.Clip;
        // FollowClip compares this clipInfo with its attack's clip to tell whether the clip is
        // still the one playing.
        animGraph.CrossFade(clip, transitionOut: 0.4f, animationSpeed: begun.Attack.AnimationSpeed, clipInfo: clip);
        (IsMatchingTarget, MatchingTargetDeltaPos) = (false, Vector3.Zero);

        // Begun after the clip player's routine, so that in each frame it reads that frame's time.
        Run(FollowClip(begun));
    }

    /// <summary>
    /// Decides which reaction, if any, CueVictim owes the victim. Only an unblocked, synchronised
    /// one marks both men as paired; CurrSyncedAction then records which attack paired them, for
    /// ReleasePartner to check.
    /// </summary>
    private void Synchronise(AttackStep begun, MeleeFighter target)
    {
        var attack = begun.Attack;
        if (KillsStanding(attack, target))
        {
            IsInSyncedAnimation = target.IsInSyncedAnimation = false;
        }
        else if (begun.WillBeBlocked)
        {
            begun.OwesBlockedReaction = attack is { OverrideBlockedReaction: true, IsSyncedBlockedReaction: true };
        }
        else if (attack is { OverrideReaction: true, IsSyncedReaction: true })
        {
            begun.OwesReaction = IsInSyncedAnimation = target.IsInSyncedAnimation = true;
            CurrSyncedAction = target.CurrSyncedAction = attack;
        }
    }

    private IEnumerator<Wait> FollowClip(AttackStep begun)
    {
        var attack = begun.Attack;
        while (IsLive(begun) && ClipState.currentClipInfo == attack.Clip)
        {
            AttackTimeNormalized = ClipState.timer / attack.Clip.length;
            CueVictim(begun);
            Approach(begun);
            if (attack.AlwaysLookAtTheTarget)
                TurnTowards(begun.AttackDir, rotationSpeedDuringAttack);

            // The phase moves on by one a frame at most, so a long frame that leaps over the
            // impact window still opens it and sweeps in the next, if the clip is still playing
            // then.
            if (AttackState != AttackStates.Cooldown)
                AdvancePhase(begun);
            else if (TryNextStep(begun))
                yield break;
            yield return Wait.Frame;
        }
        EndStep(begun);
    }

    /// <summary>Starts a synchronised reaction when its moment comes, telling the victim how long it is until the blow.</summary>
    private void CueVictim(AttackStep begun)
    {
        if (begun.Target is not { } victim || !victim.Exists())
            return;
        var attack = begun.Attack;
        if (begun.OwesReaction)
        {
            // Holds the victim in place until his reaction is due.
            victim.StopMovement = true;
            if (AttackTimeNormalized < attack.SyncStartTime)
                return;
            // Cleared before the hit, so that the reaction is cued only once.
            begun.OwesReaction = false;
            victim.TakeHit(this, Vector3.Zero, attack.Reaction, false, SecondsUntil(attack.HittingTime));
        }
        else if (begun.OwesBlockedReaction && AttackTimeNormalized >= attack.BlockSyncStartTime)
        {
            begun.OwesBlockedReaction = false;
            victim.PlayingBlockAnimationEarlier = true;
            victim.TakeHit(this, Vector3.Zero, attack.BlockedReaction, true, SecondsUntil(attack.BlockedHittingTime));
        }

        // With the blow at 0.5, the clip at 0.3 and a length of 2 s, this gives 0.4 s; a moment
        // already past gives 0.
        float SecondsUntil(float share) => MathF.Max(share - AttackTimeNormalized, 0) * attack.Clip.length;
    }

    private void AdvancePhase(AttackStep begun)
    {
        if (AttackState == AttackStates.Windup)
        {
            if (AttackTimeNormalized < begun.Attack.ImpactStartTime)
                return;
            AttackState = AttackStates.Impact;
            OpenHitWindow(begun.Attack);
            return;
        }

        // In a pair the reaction was cued by time, so the weapon is not swept for a hit as well.
        if (!IsInSyncedAnimation)
            HandleColliderSweep(begun.Target);
        if (AttackTimeNormalized >= begun.Attack.ImpactEndTime)
        {
            AttackState = AttackStates.Cooldown;
            DisableActiveCollider();
        }
    }

    private bool TryNextStep(AttackStep begun)
    {
        bool isHeldBack = begun.Attack.WaitForNextAttack && AttackTimeNormalized < begun.Attack.WaitForAttackTime;
        if (!doCombo || CurrAttacksList.Count == 0 || isHeldBack)
            return false;
        doCombo = false;
        // Wraps round: in a list of three, step 2 is followed by step 0. A charged step sends the
        // combo back to its beginning.
        comboCount = begun.WasCharged ? 0 : (comboCount + 1) % CurrAttacksList.Count;
        if (begun.Target is { IsDead: true } or { IsDestroyed: true })
            return false;
        // StartStep overwrites step without clearing the old one, so the pair must be parted here
        // before the next step may pair them again.
        ReleasePartner(begun);
        StartStep(begun.Target);
        return true;
    }

    /// <summary>
    /// Undoes the pairing only if this step's attack made it. A victim still waiting for his
    /// reaction gets his movement back, as it will not come now.
    /// </summary>
    private void ReleasePartner(AttackStep begun)
    {
        if (begun.Target is not { } partner || !ReferenceEquals(CurrSyncedAction, begun.Attack))
            return;
        IsInSyncedAnimation = partner.IsInSyncedAnimation = false;
        IgnoreCollisions = partner.IgnoreCollisions = false;
        CurrSyncedAction = partner.CurrSyncedAction = null;
        if (begun.OwesReaction)
            partner.StopMovement = false;
    }

    /// <summary>After a hit or a death the state is the reaction's, and stays so.</summary>
    private void EndStep(AttackStep begun)
    {
        if (step != begun)
            return;
        ClearAttack();
        if (State != FighterState.Attacking)
            return;
        OnEndAction?.Invoke();
        // A handler of OnEndAction may have started a new attack, whose state must not be reset.
        if (step is null)
            ResetStateToNone(FighterState.Attacking);
    }

    private void ClearAttack()
    {
        if (step is not { } ended)
            return;
        ReleasePartner(ended);
        // Covers a step that ignored collisions without pairing the two; ReleasePartner has
        // already dealt with a pair.
        if (IgnoreCollisions && !IsInSyncedAnimation)
        {
            IgnoreCollisions = false;
            ended.Target?.IgnoreCollisions = false;
        }
        ended.Target?.AttackOver(this);
        DisableActiveCollider();
        (IsMatchingTarget, MatchingTargetDeltaPos) = (false, Vector3.Zero);
        (step, attackingTarget, CurrAttack, AttackState) = (null, null, null, AttackStates.Idle);
        (comboCount, doCombo) = (0, false);
    }

    /// <summary>
    /// What one step must remember across frames. It is compared by identity, so two steps with the
    /// same attack remain distinct.
    /// </summary>
    private sealed class AttackStep(AttackData attack, MeleeFighter? target, bool wasCharged)
    {
        public AttackData Attack => attack;
        public MeleeFighter? Target => target;
        public bool WasCharged => wasCharged;

        /// <summary>Level and of length 1, toward where the target stood at the start.</summary>
        public Vector3 AttackDir { get; set; }

        public Vector3 StartPos { get; set; }
        public Vector3 TargetPos { get; set; }
        /// <summary>
        /// One on each axis leaves the clip's travel as it is.
        /// </summary>
        public Vector3 RootMotionScaleFactor { get; set; } = Vector3.One;
        public bool WillBeBlocked { get; set; }

        // A synchronised reaction that is still to be started.
        public bool OwesReaction { get; set; }
        public bool OwesBlockedReaction { get; set; }
    }
}

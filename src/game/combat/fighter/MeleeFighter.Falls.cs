/*
 * Lays him on the ground and gets him up again, by KnockDown after a blow and by FallAndGetUp
 * after a vehicle. Both set KnockedDown, loop a lying clip, wait, and go through GetUp. GoDown
 * keeps the running routine in lying, so that a new fall can stop the old one. Both alter his
 * colliders while he lies, and their finally blocks restore them only if he is alive.
 */
using Rolvex;

namespace Kv_CombatSystem;

// Lying on the ground, after a blow or a vehicle, and getting up again.
public sealed partial class MeleeFighter : IContactListener
{
    private const float SecondsDownAfterVehicle = 2.5f;

    /// <summary>By a blow, not by a vehicle.</summary>
    public Action? OnKnockDown;

    public Action? OnKnockDownEvent;
    public Action? OnGettingUp;
    public Action? OnGettingUpEvent;

    private Routine? lying;
    private bool liesOnFront;

    public void OnContactBegin(in Contact contact)
    {
        // The body's entity comes first, so that tag and layer are read from the whole thing that
        // struck him and not from the part that touched.
        var other = contact.OtherBody?.Entity ?? contact.Other.Entity;
        if (IsBusy || other.Tag != Tags.Player)
            return;
        if (other.Layer == Layers.Obstacle || other.Root.Find<RolvexBikeController>() is not null)
            PlayFallAndGetUp();
    }

    /// <summary>Puts him on his back for a while, unhurt and in nothing's way.</summary>
    public void PlayFallAndGetUp()
    {
        if (!IsDead)
            GoDown(FallAndGetUp());
    }

    /// <summary>Knocked down while he is down already, he starts his time on the ground afresh.</summary>
    private void GoDown(IEnumerator<Wait> steps)
    {
        // Two such routines at once would both set his state and his colliders.
        lying?.Stop();
        lying = Run(steps);
    }

    private IEnumerator<Wait> KnockDown(Reaction reaction)
    {
        liesOnFront = reaction.knockDownDirection == KnockDownDirection.LyingOnFront;
        SetState(FighterState.KnockedDown);
        OnKnockDown?.Invoke();
        OnKnockDownEvent?.Invoke();

        var (lyingClip, getUpClip) = ClipsFor(reaction);
        // Kept from before the change, to be put back when he gets up. A centre of (0, 0.9, 0)
        // becomes (0, 0, 0) while the capsule lies along Z.
        var colliderOriginalCenter = capsuleCollider.Center;
        (capsuleCollider.Axis, capsuleCollider.Center) = (Axis.Z, colliderOriginalCenter.Flat);
        try
        {
            // Without a lying clip there is no time on the ground, and he goes straight on to
            // getting up.
            if (lyingClip is not null)
            {
                Lie(lyingClip);
                var (least, most) = (reaction.lyingDownTimeRange.X, reaction.lyingDownTimeRange.Y);
                yield return Wait.Seconds(World.Random.Range(least, most));
                // A hit taken on the ground may still be playing when the time is up; he rises
                // only after it.
                yield return Wait.Until(() => State != FighterState.TakingHit);
            }
        }
        finally
        {
            // A dead man's capsule stays lying, as his body does.
            if (CurrentHealth > 0)
                (capsuleCollider.Axis, capsuleCollider.Center) = (Axis.Y, colliderOriginalCenter);
        }
        if (CurrentHealth <= 0)
            yield break;

        animGraph.StopLoopingClip = true;
        // GetUp is skipped here, so the getting-up events are not raised.
        if (getUpClip is null)
        {
            Log.Warning("No Get Up Animations is provided to get up from the knocked down state");
            SetState(FighterState.None);
            yield break;
        }
        yield return Wait.For(GetUp(getUpClip));
        ResetStateToNone(FighterState.GettingUp);
    }

    private IEnumerator<Wait> FallAndGetUp()
    {
        SetState(FighterState.KnockedDown);
        OnStartAction?.Invoke();
        // Both are off while he lies, so that nothing bumps into him.
        characterController.Enabled = capsuleCollider.Enabled = false;
        try
        {
            if (defaultAnimations.lyingOnBackAnimation is { } lyingClip)
                Lie(lyingClip);
            yield return Wait.Seconds(SecondsDownAfterVehicle);
            // He may have died while he lay there, and then stays down.
            if (IsDead)
                yield break;
            animGraph.StopLoopingClip = true;
            yield return Wait.For(GetUp(defaultAnimations.getUpFromBackAnimation));
        }
        finally
        {
            if (!IsDead)
                characterController.Enabled = capsuleCollider.Enabled = true;
        }
        EndAction(FighterState.GettingUp);
    }

    /// <summary>
    /// The order matters: a reaction's own clips win over its direction, even where they are null,
    /// and KnockDown copes with either being missing.
    /// </summary>
    private (AnimationClip? Lying, AnimationClip? GetUp) ClipsFor(Reaction reaction) =>
        reaction switch
        {
            { overrideLyingDownAnimation: true } => (reaction.lyingDownAnimation, reaction.getUpAnimation),
            { knockDownDirection: KnockDownDirection.LyingOnFront } => (
                defaultAnimations.lyingOnFrontAnimation,
                defaultAnimations.getUpFromFrontAnimation
            ),
            _ => (defaultAnimations.lyingOnBackAnimation, defaultAnimations.getUpFromBackAnimation),
        };

    private void Lie(AnimationClip clip) =>
        animGraph.CrossFadeAndLoop(clip, FadeSeconds, transitionBack: false, FadeSeconds);

    private IEnumerator<Wait> GetUp(AnimationClip? clip)
    {
        SetState(FighterState.GettingUp);
        OnGettingUp?.Invoke();
        OnGettingUpEvent?.Invoke();
        // State and events come first, so they take effect even if there is no clip to wait for.
        if (clip is null)
            yield break;
        animGraph.CrossFade(clip);
        yield return Wait.For(PlayOut());
    }
}

namespace Kv_CombatSystem;

/// <summary>A fighter's sounds, the effects of hits on him, and the trail of what he strikes with.</summary>
public sealed class CombatEffects : Component
{
    // Seconds after which a sound or an effect is taken away.
    private const float Lifetime = 1.5f;

    private MeleeFighter meleeFighter = null!;

    public void PlaySfx(AudioClip? clip)
    {
        if (clip is null)
            return;
        var sound = new Entity("Combat Sound", Transform.Position);
        sound.Add(
            new AudioSource
            {
                Clip = clip,
                PlaysOnWake = true,
                IsPositional = true,
            }
        );
        World.Spawn(sound).DestroyAfter(Lifetime);
    }

    /// <summary>A synchronised hit has no point yet: it is asked for when the blow is seen to land.</summary>
    public IEnumerator<Wait> PlayVfx(MeleeFighter attacker, Vector3 hitPoint, float hittingTime)
    {
        if (hitPoint.IsNearZero && hittingTime >= 0)
        {
            yield return Wait.Seconds(hittingTime);
            if (!attacker.Exists())
                yield break;
            hitPoint = meleeFighter.GetHitPoint(attacker);
        }
        var attack = attacker.CurrAttack;
        if ((meleeFighter.IsBlocking ? attack?.BlockedHitEffect : attack?.HitEffect) is { } effect)
            World.Spawn(effect, hitPoint, Quaternion.Identity).DestroyAfter(Lifetime);
    }

    /// <summary>Shows the trail until the attack's impact is over.</summary>
    public IEnumerator<Wait> EnableTrail(AttachedWeapon? handler)
    {
        if (handler?.trail is not { IsDestroyed: false } trail)
            yield break;
        trail.Shown = true;
        try
        {
            while (meleeFighter is { State: FighterState.Attacking, AttackState: AttackStates.Impact })
                yield return Wait.Frame;
        }
        finally
        {
            trail.Shown = false;
        }
    }

    protected override void OnWake() => meleeFighter = Entity.Get<MeleeFighter>();

    protected override void OnStart()
    {
        meleeFighter.OnAttack += _ => PlaySfx(meleeFighter.CurrAttack?.StrikeSound);
        meleeFighter.OnGotHit += ShowHit;
        meleeFighter.OnWeaponEquipAction += (weapon, heard) => PlaySfx(heard ? weapon.WeaponEquipSound : null);
        meleeFighter.OnWeaponUnEquipAction += (weapon, heard) => PlaySfx(heard ? weapon.WeaponUnEquipSound : null);
        meleeFighter.OnEnableHit += handler => Run(EnableTrail(handler));
    }

    private void ShowHit(MeleeFighter attacker, Vector3 hitPoint, float hittingTime, bool isBlockedHit)
    {
        if (attacker.CurrAttack is not { } attack)
            return;
        if (meleeFighter.IsBlocking)
        {
            PlaySfx(attack.BlockedHitSound);
        }
        else
        {
            PlaySfx(attack.HitSound);
            PlaySfx(attack.ReactionSound);
        }
        Run(PlayVfx(attacker, hitPoint, hittingTime));
    }
}

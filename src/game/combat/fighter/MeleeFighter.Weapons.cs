namespace Kv_CombatSystem;

// Taking weapons in hand and putting them away.
public sealed partial class MeleeFighter
{
    /// <summary>Metres, for a weapon with no light attacks.</summary>
    private const float FallbackAttackRange = 3;

    /// <summary>Taken in hand at the start, and whenever he attacks with empty hands.</summary>
    public WeaponData? weapon;

    /// <summary>The models that he carries, in hand or hidden.</summary>
    public List<AttachedWeapon> attachedWeapons = [];

    // With the weapon, and whether its clip is played.
    public Action<WeaponData, bool>? OnWeaponEquipAction;
    public Action<WeaponData, bool>? OnWeaponEquipEvent;
    public Action<WeaponData, bool>? OnWeaponUnEquipAction;
    public Action<WeaponData, bool>? OnWeaponUnEquipEvent;

    private AnimatorController defaultAnimatorController = null!;
    private BoxCollider? weaponCollider;

    /// <summary>Set until a switch has run to its end, through whatever hits come between.</summary>
    private bool isSwitching;

    /// <summary>Set while <see cref="SettleIntoWeapon"/> waits for him to be free.</summary>
    private bool owesStance;

    public bool CanSwitchWeapon { get; set; } = true;
    public WeaponData? CurrentWeapon { get; private set; }
    public Entity? CurrentWeaponObject { get; private set; }

    /// <summary>That of the hitbox which struck last, or of the model made last.</summary>
    public AttachedWeapon? CurrentWeaponHandler { get; private set; }

    /// <summary>Metres. The farthest that a light attack reaches.</summary>
    public float MaxAttackRange { get; private set; }

    private bool MaySwitch => !IsBusy && CanSwitchWeapon && !isSwitching;

    public void EquipDefaultWeapon(bool playSwitchingAnimation = true, Action? onComplete = null) =>
        EquipWeapon(weapon, playSwitchingAnimation, onComplete);

    public void EquipWeapon(WeaponData? weaponData, bool playSwitchingAnimation = true, Action? onComplete = null)
    {
        if (MaySwitch && weaponData is not null && weaponData != CurrentWeapon)
            Run(SwitchTo(weaponData, playSwitchingAnimation, onComplete));
    }

    public void UnEquipWeapon(bool playSwitchingAnimation = true, Action? onComplete = null)
    {
        if (MaySwitch && CurrentWeapon is not null)
            Run(SwitchTo(null, playSwitchingAnimation, onComplete));
    }

    /// <summary>At once and in any state, with no clip and no change of grip. Given no weapon, it empties his hands.</summary>
    public void QuickSwitchWeapon(WeaponData? weaponData)
    {
        CurrAttacksList = [];
        if (weaponData is not null)
        {
            if (weaponData != CurrentWeapon)
                ShowWeapon(CurrentWeaponObject, false);
            TakeInHand(weaponData, false);
            BringOutModel(weaponData, 0);
        }
        else if (CurrentWeapon is { } held)
        {
            OnWeaponUnEquipAction?.Invoke(held, false);
            OnWeaponUnEquipEvent?.Invoke(held, false);
            Run(animGraph.CrosseFadeOverrideController(defaultAnimatorController, 0));
            ShowWeapon(CurrentWeaponObject, false);
            (CurrentWeaponObject, CurrentWeapon, weaponCollider) = (null, null, null);
        }
    }

    /// <summary>Takes up the stance and grip that a quick switch leaves out, once he is free, and without stopping him.</summary>
    public void SettleIntoWeapon()
    {
        owesStance = true;
        Run(Settle());

        IEnumerator<Wait> Settle()
        {
            while (isSwitching || State != FighterState.None || !characterController.IsGrounded)
                yield return Wait.Frame;
            owesStance = false;
            var stance = CurrentWeapon?.OverrideController ?? defaultAnimatorController;
            if (animator.Controller == stance)
                yield break;

            // The grip goes on at once, so that a block raised during the fade lies above it.
            isSwitching = true;
            animGraph.RemoveAvatarMask(0, removeAllLayer: true);
            Run(animGraph.CrosseFadeOverrideController(stance, FadeSeconds));
            if (CurrentWeapon is { WeaponHoldingClip: { } grip } held)
                animGraph.CrossfadeAvatarMaskAnimation(grip, mask: held.WeaponHolderMask);
            yield return Wait.Seconds(2 * FadeSeconds);
            isSwitching = false;
        }
    }

    public void FindMaxAttackRange() =>
        MaxAttackRange = CurrentWeapon is { Attacks.Count: > 0 } held
            ? held.Attacks.Max(entry => entry.MaxDistance)
            : FallbackAttackRange;

    /// <summary>The holstered copy goes by the model itself: the last hitbox to strike may have been a foot.</summary>
    private static void ShowWeapon(Entity? model, bool inHand)
    {
        if (!model.Exists())
            return;
        model.FindBelow<AttachedWeapon>()?.unEquipedWeaponModel?.Shown = !inHand;
        model.Shown = inHand;
    }

    private IEnumerator<Wait> SwitchTo(WeaponData? next, bool play, Action? onComplete)
    {
        isSwitching = true;
        if (CurrentWeapon is { } held)
            yield return Wait.For(PutAway(held, next, play));
        if (next is not null && !IsDead)
        {
            TakeInHand(next, play);
            BringOutModel(next, play ? next.WeaponActivationTime : 0);
            var clip = play ? next.WeaponEquipAnimation : null;
            yield return Wait.For(PlaySwitch(clip, next.WeaponActivationTime, next.OverrideController, next));
        }
        isSwitching = false;
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> PutAway(WeaponData held, WeaponData? next, bool play)
    {
        CurrAttacksList = [];
        OnWeaponUnEquipAction?.Invoke(held, play);
        OnWeaponUnEquipEvent?.Invoke(held, play);
        Run(EnableAndDisableWeapon(false, play ? held.WeaponDeactivationTime : 0));
        var clip = play ? held.WeaponUnEquipAnimation : null;
        yield return Wait.For(PlaySwitch(clip, held.WeaponDeactivationTime, next?.OverrideController, null));

        ShowWeapon(CurrentWeaponObject, false);
        (CurrentWeaponObject, CurrentWeapon, weaponCollider) = (null, null, null);
        if (!IsBusy)
            OnEndAction?.Invoke();
    }

    /// <param name="gripped">The weapon whose holding pose he ends in; none lets go.</param>
    private IEnumerator<Wait> PlaySwitch(
        AnimationClip? clip,
        float fadeOut,
        AnimatorController? controller,
        WeaponData? gripped
    )
    {
        yield return Wait.For(ResumeSwitching());
        if (clip is not null && !IsDead)
        {
            animGraph.CrossFade(clip, FadeSeconds, transitionBack: false, fadeOut);
            yield return Wait.For(PlayOut());
            yield return Wait.For(ResumeSwitching());
        }
        if (!IsDead)
        {
            controller ??= defaultAnimatorController;
            yield return Wait.For(animGraph.CrosseFadeOverrideController(controller, FadeSeconds));
        }

        if (gripped is null)
            animGraph.RemoveAvatarMask();
        else if (!IsDead)
            animGraph.CrossfadeAvatarMaskAnimation(gripped.WeaponHoldingClip, mask: gripped.WeaponHolderMask);
        EndAction(FighterState.SwitchingWeapon);
    }

    /// <summary>Waits out a hit: going on through it would stand a fallen man up.</summary>
    private IEnumerator<Wait> ResumeSwitching()
    {
        if (State == FighterState.SwitchingWeapon)
            yield break;
        while (IsBusy && !IsDead)
            yield return Wait.Frame;
        if (!IsDead)
            BeginAction(FighterState.SwitchingWeapon);
    }

    private void FinishCutOffSwitch()
    {
        if (!isSwitching || IsBusy)
            return;
        Run(Finish());

        IEnumerator<Wait> Finish()
        {
            yield return Wait.Frame;
            animGraph.RemoveAvatarMask(0, removeAllLayer: true);
            ShowWeapon(CurrentWeaponObject, true);
            if (CurrentWeapon is { } held)
                OnWeaponEquipAction?.Invoke(held, false);
            yield return Wait.For(PlaySwitch(null, 0, CurrentWeapon?.OverrideController, CurrentWeapon));
            isSwitching = false;
        }
    }

    private void TakeInHand(WeaponData taken, bool play)
    {
        taken.InIt();
        (CurrentWeapon, CurrAttacksList) = (taken, []);
        OnWeaponEquipAction?.Invoke(taken, play);
        OnWeaponEquipEvent?.Invoke(taken, play);
        FindMaxAttackRange();
    }

    private void BringOutModel(WeaponData taken, float delay)
    {
        CurrentWeaponObject = attachedWeapons.Find(model => model.weapon == taken)?.Entity ?? SpawnModel(taken);
        weaponCollider = CurrentWeaponObject?.FindBelow<BoxCollider>();
        Run(EnableAndDisableWeapon(true, delay));
    }

    private Entity? SpawnModel(WeaponData taken)
    {
        if (!taken.SpawnWeapon || taken.WeaponModel is null)
            return null;
        var model = taken.WeaponModel();
        model.Tag = Tags.Hitbox;
        model.Transform.SetLocalPose(taken.LocalPosition, taken.LocalRotation);
        CurrentWeaponHandler = model.FindBelow<AttachedWeapon>() ?? model.Add(new AttachedWeapon());
        CurrentWeaponHandler.weapon ??= taken;
        attachedWeapons.Add(CurrentWeaponHandler);
        return animator.Bone(taken.WeaponHolder).Entity.AddChild(model);
    }

    private IEnumerator<Wait> EnableAndDisableWeapon(bool enable, float time)
    {
        if (CurrentWeaponObject is not { } model)
            yield break;
        yield return Wait.Seconds(time);
        if (model == CurrentWeaponObject)
            ShowWeapon(model, enable);
    }
}

using Kv_ThirdPerson;

namespace Kv_CombatSystem;

/// <summary>
/// The health, weapon and actions of the officer or of an enemy. It plays clips and turns, but leaves moving to whoever
/// drives the character, who reads <see cref="StopMovement"/>, <see cref="IsMatchingTarget"/> and
/// <see cref="IgnoreCollisions"/>.
/// </summary>
public sealed partial class MeleeFighter : Component
{
    /// <summary>Seconds, for clips whose settings do not say.</summary>
    private const float FadeSeconds = 0.2f;

    /// <summary>Metres. How far off an enemy waits for his turn.</summary>
    public float PreferredFightingRange = 2;

    public DefaultReactions defaultAnimations = new();

    public Action? OnStartAction;

    /// <summary>Only for an action that leaves him idle or blocking. A get-up after a blow raises none.</summary>
    public Action? OnEndAction;

    public Action? OnResetFighter;

    private Animator animator = null!;
    private AnimGraph animGraph = null!;
    private CharacterCapsule characterController = null!;
    private CapsuleCollider capsuleCollider = null!;
    private FighterState prevState;

    public float MaxHealth { get; init; } = 25;
    public float CurrentHealth { get; private set; }
    public FighterState State { get; private set; }

    public MeleeFighter? Target
    {
        get => field.Exists() ? field : null;
        set;
    }

    public bool StopMovement { get; set; }

    public bool IsBusy => State is not (FighterState.None or FighterState.Blocking);
    public bool InAction => IsBusy;
    public bool IsDead => State == FighterState.Dead;

    public bool IsKnockedDown =>
        State == FighterState.KnockedDown || (State == FighterState.TakingHit && prevState == FighterState.KnockedDown);

    /// <summary>Raising the block needs a weapon in hand.</summary>
    public bool IsBlocking
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
            {
                SetState(FighterState.Blocking);
                animGraph.CrossfadeAvatarMaskAnimation(CurrentWeapon?.Blocking, mask: CurrentWeapon?.BlockMask);
            }
            else
            {
                ResetStateToNone(FighterState.Blocking);
                animGraph.RemoveAvatarMask();
            }
        }
    }

    private float HealthPercentage => CurrentHealth / MaxHealth * 100;
    private AnimGraph.CurrentClipStateInfo ClipState => animGraph.currentClipStateInfo;

    /// <summary>The dead stay dead, whatever was under way when they fell.</summary>
    public void SetState(FighterState state)
    {
        if (state != State && !IsDead)
            (prevState, State) = (State, state);
    }

    public void ResetStateToNone(FighterState stateToReset)
    {
        if (State == stateToReset)
            SetState(FighterState.None);
    }

    /// <summary>Full health and empty hands, unless he is busy or dead.</summary>
    public void ResetFighter()
    {
        if (IsBusy)
            return;
        AttackState = AttackStates.Idle;
        CurrentHealth = MaxHealth;
        attackingTarget = null;
        UnEquipWeapon(false);
        OnResetFighter?.Invoke();
    }

    protected override void OnWake()
    {
        animator = Entity.Get<Animator>();
        animGraph = Entity.Get<AnimGraph>();
        characterController = Entity.Get<CharacterCapsule>();
        capsuleCollider = Entity.Get<CapsuleCollider>();
        defaultAnimatorController = animator.Controller;
        CurrentHealth = MaxHealth;
    }

    protected override void OnStart()
    {
        FindHitboxes();
        EquipDefaultWeapon(false);
        OnDeath += () => OnDeathEvent?.Invoke();
    }

    // Being hidden, as when he gets into a car, cuts every routine off. He comes back idle.
    protected override void OnDisable()
    {
        if (Entity.IsActive || World.Scenes.IsClosing)
            return;
        ClearAttack();
        (hitCount, IsInvinsible, PlayingBlockAnimationEarlier) = (0, false, false);
        IsBlocking = false;
        SetState(FighterState.None);
    }

    protected override void OnEnable()
    {
        if (IsDead && !isDeathTold)
            TellOfDeath();
        FinishCutOffSwitch();
        if (owesStance)
            SettleIntoWeapon();
    }

    private void BeginAction(FighterState state)
    {
        OnStartAction?.Invoke();
        SetState(state);
    }

    private void EndAction(FighterState state)
    {
        ResetStateToNone(state);
        if (!IsBusy)
            OnEndAction?.Invoke();
    }

    /// <summary>
    /// Until the clip begun last has ended, been replaced, or passed a point. Waiting for the clip player's own routine
    /// would also wait for every layer put on meanwhile, and a grip or a block may stay on for good.
    /// </summary>
    private IEnumerator<Wait> PlayOut(float until = float.PositiveInfinity, Action? meanwhile = null)
    {
        var playing = ClipState.currentClipInfo;
        while (playing is not null && ClipState.currentClipInfo == playing && ClipState.normalizedTime <= until)
        {
            meanwhile?.Invoke();
            yield return Wait.Frame;
        }
    }

    /// <summary>Keeps him upright, whatever the difference in height.</summary>
    private void TurnTowards(Vector3 direction, float degreesASecond)
    {
        if (direction.Flat.IsNearZero)
            return;
        var facing = Quaternion.LookAlong(direction.Flat);
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, facing, degreesASecond * Clock.Delta);
    }
}

/*
 * Ties the officer's fighter, input, locomotion and target together. OnWake finds the components
 * and OnStart subscribes to their events, through which most of the private methods run. Control
 * is taken by TakeHold for an action or by the CombatMode setter for the stance, and each way of
 * giving it back first checks that the other does not still need it. TargetEnemy and CombatMode
 * are bound as well: the stance needs a target, and clearing the target ends it.
 */
using Kv_ThirdPerson;

namespace Kv_CombatSystem;

/// <summary>
/// The officer's fighting system. It holds control of him during each of his fighter's actions, and for as long as
/// combat mode lasts.
/// </summary>
public sealed partial class CombatController : SystemBase
{
    /// <summary>Strafing: metres a second, and degrees a second.</summary>
    public float moveSpeed = 2;

    public float rotationSpeed = 500;

    /// <summary>The metres of distance that each degree off his aim counts for, in choosing a target.</summary>
    public float directionScaleFactor = 0.1f;

    /// <summary>
    /// The colliders that Death turned off, kept so that Revive turns on those and leaves alone any
    /// that were already off.
    /// </summary>
    private readonly List<Collider> colliders = [];
    /// <summary>
    /// Null until OnStart, which is why the CombatMode setter guards against it.
    /// </summary>
    private Animator? animator;
    private AnimGraph animGraph = null!;
    private CharacterCapsule characterController = null!;
    private CombatInputManager inputManager = null!;
    private LocomotionController locomotionController = null!;
    private ICharacter player = null!;
    private PlayerController playerController = null!;
    /// <summary>
    /// The stance at the last change, so that setting the same value again does not start or end
    /// the system twice.
    /// </summary>
    private bool prevCombatMode;
    /// <summary>
    /// True from TakeHold to LetGo. HandleUpdate compares it with IsBusy to catch an action that
    /// ended without its event.
    /// </summary>
    private bool holdsForAction;
    /// <summary>
    /// The strafing speed as it was on waking, which MoveUnarmed restores after a weapon has
    /// changed it.
    /// </summary>
    private float _moveSpeed;

    public override SystemState State => SystemState.Combat;
    public TargetSelectionCriteria TargetSelectionCriteria { get; init; }
    public MeleeFighter meleeFighter { get; private set; } = null!;

    /// <summary>The fighting stance. It stays off while he has no target.</summary>
    public bool CombatMode
    {
        get;
        set
        {
            // Asking for the stance without a target stores false, so callers need not check for
            // one first.
            field = value && TargetEnemy is not null;
            if (field != prevCombatMode)
            {
                // A busy fighter keeps control until his action ends.
                if (field)
                    player.OnStartSystem(this);
                else if (!meleeFighter.IsBusy)
                    player.OnEndSystem(this);
                prevCombatMode = field;
            }
            animator?.SetBool(AnimatorParameters.combatMode, field);
        }
    }

    public EnemyController? TargetEnemy
    {
        get;
        set
        {
            if (field != value)
            {
                // The old target hears of it before the new one, and choosing the same enemy again
                // raises neither event.
                field?.OnRemovedAsTarget?.Invoke();
                field = value;
                meleeFighter.Target = value?.Fighter;
                value?.OnSelectedAsTarget?.Invoke();
            }
            // Stands outside the comparison, so setting null ends the stance even if there was no
            // target before.
            if (value is null)
                CombatMode = false;
        }
    }

    /// <summary>Where to look for his next target: level, and of length 1 or 0.</summary>
    public Vector3 GetTargetingDir() =>
        CombatMode
            ? Transform.Forward
            : (Transform.Position - playerController.cameraGameObject.Transform.Position).Flat.Normalized;

    public override void EnterSystem()
    {
        meleeFighter.CanSwitchWeapon = true;
        playerController.WaitToStartSystem = true;
    }

    /// <summary>Lets go after an action that was cut off, as by getting into a car.</summary>
    public void EndAction()
    {
        LetGo();
        AllowFighting(true);
    }

    public void OnAttackPressed(
        float holdTime,
        bool isHeavyAttack,
        bool isCounter,
        bool isCharged,
        bool isSpecialAttack
    )
    {
        bool sharesInput = CombatSettings.i is { SameInputForAttackAndCounter: true };
        if (playerController.FocusedSystemState is not (SystemState.Locomotion or SystemState.Combat))
            return;
        // With a shared input, plain attacks also arrive marked as counters, so the mark cannot be
        // used to turn them away here.
        if ((TargetEnemy is null && isCounter && !sharesInput) || !isGrounded || meleeFighter.IsDead)
            return;

        // Looks where the player is pushing, or where the officer faces if there is no push.
        var enemy = EnemyManager.i?.GetEnemyToTarget(player.MoveDir.IsNearZero ? Transform.Forward : player.MoveDir);
        // Finding nobody keeps the old target, although the attack below is then given no enemy.
        if (enemy is not null)
            TargetEnemy = enemy;
        // Replaces the incoming mark: it is a counter only while his current attacker is winding
        // up. With no attacker the comparison is false, and it goes on as an ordinary attack.
        if (sharesInput)
            isCounter = meleeFighter.CurrAttacker is { AttackState: AttackStates.Windup };
        meleeFighter.TryToAttack(enemy?.Fighter, isHeavyAttack, isCounter, isCharged, isSpecialAttack);
    }

    public void Death()
    {
        characterController.Enabled = false;
        colliders.Clear();
        // The filter must run before the next line, or colliders that were already off would be
        // turned on by Revive.
        colliders.AddRange(Entity.FindAllBelow<Collider>().Where(collider => collider.Enabled));
        colliders.ForEach(collider => collider.Enabled = false);
        player.UseRootMotion = false;
        // Stays set until Revive clears it.
        player.PreventAllSystems = true;
        player.OnEndSystem(this);
    }

    protected override void OnWake()
    {
        playerController = Entity.Get<PlayerController>();
        player = Entity.Get<ICharacter>();
        characterController = Entity.Get<CharacterCapsule>();
        meleeFighter = Entity.Get<MeleeFighter>();
        inputManager = Entity.Get<CombatInputManager>();
        locomotionController = Entity.Get<LocomotionController>();
        animGraph = Entity.Get<AnimGraph>();
        _moveSpeed = moveSpeed;
    }

    protected override void OnStart()
    {
        animator = player.Animator;
        inputManager.OnAttackPressed += OnAttackPressed;
        locomotionController.OnStateExited += LeftLocomotion;
        locomotionController.OnStateEntered += () => AllowFighting(true);
        meleeFighter.OnGotHit += (attacker, _, _, _) => TurnOn(attacker);
        // An attack at nobody leaves the stance as it was.
        meleeFighter.OnAttack += target =>
        {
            if (target is not null)
                CombatMode = true;
        };
        meleeFighter.OnDeath += Death;
        meleeFighter.OnWeaponEquipAction += (weaponData, _) => MoveArmed(weaponData);
        meleeFighter.OnWeaponUnEquipAction += (_, _) => MoveUnarmed();
        meleeFighter.OnStartAction += TakeHold;
        meleeFighter.OnEndAction += ActionEnded;
        meleeFighter.OnResetFighter += Revive;
    }

    private void TakeHold()
    {
        player.OnStartSystem(this);
        player.UseRootMotion = holdsForAction = true;
    }

    private void ActionEnded() => LetGo();

    /// <summary>
    /// In combat mode he keeps control and only root motion stops. Otherwise control goes back,
    /// including when the stance ended in mid-action and the setter left that to this method.
    /// </summary>
    private void LetGo()
    {
        if (!CombatMode)
            player.OnEndSystem(this);
        player.UseRootMotion = holdsForAction = false;
    }

    private void AllowFighting(bool allowed) => meleeFighter.CanTakeHit = meleeFighter.CanSwitchWeapon = allowed;

    private void TurnOn(MeleeFighter attacker)
    {
        CombatMode = true;
        if (TargetEnemy?.Fighter != attacker)
            TargetEnemy = attacker.Entity.Find<EnemyController>();
    }

    private void LeftLocomotion()
    {
        // When he leaves locomotion to fight, only weapon switching is barred, so he can still be
        // hit.
        if (playerController.CurrentSystemState == SystemState.Combat)
        {
            meleeFighter.CanSwitchWeapon = false;
            return;
        }
        playerController.WaitToStartSystem = true;
        Run(AsyncUtil.RunAfterFrames(1, () => playerController.WaitToStartSystem = false));
        meleeFighter.QuickSwitchWeapon(null);
        MoveUnarmed();
        // Lasts until locomotion is entered again or EndAction is called.
        AllowFighting(false);
    }

    private void MoveArmed(WeaponData weaponData)
    {
        locomotionController.HandleTurningAnimation(false);
        // Without an override the speeds already in force stay.
        if (!weaponData.OverrideMoveSpeed)
            return;
        locomotionController.ChangeMoveSpeed(weaponData.WalkSpeed, weaponData.RunSpeed, weaponData.SprintSpeed);
        moveSpeed = weaponData.CombatModeSpeed;
    }

    /// <summary>
    /// Undoes both parts of MoveArmed: the turning animation and the speeds, strafing included.
    /// </summary>
    private void MoveUnarmed()
    {
        locomotionController.HandleTurningAnimation(true);
        locomotionController.ResetMoveSpeed();
        moveSpeed = _moveSpeed;
    }

    /// <summary>
    /// Relies on the list filled by Death; if he has not died it is empty, and no collider changes.
    /// </summary>
    private void Revive()
    {
        player.PreventAllSystems = false;
        characterController.Enabled = true;
        colliders.ForEach(collider => collider.Enabled = true);
    }
}

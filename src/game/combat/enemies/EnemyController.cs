/*
 * Each frame drops hidden targets, times a raised block, then either waits out the fighter's
 * action or runs the current state, and last notes the position from which the next walk speed is
 * measured. Hits, death, resets and weapon changes arrive as events of the fighter, hooked up in
 * OnWake, and those that alter what he does go through ChangeState. EnemyManager reads his state,
 * waiting time and distance when it hands out turns and picks the officer's target.
 */
using Kv_ThirdPerson;

namespace Kv_CombatSystem;

/// <summary>An enemy's mind: it runs his states, blocks by chance, and moves him while his fighter acts.</summary>
public sealed partial class EnemyController : Component
{
    private const float Damping = 0.2f;

    /// <summary>Percent.</summary>
    public float chanceForBlockingAttack;

    /// <summary>What blocks his sight, and counts as ground to stagger onto.</summary>
    public LayerMask obstacleMask = Layers.Default;

    public Action<EnemyStates>? OnStateChanged;
    public Action? OnSelectedAsTarget;
    public Action? OnRemovedAsTarget;

    /// <summary>
    /// Filled in OnWake; null marks a state whose component he lacks.
    /// </summary>
    private readonly Dictionary<EnemyStates, State<EnemyController>?> stateDict = [];
    /// <summary>
    /// What Death switched off, kept so that Restore switches on just those.
    /// </summary>
    private readonly List<Collider> colliders = [];
    private float blockingTimer;
    private Vector3 prevPos;

    /// <summary>Degrees, from side to side.</summary>
    public float Fov { get; set; } = 180;

    /// <summary>The width of the square in which he alerts others.</summary>
    public float AlertRange { get; set; } = 20;

    // Metres a second; a weapon may bring its own.
    public float RunSpeed { get; set; } = 4.5f;
    public float CombatModeSpeed { get; set; } = 2;

    /// <summary>Those within his vision zone, once for each of their colliders.</summary>
    public List<MeleeFighter> TargetsInRange { get; } = [];

    /// <summary>Seconds for which he has been waiting for a turn.</summary>
    public float CombatMovementTimer { get; set; }

    /// <summary>As last worked out by <see cref="CalculateDistanceToTarget"/>.</summary>
    public float DistanceToTarget { get; set; }

    /// <summary>
    /// Idle by default, which matches OnStart: it enters the first state through the machine,
    /// without ChangeState and so without raising OnStateChanged.
    /// </summary>
    public EnemyStates currState { get; private set; }
    public StateMachine<EnemyController> StateMachine { get; private set; } = null!;
    public NavigationAgent NavAgent { get; private set; } = null!;
    public CharacterCapsule CharacterController { get; private set; } = null!;
    public Animator Animator { get; private set; } = null!;
    public MeleeFighter Fighter { get; private set; } = null!;
    public VisionSensor? VisionSensor { get; set; }

    /// <summary>
    /// Sets currState and calls the listeners before the machine switches, so a listener that asks
    /// IsInState still hears of the former state. Throws if he has no component for the new one.
    /// </summary>
    public void ChangeState(EnemyStates state)
    {
        currState = state;
        OnStateChanged?.Invoke(state);
        StateMachine.ChangeState(stateDict[state] ?? throw new InvalidOperationException($"{this} lacks {state}."));
    }

    /// <summary>
    /// Asks the machine and not currState. A state that he lacks gives false.
    /// </summary>
    public bool IsInState(EnemyStates state) =>
        stateDict[state] is { } component && StateMachine.CurrentState == component;

    public void Death()
    {
        CharacterController.Enabled = false;
        colliders.Clear();
        // Only colliders that are on now are remembered, so one that was already off stays off
        // after Restore.
        colliders.AddRange(Entity.FindAllBelow<Collider>().Where(collider => collider.Enabled));
        colliders.ForEach(collider => collider.Enabled = false);
        Fighter.StopMovement = true;
        Entity.Find<FighterDeadState>()?.CheckGroupState();
    }

    protected override void OnWake()
    {
        NavAgent = Entity.Get<NavigationAgent>();
        CharacterController = Entity.Get<CharacterCapsule>();
        Animator = Entity.Get<Animator>();
        Animator.FiresEvents = false;
        Fighter = Entity.Get<MeleeFighter>();

        stateDict[EnemyStates.Idle] = Entity.Find<IdleState>();
        stateDict[EnemyStates.CombatMovement] = Entity.Find<CombatMovementState>();
        stateDict[EnemyStates.Attack] = Entity.Find<AttackState>();
        stateDict[EnemyStates.RetreatAfterAttack] = Entity.Find<RetreatAfterAttackState>();
        stateDict[EnemyStates.Dead] = Entity.Find<DeadState>();
        stateDict[EnemyStates.GettingHit] = Entity.Find<GettingHitState>();
        StateMachine = new(this);

        // Listening from now on, he hears of the weapon that the fighter takes in hand as it starts.
        Fighter.OnBeingAttacked += BlockByChance;
        Fighter.OnGotHit += ReactToHit;
        Fighter.OnWeaponEquipAction += TakeSpeedsFrom;
        Fighter.OnResetFighter += Restore;
        Fighter.OnDeath += Death;
    }

    protected override void OnStart()
    {
        StateMachine.ChangeState(Entity.Get<IdleState>());
        prevPos = Transform.Position;
    }

    protected override void OnFrame()
    {
        // Comes first, so that the state does not run with a target who has vanished.
        ForgetTheHidden();
        if (Fighter.IsBlocking)
            TimeBlock();

        if (Fighter.InAction)
        {
            Animate(0, 0);
            // No state runs during an action to renew the distance, yet the manager goes on
            // scoring by it.
            CalculateDistanceToTarget();
        }
        else
        {
            StateMachine.Execute();
            AnimateWalk();
            if (Fighter.Target is { CurrentHealth: <= 0 } beaten)
            {
                TargetsInRange.Remove(beaten);
                EnemyManager.i?.RemoveEnemyInRange(this);
            }
        }
        // Root motion moves him during an action, and the agent must not pull against it. The
        // position is noted in either case, or the whole travel of an action would count as one
        // frame's walk once it ends.
        NavAgent.Paused = Fighter.InAction;
        prevPos = Transform.Position;
    }

    protected override void OnDisable() => EnemyManager.i?.RemoveEnemyInRange(this);

    private void BlockByChance(MeleeFighter attacker)
    {
        if (
            Fighter is not { CurrentWeapon.CanBlock: true, IsBlocking: false, IsBusy: false }
            || !Fighter.Target.Exists()
        )
            return;
        // With a chance of 30, a roll of 45 leaves him open and a roll of 20 raises the block.
        if (chanceForBlockingAttack < World.Random.Range(0, 100))
            return;
        Fighter.IsBlocking = true;
        blockingTimer = World.Random.Range(1f, 2f);
    }

    private void TimeBlock()
    {
        if (blockingTimer > 0)
            blockingTimer -= Clock.Delta;
        // Ends the block when its 1 to 2 seconds are up, or sooner if the fighter has gone into a
        // state that is no part of blocking.
        if (blockingTimer <= 0 || Fighter.State is not (FighterState.Blocking or FighterState.TakingBlockedHit))
            Fighter.IsBlocking = false;
    }

    /// <summary>
    /// A lethal hit goes straight to Dead, so a dying enemy neither takes a target nor alerts
    /// others. A blocked hit can still give him a target, but leaves his state as it is.
    /// </summary>
    private void ReactToHit(MeleeFighter attacker, Vector3 hitPoint, float hittingTime, bool isBlockedHit)
    {
        if (Fighter.CurrentHealth <= 0)
        {
            ChangeState(EnemyStates.Dead);
            return;
        }
        if (!Fighter.Target.Exists())
        {
            Fighter.Target = attacker;
            AlertNearbyEnemies();
        }
        if (!isBlockedHit)
            ChangeState(EnemyStates.GettingHit);
    }

    /// <summary>
    /// A weapon without its own speeds changes nothing. The agent's speed is not touched here; a
    /// chase takes up the new values when it starts or breaks into a run.
    /// </summary>
    private void TakeSpeedsFrom(WeaponData weaponData, bool playSwitchingAnimation)
    {
        if (weaponData.OverrideMoveSpeed)
            (RunSpeed, CombatModeSpeed) = (weaponData.RunSpeed, weaponData.CombatModeSpeed);
    }

    private void Restore()
    {
        CharacterController.Enabled = true;
        colliders.ForEach(collider => collider.Enabled = true);
        Fighter.StopMovement = false;
    }

    private void AnimateWalk()
    {
        // With no time passed, the division below would give no usable speed.
        if (Clock.Delta == 0)
            return;

        // Level, or climbing a kerb would count as a step to the side.
        var velocity = (Transform.Position - prevPos).Flat / Clock.Delta;
        // The first value is the forward share of the agent's speed: 1 m/s ahead at an agent speed
        // of 2 gives 0.5, and backing away is negative. The second depends on the angle alone,
        // however slow the step.
        Animate(
            Vector3.Dot(velocity, Transform.Forward) / NavAgent.Speed,
            Scalar.Sin(Vector3.SignedAngle(Transform.Forward, velocity, Vector3.Up))
        );
    }

    private void Animate(float moveAmount, float strafeSpeed)
    {
        Animator.SetFloat(AnimatorParameters.moveAmount, moveAmount, Damping, Clock.Delta);
        Animator.SetFloat(AnimatorParameters.strafeSpeed, strafeSpeed, Damping, Clock.Delta);
    }
}

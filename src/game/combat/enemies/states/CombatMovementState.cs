/*
 * Moves between three modes: Chase when the target is out of reach or the way is blocked, then
 * Idle, from which a coin toss leads to Circling or to more standing. Each Execute checks the
 * target, renews the distance, settles the mode and then acts on it. Meanwhile it adds up the
 * waiting time by which EnemyManager may choose the next attacker, and the manager, not this
 * state, starts the attack.
 */
using Kv_ThirdPerson;

namespace Kv_CombatSystem;

/// <summary>An enemy closes in on his target, then stands or circles until it is his turn to attack.</summary>
public sealed class CombatMovementState : State<EnemyController>
{
    // Metres: how near to his fighting range ends a chase, and how far beyond his reach he breaks into a run.
    private const float CloseEnough = 0.03f;
    private const float RunFrom = 5;

    /// <summary>Seconds, least and most.</summary>
    public Vector2 idleTimeRange = new(2, 5);

    public Vector2 circlingTimeRange = new(3, 6);

    /// <summary>Degrees a second.</summary>
    public float rotateTowardsTargetSpeed = 150;

    /// <summary>Metres. Any nearer, he does not circle.</summary>
    public float circlingDistThreshold = 1.5f;

    /// <summary>
    /// Seconds left of standing or circling. A chase does not look at it.
    /// </summary>
    private float timer;
    private int circlingDir = 1;
    /// <summary>
    /// True until this chase breaks into a run.
    /// </summary>
    private bool slowChase = true;
    private EnemyController enemy = null!;

    public AICombatStates state { get; private set; }

    public override void Enter(EnemyController owner)
    {
        enemy = owner;

        // The manager may judge him before his first frame here, and must not think him nearer than he is.
        enemy.CalculateDistanceToTarget();
        enemy.NavAgent.StoppingDistance = enemy.Fighter.PreferredFightingRange;
        enemy.CombatMovementTimer = 0;
        SetStance(true);
        state = AICombatStates.Idle;
    }

    public override void Execute()
    {
        var fighter = enemy.Fighter;
        if (fighter.CurrentWeapon is null)
            return;
        // The return matters: the target is null from here on, and another state has taken over.
        if (!fighter.Target.Exists() || fighter.Target.CurrentHealth <= 0)
        {
            fighter.Target = null;
            enemy.ChangeState(EnemyStates.Idle);
            return;
        }

        var target = fighter.Target.Transform.Position;
        float distance = enemy.CalculateDistanceToTarget();
        // A chase starts beyond the greatest reach but ends only at the preferred range. With 3 m
        // and 2 m, he sets off past 3 m and stops at 2.03 m, so small steps by the target do not
        // restart it.
        if (state != AICombatStates.Chase && (distance > fighter.MaxAttackRange || enemy.NavAgent.IsWayBlocked(target)))
            StartChase();

        switch (state)
        {
            case AICombatStates.Circling when timer <= 0 || distance < circlingDistThreshold:
            case AICombatStates.Chase when HasCaughtUp(target):
                StartIdle();
                return;
            case AICombatStates.Circling:
                Circle(target);
                break;
            case AICombatStates.Chase:
                Chase(target);
                break;
            default:
                Stand(target);
                break;
        }

        if (timer > 0)
            timer -= Clock.Delta;
        enemy.CombatMovementTimer += Clock.Delta;
    }

    /// <summary>
    /// Clearing the path keeps him from walking on to an old destination in the next state.
    /// </summary>
    public override void Exit()
    {
        enemy.CombatMovementTimer = 0;
        enemy.NavAgent.ClearPath();
    }

    // Being near is not enough with a fence in between.
    private bool HasCaughtUp(Vector3 target) =>
        enemy.DistanceToTarget <= enemy.Fighter.PreferredFightingRange + CloseEnough
        && !enemy.NavAgent.IsWayBlocked(target);

    private void Circle(Vector3 target)
    {
        var offset = Transform.Position - target;
        float stride = enemy.CombatModeSpeed * Clock.Delta;
        // The small turn gives only the direction of the step; its length is set below. At 2 m/s
        // and a frame of 0.02 seconds he moves 0.04 m.
        var rotated = Quaternion.Yaw(stride * circlingDir) * offset;
        enemy.NavAgent.Move((rotated - offset).Normalized * stride);
        Transform.Rotation = Quaternion.LookAlong(-rotated.Flat);
    }

    private void Chase(Vector3 target)
    {
        // Judged until he first runs, and not undone by coming nearer: with a reach of 3 m he
        // starts to run at 8 m or more, and keeps running until the chase ends.
        if (slowChase && enemy.DistanceToTarget >= enemy.Fighter.MaxAttackRange + RunFrom)
        {
            slowChase = false;
            enemy.NavAgent.Speed = enemy.RunSpeed;
            SetStance(false);
        }
        enemy.NavAgent.SetDestination(target);
    }

    private void Stand(Vector3 target)
    {
        // Circling chosen while he is too near is dropped again at the next Execute.
        if (timer <= 0)
        {
            if (World.Random.Chance(0.5f))
                StartCircling();
            else
                StartIdle();
        }
        enemy.TurnTowards(target, rotateTowardsTargetSpeed);
    }

    private void StartChase()
    {
        state = AICombatStates.Chase;
        slowChase = true;
        enemy.NavAgent.Speed = enemy.CombatModeSpeed;
    }

    private void StartIdle()
    {
        // Puts back the stance that a run switched off.
        SetStance(true);
        state = AICombatStates.Idle;
        timer = World.Random.Range(idleTimeRange.X, idleTimeRange.Y);
        enemy.NavAgent.ClearPath();
    }

    private void StartCircling()
    {
        SetStance(true);
        state = AICombatStates.Circling;
        timer = World.Random.Range(circlingTimeRange.X, circlingTimeRange.Y);
        circlingDir = World.Random.Chance(0.5f) ? 1 : -1;
    }

    private void SetStance(bool fighting) => enemy.Animator.SetBool(AnimatorParameters.combatMode, fighting);
}

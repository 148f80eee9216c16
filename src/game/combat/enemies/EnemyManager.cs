/*
 * Keeps a list of enemies near the officer, filled by their vision sensors and emptied by the
 * sensors and the enemies themselves. While anyone is on it, each frame counts down to the next
 * turn and may put one enemy into Attack, and at short intervals the officer's target is picked
 * anew. Both choices use the distances that the enemies keep up to date, and equal scores go to
 * the earlier on the list.
 */
namespace Kv_CombatSystem;

/// <summary>Lets the enemies round the officer attack one at a time, and picks his target among them.</summary>
public sealed class EnemyManager : Component
{
    // Seconds.
    private const float RetargetInterval = 0.1f;

    /// <summary>Seconds from the start of one turn to the earliest start of the next, least and most.</summary>
    public Vector2 timeRangeBetweenAttacks = new(1, 4);

    public EnemySelectionType criteriaToSelectEnemyToAttack = EnemySelectionType.DistanceAndTimeWaited;
    public required CombatController player;

    private readonly List<EnemyController> enemies = [];
    /// <summary>
    /// Seconds until a turn may start. It runs only while someone is on the list.
    /// </summary>
    private float notAttackingTimer = 2;
    private float timer;

    /// <summary>The last to have woken.</summary>
    [field: ThreadStatic]
    public static EnemyManager? i
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>Those whose vision zones the officer is in, earliest first.</summary>
    public IReadOnlyList<EnemyController> enemiesInRange => enemies;

    public void AddEnemyInRange(EnemyController enemy)
    {
        // The sensor calls this for each collider of the officer that enters, so repeats are
        // dropped.
        if (!enemies.Contains(enemy) && !enemy.IsInState(EnemyStates.Dead))
            enemies.Add(enemy);
    }

    public void RemoveEnemyInRange(EnemyController enemy)
    {
        // Taken off first, or he could be chosen as his own successor. With nobody left, the
        // target becomes null.
        enemies.Remove(enemy);
        if (player.Exists() && player.TargetEnemy == enemy && !World.Scenes.IsClosing)
            player.TargetEnemy = GetEnemyToTarget(player.GetTargetingDir());
    }

    /// <summary>The one who lies best in a direction from the officer.</summary>
    public EnemyController? GetEnemyToTarget(Vector3 direction)
    {
        EnemyController? best = null;
        float lowest = float.PositiveInfinity;
        foreach (var enemy in enemies)
        {
            float angle = Vector3.Angle(direction, (enemy.Transform.Position - player.Transform.Position).Flat);
            // The lowest score wins. With a factor of 0.1, an enemy 3 m away and 40 degrees off
            // scores 7, and loses to one 5 m away and 10 degrees off, who scores 6.
            float score = player.TargetSelectionCriteria switch
            {
                TargetSelectionCriteria.Direction => angle,
                TargetSelectionCriteria.Distance => enemy.DistanceToTarget,
                _ => enemy.DistanceToTarget + angle * player.directionScaleFactor,
            };
            if (score < lowest)
                (best, lowest) = (enemy, score);
        }
        return best;
    }

    public EnemyController? SelectEnemyForAttack()
    {
        EnemyController? best = null;
        float highest = 0;
        foreach (var enemy in enemies)
        {
            // The highest claim wins. By default, 4 seconds' wait at 2 m gives 20 / 20 = 1, and 6
            // seconds at 6 m gives 30 / 60 = 0.5, so the nearer goes first.
            float claim = criteriaToSelectEnemyToAttack switch
            {
                EnemySelectionType.TimeWaited => enemy.CombatMovementTimer,
                EnemySelectionType.Distance => -enemy.DistanceToTarget,
                _ => enemy.CombatMovementTimer * 5 / (enemy.DistanceToTarget * 10),
            };
            // The null check lets in a first candidate whose claim is negative, as claims by
            // distance are. CanAttack is asked last because it may cast for a line of sight.
            if ((best is null || claim > highest) && CanAttack(enemy))
                (best, highest) = (enemy, claim);
        }
        return best;
    }

    public EnemyController? GetAttackingEnemy() => enemies.Find(static enemy => enemy.IsInState(EnemyStates.Attack));

    protected override void OnWake() => i = this;

    protected override void OnFrame()
    {
        if (enemies.Count == 0)
            return;
        GiveTurn();
        if (timer >= RetargetInterval)
        {
            timer = 0;
            if (GetEnemyToTarget(player.GetTargetingDir()) is { } candidate && candidate != player.TargetEnemy)
                player.TargetEnemy = candidate;
        }
        timer += Clock.Delta;
    }

    private static bool CanAttack(EnemyController enemy) =>
        enemy.Fighter.Target is { IsDestroyed: false, IsInSyncedAnimation: false } target
        && enemy.IsInState(EnemyStates.CombatMovement)
        && !enemy.Fighter.InAction
        && enemy.DistanceToTarget <= enemy.Fighter.MaxAttackRange
        && enemy.LineOfSightCheck(target);

    private void GiveTurn()
    {
        if (notAttackingTimer > 0)
            notAttackingTimer -= Clock.Delta;
        // The gap runs from the start of a turn, so after a 3 second attack with a gap of 1.5 the
        // next turn can follow at once. If nobody is fit to attack, the search repeats next frame.
        if (notAttackingTimer > 0 || GetAttackingEnemy() is not null || SelectEnemyForAttack() is not { } attacker)
            return;
        attacker.ChangeState(EnemyStates.Attack);
        notAttackingTimer = World.Random.Range(timeRangeBetweenAttacks.X, timeRangeBetweenAttacks.Y);
    }
}

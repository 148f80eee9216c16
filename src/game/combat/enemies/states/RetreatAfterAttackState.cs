/*
 * Walks the owner backwards until he is distanceToRetreat from the spot that Enter recorded, or
 * his target is gone, then hands him to CombatMovement.
 */
namespace Kv_CombatSystem;

/// <summary>An enemy backs away from where his target stood, still facing him.</summary>
public sealed class RetreatAfterAttackState : State<EnemyController>
{
    private const float DegreesPerSecond = 500;

    /// <summary>Metres a second.</summary>
    public float backwardWalkSpeed = 1.5f;

    public float distanceToRetreat = 3;

    private EnemyController enemy = null!;
    private Vector3 targetPos;

    public override void Enter(EnemyController owner)
    {
        enemy = owner;
        // With no target, his own position stands in for the spot.
        targetPos = (enemy.Fighter.Target ?? enemy.Fighter).Transform.Position;
    }

    public override void Execute()
    {
        if (enemy.Fighter.CurrentWeapon is null)
            return;
        var target = enemy.Fighter.Target;
        // Measured from the recorded spot, while the direction below follows the target's present
        // position, so a pursuer does not prolong the retreat.
        if (!target.Exists() || Vector3.Distance(Transform.Position, targetPos) >= distanceToRetreat)
        {
            enemy.ChangeState(EnemyStates.CombatMovement);
            return;
        }
        var away = (Transform.Position - target.Transform.Position).Normalized;
        enemy.NavAgent.Move(away * backwardWalkSpeed * Clock.Delta);
        enemy.TurnTowards(target.Transform.Position, DegreesPerSecond);
    }
}

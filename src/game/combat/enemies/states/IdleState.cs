/*
 * Each Execute looks for a target with FindTarget; once there is one, the enemies nearby are
 * alerted and the owner goes over to CombatMovement.
 */
using Kv_ThirdPerson;

namespace Kv_CombatSystem;

/// <summary>An enemy stands about until he sees somebody to fight.</summary>
public sealed class IdleState : State<EnemyController>
{
    private EnemyController enemy = null!;

    public override void Enter(EnemyController owner)
    {
        enemy = owner;
        enemy.Animator.SetBool(AnimatorParameters.combatMode, false);
    }

    public override void Execute()
    {
        // Unarmed, he looks for nobody, and Fighter.Target keeps what it held.
        if (enemy.Fighter.CurrentWeapon is null)
            return;
        enemy.Fighter.Target = enemy.FindTarget();
        if (enemy.Fighter.Target is null)
            return;
        enemy.AlertNearbyEnemies();
        enemy.ChangeState(EnemyStates.CombatMovement);
    }
}

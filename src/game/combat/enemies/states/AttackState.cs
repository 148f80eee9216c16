/*
 * Runs one coroutine for a turn: Execute starts it if none is running, it attacks through the
 * fighter, and it ends by handing the enemy back to CombatMovement, which frees the manager to
 * give the next turn.
 */
namespace Kv_CombatSystem;

/// <summary>An enemy takes his turn: one attack, or all the steps of a combo.</summary>
public sealed class AttackState : State<EnemyController>
{
    private bool isAttacking;
    private EnemyController enemy = null!;

    public override void Enter(EnemyController owner) => enemy = owner;

    public override void Execute()
    {
        if (isAttacking || enemy.Fighter.CurrentWeapon is null)
            return;
        if (enemy.Fighter.IsBlocking)
            enemy.Fighter.IsBlocking = false;
        Run(Attack(enemy.Fighter));
    }

    private IEnumerator<Wait> Attack(MeleeFighter fighter)
    {
        isAttacking = true;
        try
        {
            fighter.TryToAttack(fighter.Target);
            // The first attack has been asked for, so a list of three leaves two, each requested
            // in the counter window of the one before.
            for (int left = fighter.CurrAttacksList.Count - 1; left > 0; left--)
            {
                while (fighter.State == FighterState.Attacking && !fighter.IsInCounterWindow())
                    yield return Wait.Frame;
                if (fighter.State != FighterState.Attacking)
                    break;
                fighter.TryToAttack(fighter.Target);
                yield return Wait.Frame;
            }
            while (fighter.AttackState != AttackStates.Idle)
                yield return Wait.Frame;
        }
        finally
        {
            // Also runs if the coroutine throws or is disposed midway, or Execute would stay
            // blocked.
            isAttacking = false;
        }
        // A hit may have changed his state meanwhile, and that must stand.
        if (enemy.IsInState(EnemyStates.Attack))
            enemy.ChangeState(EnemyStates.CombatMovement);
    }
}

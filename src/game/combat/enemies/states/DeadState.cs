namespace Kv_CombatSystem;

/// <summary>An enemy is out of the fight for good.</summary>
public sealed class DeadState : State<EnemyController>
{
    public override void Enter(EnemyController owner)
    {
        owner.VisionSensor?.Entity.Shown = false;
        EnemyManager.i?.RemoveEnemyInRange(owner);
        owner.NavAgent.Enabled = false;
    }
}

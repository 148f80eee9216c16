namespace Kv_CombatSystem;

/// <summary>An enemy reels from a blow, and stays stunned for a moment after the last of a flurry.</summary>
public sealed class GettingHitState : State<EnemyController>
{
    /// <summary>Seconds.</summary>
    public float stunnTime = 1;

    private EnemyController? enemy;

    public override void Enter(EnemyController owner)
    {
        StopRoutines();
        if (enemy is null)
            owner.Fighter.OnHitComplete += () => Run(Recover(owner));
        enemy = owner;
    }

    // Being hidden cuts off both his reaction and the wait after it.
    protected override void OnEnable()
    {
        if (enemy is not null)
            Run(Recover(enemy));
    }

    private IEnumerator<Wait> Recover(EnemyController owner)
    {
        yield return Wait.Seconds(stunnTime);
        if (owner.IsInState(EnemyStates.GettingHit))
            owner.ChangeState(EnemyStates.CombatMovement);
    }
}

namespace Kv_CombatSystem;

/// <summary>An enemy reels from a blow, and stays stunned for a moment after the last of a flurry.</summary>
public sealed class GettingHitState : State<EnemyController>
{
    /// <summary>Seconds.</summary>
    public float stunnTime = 1;

    private bool listens;

    public override void Enter(EnemyController owner)
    {
        StopRoutines();
        if (!listens)
            owner.Fighter.OnHitComplete += () => Run(Recover(owner));
        listens = true;
    }

    private IEnumerator<Wait> Recover(EnemyController owner)
    {
        yield return Wait.Seconds(stunnTime);
        if (owner.IsInState(EnemyStates.GettingHit))
            owner.ChangeState(EnemyStates.CombatMovement);
    }
}

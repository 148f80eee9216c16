namespace Kv_CombatSystem;

/// <summary>Marks an enemy whose state is of interest in a debugger. It shows nothing.</summary>
public sealed class EnemyStateDisplayer : Component
{
    public EnemyController? enemy { get; private set; }

    protected override void OnStart() => enemy = Entity.Find<EnemyController>();
}

/// <summary>Marks a fighter whose state is of interest in a debugger. It shows nothing.</summary>
public sealed class FighterStateDisplayer : Component
{
    public MeleeFighter? fighter { get; private set; }

    protected override void OnStart() => fighter = Entity.Find<MeleeFighter>();
}

/// <summary>Marks an enemy whose distance to his target is of interest in a debugger. It shows nothing.</summary>
public sealed class TargetDistanceVisualizer : Component
{
    public EnemyController? enemy { get; private set; }

    protected override void OnWake() => enemy = Entity.Find<EnemyController>();
}

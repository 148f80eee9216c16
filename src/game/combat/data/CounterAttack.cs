namespace Kv_CombatSystem;

/// <summary>An answer to an attack.</summary>
public sealed class CounterAttack
{
    public required AttackData Attack { get; init; }

    /// <summary>How far the countered attack has got when this one starts, 0 to 1.</summary>
    public float CounterStartTime { get; init; }

    /// <summary>The most health, in percent, that the target may have left.</summary>
    public float HealthThresholdForCounter { get; init; } = 100;
}

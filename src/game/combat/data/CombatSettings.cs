namespace Kv_CombatSystem;

/// <summary>The rules of fighting in a scene. Every scene with fighters needs one.</summary>
public sealed class CombatSettings : Component
{
    /// <summary>The last to have woken.</summary>
    [field: ThreadStatic]
    public static CombatSettings? i
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>A counter needs the block to be up, and an attack that can be blocked.</summary>
    public bool OnlyCounterWhileBlocking { get; set; }

    public bool OnlyCounterFirstAttackOfCombo { get; set; } = true;
    public bool SameInputForAttackAndCounter { get; set; }

    /// <summary>Seconds.</summary>
    public float HoldTimeForChargedAttacks { get; set; } = 0.2f;

    protected override void OnWake() => i = this;
}

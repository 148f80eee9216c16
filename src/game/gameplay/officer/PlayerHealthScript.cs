using Kv_CombatSystem;

/// <summary>Shows the officer's health on a bar.</summary>
public sealed class PlayerHealthScript : Component
{
    public required MeleeFighter playerhealth;
    public required Image Playerhealthdisplay;

    protected override void OnFrame() => Playerhealthdisplay.Fill = playerhealth.CurrentHealth / playerhealth.MaxHealth;
}

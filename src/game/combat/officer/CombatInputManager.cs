namespace Kv_CombatSystem;

public delegate void AttackRequest(
    float holdTime,
    bool isHeavyAttack,
    bool isCounter,
    bool isCharged,
    bool isSpecialAttack
);

/// <summary>Reads the fighting actions once a frame. An attack is asked for on release, or charged once held long enough.</summary>
public sealed class CombatInputManager : Component
{
    private CombatInputAction input = null!;
    private HeldButton attack;
    private HeldButton heavyAttack;
    private HeldButton specialAttack;
    private float chargeTime;
    private bool useAttackInputForCounter;

    public event AttackRequest? OnAttackPressed;

    /// <summary>Held. The three below are presses.</summary>
    public bool Block { get; private set; }

    public bool Dodge { get; private set; }
    public bool Roll { get; private set; }
    public bool CombatMode { get; private set; }

    /// <summary>From the press until its request is made.</summary>
    public bool attackDown => attack.IsDown;

    public float AttackHoldTime => attack.HoldTime;
    public float HeavyAttackHoldTime => heavyAttack.HoldTime;
    public float SpecialAttackHoldTime => specialAttack.HoldTime;

    /// <summary>Whether the <see cref="Control"/> of that name went down in this frame.</summary>
    public bool IsButtonDown(string? buttonName) => World.Input.Named(buttonName).Pressed;

    public bool IsButtonUp(string? buttonName) => World.Input.Named(buttonName).Released;

    protected override void OnStart()
    {
        if (CombatSettings.i is { } settings)
            (chargeTime, useAttackInputForCounter) = (
                settings.HoldTimeForChargedAttacks,
                settings.SameInputForAttackAndCounter
            );
    }

    protected override void OnEnable()
    {
        input = new CombatInputAction(World.Input);
        input.Enable();
    }

    // A press that was cut off would otherwise go on charging, and strike when he next appears.
    protected override void OnDisable()
    {
        input.Disable();
        attack = heavyAttack = specialAttack = default;
        Block = Dodge = Roll = CombatMode = false;
    }

    protected override void OnFrame()
    {
        var actions = input.Combat;
        ReadAttack(actions.Attack, ref attack, isCounter: useAttackInputForCounter);
        ReadAttack(actions.HeavyAttack, ref heavyAttack, isHeavy: true);
        ReadAttack(actions.SpecialAttack, ref specialAttack, isSpecial: true);
        if (!useAttackInputForCounter && actions.Counter.WasPressed)
            OnAttackPressed?.Invoke(0, false, true, false, false);
        Block = actions.Block.IsHeld;
        Dodge = actions.Dodge.WasPressed;
        Roll = actions.Roll.WasPressed;
        CombatMode = actions.CombatMode.WasPressed;
    }

    private void ReadAttack(
        InputAction action,
        ref HeldButton button,
        bool isHeavy = false,
        bool isCounter = false,
        bool isSpecial = false
    )
    {
        button.IsDown |= action.WasPressed;
        if (!button.IsDown)
            return;
        bool isCharged = button.HoldTime >= chargeTime;
        if (isCharged || action.WasReleased)
        {
            OnAttackPressed?.Invoke(button.HoldTime, isHeavy, isCounter, isCharged, isSpecial);
            button = default;
        }
        button.HoldTime += Clock.Delta;
    }

    private record struct HeldButton(bool IsDown, float HoldTime);
}

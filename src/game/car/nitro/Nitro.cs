namespace Brenlow;

/// <summary>The player's nitro button, beside the <see cref="InputSystem"/>. It burns the gauge of the car it is bound to.</summary>
public sealed class Nitro : Component
{
    /// <summary>Filled as far as the gauge is.</summary>
    public Image? nitroSliderMobile;

    /// <inheritdoc cref="nitroSliderMobile"/>
    public Image? nitroSliderPC;

    /// <summary>The key works it instead of the on-screen button.</summary>
    public bool PC_Mode;

    private CarController? carController;
    private Nitro_Feature? nitroController;
    private InputSystem inputSystem = null!;

    // Stays on after the gauge has run dry, which then does not refill until the button is let go.
    private bool nitroState;

    private Nitro_Feature? ReadyTank =>
        nitroController is { IsDestroyed: false, raceIsStarted: true } tank ? tank : null;

    public void UpdatePlayer(Entity car)
    {
        Burn(false);
        carController = car.Get<CarController>();
        nitroController = car.Get<Nitro_Feature>();
        inputSystem = Entity.Get<InputSystem>();
    }

    public void Apply_Nitro()
    {
        if (!PC_Mode && ReadyTank is { } tank)
            nitroState = tank.Amount > 0;
    }

    public void Release_Nitro()
    {
        if (!PC_Mode)
            nitroState = false;
    }

    protected override void OnFrame()
    {
        if (ReadyTank is not { } tank)
            return;
        if (PC_Mode)
            nitroState = inputSystem.IsNitroHeld && (nitroState || tank.Amount > 0);

        float rate = nitroState ? -tank.reduceRate : tank.increaseRate;
        tank.Amount = Math.Clamp(tank.Amount + rate * Clock.Delta, 0, Nitro_Feature.Full);
        Burn(nitroState && tank.Amount > 0);
        nitroSliderMobile?.Fill = tank.Amount / Nitro_Feature.Full;
        nitroSliderPC?.Fill = tank.Amount / Nitro_Feature.Full;
    }

    protected override void OnDisable()
    {
        nitroState = false;
        Burn(false);
    }

    private void Burn(bool burning)
    {
        if (!nitroController.Exists() || !carController.Exists() || carController.nitro_Mode == burning)
            return;
        carController.nitro_Mode = burning;
        nitroController.Burn(burning);
    }
}

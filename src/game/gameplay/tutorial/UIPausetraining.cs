/// <summary>
/// On an instruction panel that stops the game while it waits for the player: game time freezes a moment after the
/// panel is shown, and the panel's button starts it again.
/// </summary>
public sealed class UIPausetraining : Component
{
    /// <summary>Seconds of game time between the panel showing and the game standing still.</summary>
    public const float PauseDelay = 0.1f;

    /// <summary>Stops game time.</summary>
    public void pauseTraining() => Clock.Scale = 0;

    protected override void OnEnable() => CallAfter(PauseDelay, PauseIfStillShown);

    // The panel's button may be pressed, and the panel hidden, before the pause falls due: freezing then would leave
    // the game standing still with nothing on screen to start it again.
    protected override void OnDisable() => CancelCalls(PauseIfStillShown);

    private void PauseIfStillShown()
    {
        if (Entity.IsActive)
            pauseTraining();
    }
}

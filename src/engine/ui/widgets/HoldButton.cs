namespace Bayside.Engine.Ui;

/// <summary>Counts for as long as it is held, wherever the finger strays.</summary>
public class HoldButton : Widget
{
    private bool isHeld;

    /// <summary>As it goes down (true) and comes up (false).</summary>
    public Action<bool>? Changed { get; init; }

    /// <summary>In every frame in which it is down.</summary>
    public Action? Held { get; init; }

    private protected override bool TakesFocus => false;
    private protected override bool KeepsHold => true;

    private protected virtual void OnChange(bool held) => Changed?.Invoke(held);

    private protected override void OnPress(PointerEvent pointer) => Hold(IsRunning);

    private protected override void OnRelease() => Hold(false);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isHeld)
            Held?.Invoke();
    }

    private void Hold(bool held)
    {
        if (held == isHeld)
            return;
        isHeld = held;
        OnChange(held);
    }
}

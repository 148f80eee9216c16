namespace Bayside.Engine.Ui;

/// <summary>A switch that each click turns over.</summary>
public sealed class Toggle : Widget
{
    public Entity? ShownWhenOn { get; init; }
    public Entity? ShownWhenOff { get; init; }
    public bool IsOn { get; set; }

    /// <summary>By the player; setting <see cref="IsOn"/> tells nobody.</summary>
    public Action<bool>? Changed { get; set; }

    private protected override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }

    protected override void OnLateFrame()
    {
        ShownWhenOn?.Shown = IsOn;
        ShownWhenOff?.Shown = !IsOn;
    }
}

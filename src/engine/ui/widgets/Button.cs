namespace Bayside.Engine.Ui;

/// <summary>Does something when a press ends on it.</summary>
public sealed class Button : Widget
{
    public Action? Clicked { get; set; }

    private protected override void OnClick() => Clicked?.Invoke();
}

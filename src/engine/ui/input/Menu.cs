namespace Bayside.Engine.Ui;

/// <summary>
/// Marks a panel with buttons. While it is the topmost one showing, the pointer is free, nothing beneath it can be
/// pressed, the focus stays inside it, and the game's own controls rest.
/// </summary>
public sealed class Menu : Component
{
    /// <summary>Has the focus when the menu opens; without it, the first widget does.</summary>
    public Widget? First { get; set; }

    /// <summary>The player backs out: by Escape, by East, or by pressing outside the menu's rectangle.</summary>
    public Action? Dismissed { get; set; }

    internal Widget? Focused { get; set; }

    protected override void OnDisable() => Focused = null;

    internal void Dismiss()
    {
        try
        {
            Dismissed?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Failure(this, exception);
        }
    }
}

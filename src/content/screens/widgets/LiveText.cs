namespace Bayside.Content.Screens;

/// <summary>Keeps the label on its entity saying what a number makes of it, written afresh only when the number changes.</summary>
public sealed class LiveText(Func<int> number, Func<int, string> words) : Component
{
    private int? shown;

    protected override void OnLateFrame()
    {
        int now = number();
        if (now == shown)
            return;
        shown = now;
        Entity.Get<Label>().Text = words(now);
    }
}

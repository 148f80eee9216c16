namespace Bayside.Content.Screens;

/// <summary>Keeps a label saying what a function gives, written afresh only when the words change.</summary>
public sealed class LiveWords(Label label, Func<string> words) : Component
{
    protected override void OnLateFrame()
    {
        string now = words();
        if (now != label.Text)
            label.Text = now;
    }
}

/// <summary>Shows its entity's children for a few seconds each time a label's words change to something.</summary>
public sealed class ShownForAWhile(Label label) : Component
{
    private const float Seconds = 3;

    private string shown = "";
    private double changedAt = double.NegativeInfinity;

    protected override void OnLateFrame()
    {
        if (label.Text != shown)
        {
            shown = label.Text;
            changedAt = Clock.RealNow;
        }
        bool showing = shown.Length > 0 && Clock.RealNow - changedAt < Seconds;
        foreach (var child in Entity.Children)
            child.Shown = showing;
    }
}

namespace Bayside.Content.Screens;

/// <summary>Shows its entity's children for as long as something holds.</summary>
public sealed class ShownWhile(Func<bool> holds) : Component
{
    protected override void OnLateFrame()
    {
        bool shown = holds();
        foreach (var child in Entity.Children)
            child.Shown = shown;
    }
}

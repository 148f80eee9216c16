namespace Bayside.Playtest;

// Finding things on the screen by name, as a person would by reading it.
public sealed partial class Player
{
    public bool Sees(string name) => World.FindByName(name) is not null;

    public Vector2 ScreenPointOf(string name) =>
        World.FindByName(name)?.Find<Rect>()?.ScreenBounds.Centre
        ?? throw new PlaytestFailure($"'{name}' is not on screen");

    public void Click(string name) => Click(ScreenPointOf(name));

    /// <summary>With a finger of its own, whatever the others are doing.</summary>
    public void TouchBriefly(string name)
    {
        const int SpareFinger = 9;
        Touch(SpareFinger, ScreenPointOf(name));
        Wait(0.1f);
        Lift(SpareFinger);
        Wait(0.1f);
    }
}

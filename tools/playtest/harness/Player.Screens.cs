namespace Bayside.Playtest;

// Finding things on the screen by name, as a person would by reading it.
public sealed partial class Player
{
    private const int SpareFinger = 9;

    public bool Sees(string name) => OnScreen(name) is not null;

    /// <summary>The words of a label on screen, as they read now.</summary>
    public string Reads(string name) =>
        OnScreen(name)?.Find<Label>()?.Text ?? throw new PlaytestFailure($"no words called '{name}' are on screen");

    public Vector2 ScreenPointOf(string name) =>
        OnScreen(name)?.Find<Rect>()?.ScreenBounds.Centre ?? throw new PlaytestFailure($"'{name}' is not on screen");

    public void Click(string name) => Click(ScreenPointOf(name));

    /// <summary>With a finger of its own, whatever the others are doing.</summary>
    public void TouchBriefly(string name)
    {
        Touch(SpareFinger, ScreenPointOf(name));
        Wait(0.1f);
        Lift(SpareFinger);
        Wait(0.1f);
    }

    /// <summary>Keeps that finger on a button until something holds.</summary>
    public void TouchUntil(string name, string what, Func<bool> holds)
    {
        Touch(SpareFinger, ScreenPointOf(name));
        Until(what, holds);
        Lift(SpareFinger);
        Wait(0.1f);
    }

    private Entity? OnScreen(string name) =>
        World.Entities.FirstOrDefault(entity =>
            entity.IsActive && entity.Name == name && entity.FindAbove<Screen>() is not null
        );
}

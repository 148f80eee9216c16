using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>The button that takes the officer out of the car, in the corner, with its key.</summary>
public static class InCarButtons
{
    /// <summary>A screen of its own, to be shown while he drives.</summary>
    public static Entity GetOut(Action clicked) =>
        Prompts(ContextButton("Get out", Icons.Walk, clicked, Control.E, Control.PadNorth).Docked(Anchor.TopLeft))
            .Named("In Car");
}

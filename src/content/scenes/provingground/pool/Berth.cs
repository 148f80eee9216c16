using Bayside.Content.People;

namespace Bayside.Content.Scenes;

/// <summary>One vehicle of the <see cref="MotorPool"/>, and the way into and out of it.</summary>
public abstract class Berth : Component
{
    /// <summary>Ridden, not sat in.</summary>
    public abstract bool IsMotorbike { get; }

    /// <summary>Where it is now, parked or under way: on the ground under its middle, and facing its way.</summary>
    public abstract Transform Vehicle { get; }

    /// <summary>Hands the player the vehicle, with its camera and controls. The officer has been hidden.</summary>
    public abstract void Board(Look officer);

    /// <summary>Parks it where it is, and hides its camera and controls.</summary>
    public abstract void Leave();
}

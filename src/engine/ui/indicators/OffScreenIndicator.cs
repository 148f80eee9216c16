namespace Bayside.Engine.Ui;

/// <summary>Points from the edge of the screen at whatever the player is looking for when it is out of view.</summary>
public sealed class OffScreenIndicator : Component
{
    /// <summary>The camera through which the player sees the world now.</summary>
    public Camera? Camera { get; set; }
}

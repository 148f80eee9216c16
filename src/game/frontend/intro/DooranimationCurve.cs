namespace Bayside.Game.Frontend;

/// <summary>The swing of the intro car's door, kept beside the door for whoever tunes it.</summary>
public sealed class DooranimationCurve : Component
{
    /// <summary>Degrees open against seconds.</summary>
    public Curve? curve;
}

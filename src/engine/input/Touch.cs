namespace Bayside.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
    Cancelled,
}

/// <summary>A finger in this frame. Its position and its movement since the last frame are in screen pixels, y up.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

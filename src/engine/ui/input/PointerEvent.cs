namespace Bayside.Engine.Ui;

/// <summary>A moment of a press, in screen pixels with y up. A key presses the middle of the rectangle.</summary>
/// <param name="Id">The finger's <see cref="Touch.Id"/>; negative for the mouse and for keys.</param>
/// <param name="IsOnTarget">Still over what it pressed. A release that the player did not mean never is.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, bool IsOnTarget)
{
    internal const int MouseId = -1;

    public bool IsKey => Id < MouseId;

    internal static int IdOf(Control key) => MouseId - 1 - (int)key;
}

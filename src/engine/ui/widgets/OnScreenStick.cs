namespace Bayside.Engine.Ui;

/// <summary>Leans a gamepad stick the way the finger is from the middle of its rectangle.</summary>
public sealed class OnScreenStick(Stick stick) : Widget
{
    private bool leaning;

    public Stick Stick { get; } = stick;
    public required Rect Knob { get; init; }

    /// <summary>The screen units from rest to a full lean.</summary>
    public float Travel { get; init; } = 60;

    private protected override bool TakesFocus => false;
    private protected override bool KeepsHold => true;

    private protected override void OnPress(PointerEvent pointer)
    {
        leaning = true;
        OnDrag(pointer);
    }

    private protected override void OnDrag(PointerEvent pointer)
    {
        var region = Region.Of(Entity);
        Lean(((region.ToLocal(pointer.Position) - region.Size / 2) / Travel).Limited(1));
    }

    private protected override void OnRelease()
    {
        Lean(Vector2.Zero);
        leaning = false;
    }

    private void Lean(Vector2 lean)
    {
        if (!leaning)
            return;
        Knob.Position = lean * Travel;
        World.Input.SetOnScreenStick(Stick, lean);
    }
}

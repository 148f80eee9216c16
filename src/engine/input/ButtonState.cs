namespace Bayside.Engine.Input;

/// <summary>A button in one frame. A tap inside a single frame is both pressed and released.</summary>
public record struct ButtonState(bool Held, bool Pressed, bool Released)
{
    internal void Set(bool held)
    {
        Pressed |= held && !Held;
        Released |= !held && Held;
        Held = held;
    }

    internal void ForgetChanges() => Pressed = Released = false;

    /// <summary>Two buttons that do the same job: down while either is.</summary>
    public static ButtonState operator |(ButtonState a, ButtonState b)
    {
        bool bridged = (a.Held && !a.Pressed) || (b.Held && !b.Pressed);
        return new(a.Held || b.Held, (a.Pressed || b.Pressed) && !bridged, (a.Released || b.Released) && !bridged);
    }
}

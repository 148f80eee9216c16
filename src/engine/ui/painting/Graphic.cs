namespace Bayside.Engine.Ui;

/// <summary>Something painted in an entity's rectangle: after its parent, before its children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour by the state of the nearest widget, on this entity or above it.</summary>
    public Tints? Tints { get; set; }

    internal abstract void Paint(Painter painter, Vector2 size, Color color);
}

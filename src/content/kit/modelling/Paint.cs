namespace Bayside.Content.Kit;

/// <summary>What a face is coated with. Gloss and glow run from 0 to 1; a plain colour is a matt paint.</summary>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    /// <summary>Brighter or darker.</summary>
    public static Paint operator *(Paint paint, float gain) => paint with { Color = paint.Color * gain };
}

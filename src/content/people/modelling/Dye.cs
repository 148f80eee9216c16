namespace Bayside.Content.People;

/// <summary>The colour of a piece of skin or cloth, and how much it shines (0 to 1).</summary>
internal readonly record struct Dye(Color Color, float Gloss = 0)
{
    public static implicit operator Dye(Color color) => new(color);

    public static Dye operator *(Dye dye, float gain) => dye with { Color = dye.Color * gain };
}

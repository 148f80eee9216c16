namespace Bayside.Content.People;

/// <summary>What is worn above the waist.</summary>
public readonly record struct Top(TopStyle Style, Color Color, Sleeves Sleeves = Sleeves.Long)
{
    /// <summary>The shirt that shows in the opening of a jacket, or the stripes of a T-shirt or jumper.</summary>
    public Color? Second { get; init; }
}

public enum TopStyle
{
    TShirt,
    Shirt,
    Jumper,
    Hoodie,
    Jacket,
}

public enum Sleeves
{
    Long,
    Rolled,
    Short,
    None,
}

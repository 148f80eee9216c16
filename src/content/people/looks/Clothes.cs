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

/// <summary>What is worn below the waist.</summary>
public readonly record struct Bottom(BottomStyle Style, Color Color);

public enum BottomStyle
{
    Trousers,
    Shorts,
    Skirt,
}

/// <summary>What is worn on the feet.</summary>
public readonly record struct Shoes(ShoeStyle Style, Color Color);

public enum ShoeStyle
{
    Leather,
    Trainers,
    Boots,
}

/// <summary>What is worn on the head.</summary>
public readonly record struct Hat(HatStyle Style, Color Color);

public enum HatStyle
{
    PeakedCap,
    BaseballCap,
    Beanie,
}

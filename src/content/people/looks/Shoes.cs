namespace Bayside.Content.People;

/// <summary>What is worn on the feet.</summary>
public readonly record struct Shoes(ShoeStyle Style, Color Color);

public enum ShoeStyle
{
    Leather,
    Trainers,
    Boots,
}

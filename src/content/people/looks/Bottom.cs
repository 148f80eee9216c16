namespace Bayside.Content.People;

/// <summary>What is worn below the waist.</summary>
public readonly record struct Bottom(BottomStyle Style, Color Color);

public enum BottomStyle
{
    Trousers,
    Shorts,
    Skirt,
}

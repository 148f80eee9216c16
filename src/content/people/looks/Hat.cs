namespace Bayside.Content.People;

/// <summary>What is worn on the head.</summary>
public readonly record struct Hat(HatStyle Style, Color Color);

public enum HatStyle
{
    PeakedCap,
    BaseballCap,
    Beanie,
    Helmet,
    Bandana,

    /// <summary>A hoodie's, worn up.</summary>
    Hood,
}

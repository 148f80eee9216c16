namespace Bayside.Content.People;

/// <summary>A haircut. Brows and beard take its colour too.</summary>
public readonly record struct Hair(HairStyle Style, Color Color);

public enum HairStyle
{
    Bald,
    Cropped,
    Swept,
    Curly,
    Bob,
    Long,
    Ponytail,
    Bun,
    Mohawk,
}

public enum FacialHair
{
    None,
    Stubble,
    Moustache,
    Beard,
}

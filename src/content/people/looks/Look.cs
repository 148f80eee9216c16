namespace Bayside.Content.People;

/// <summary>What somebody looks like and wears. <see cref="Person.Build"/> makes the model.</summary>
public sealed record Look
{
    public const float StandardHeight = 1.8f;

    public string Name { get; init; } = "Person";
    public Figure Figure { get; init; }
    public Physique Physique { get; init; }

    /// <summary>Metres. The model is scaled to it.</summary>
    public float Height { get; init; } = StandardHeight;

    /// <summary>From 0 for trim to 1 for portly.</summary>
    public float Girth { get; init; }

    public required Color Skin { get; init; }
    public Color Eyes { get; init; } = Colouring.BrownEyes;
    public required Hair Hair { get; init; }
    public FacialHair FacialHair { get; init; }

    public required Top Top { get; init; }
    public required Bottom Bottom { get; init; }
    public required Shoes Shoes { get; init; }
    public Hat? Hat { get; init; }
    public Color? Vest { get; init; }
    public Color? Tie { get; init; }
    public Color? Backpack { get; init; }
    public bool WearsSunglasses { get; init; }
    public bool WearsChain { get; init; }

    /// <summary>A scarf tied over nose and mouth.</summary>
    public Color? Mask { get; init; }

    /// <summary>Adds a scowl, the gang's badge on the back, and tattoos and leather cuffs on bare arms.</summary>
    public bool IsInGang { get; init; }

    /// <summary>Adds the duty belt, badge, epaulettes, radio and lettering, and the finer modelling that a close camera needs.</summary>
    public bool IsOfficer { get; init; }

    /// <summary>Stripes of rank on an officer's sleeves.</summary>
    public int Chevrons { get; init; }
}

public enum Figure
{
    Masculine,
    Feminine,
}

public enum Physique
{
    Average,
    Slim,
    Burly,
}

namespace Bayside.Content.Animals;

/// <summary>A dog's colours, and the pattern in which they are laid on.</summary>
/// <param name="Main">The colour of most of the coat.</param>
/// <param name="Marking">The second colour: a saddle, patches or tan points, as the pattern has it.</param>
/// <param name="Light">The palest fur, underneath and on the chest.</param>
public sealed record Coat(Markings Pattern, Color Main, Color Marking, Color Light)
{
    public Color Nose { get; init; } = Color.Hex(0x1c1a1c);
    public Color Eyes { get; init; } = Color.Hex(0x4a2b16);
}

/// <summary>How a coat's second colour is laid on.</summary>
public enum Markings
{
    /// <summary>A dark saddle and mask on a tan coat.</summary>
    Saddle,

    /// <summary>Large patches on white, with a white blaze down the face.</summary>
    Patched,

    /// <summary>Tan on the muzzle, brows, chest and lower legs of a dark coat.</summary>
    TanPoints,
}

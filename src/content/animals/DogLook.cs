namespace Bayside.Content.Animals;

/// <summary>What one police dog looks like and how it carries itself. <see cref="PoliceDog.Build"/> makes the model.</summary>
public sealed record DogLook
{
    /// <summary>The dog's call name, as the menu shows it.</summary>
    public required string Name { get; init; }

    /// <summary>A short label of the breed, for the menu.</summary>
    public required string Breed { get; init; }

    public required Proportions Build { get; init; }
    public required Coat Coat { get; init; }
    public EarStyle Ears { get; init; }
    public TailStyle Tail { get; init; }

    /// <summary>A working harness with the unit's lettering, or else a broad collar with a tag.</summary>
    public bool WearsHarness { get; init; } = true;

    /// <summary>The harness's or collar's webbing.</summary>
    public Color Kit { get; init; }

    /// <summary>How lively its idle is, from 0 for a calm dog to 1 for one that can hardly keep still.</summary>
    public float Liveliness { get; init; } = 0.5f;

    /// <summary>Pants with its mouth open while it waits.</summary>
    public bool Pants { get; init; }
}

/// <summary>How a dog's ears are carried.</summary>
public enum EarStyle
{
    /// <summary>Tall and pricked.</summary>
    Erect,

    /// <summary>Long, hanging lobes beside the cheeks.</summary>
    Drop,

    /// <summary>Small triangles folded forward at the top of the skull.</summary>
    Folded,
}

/// <summary>The shape of a dog's tail.</summary>
public enum TailStyle
{
    /// <summary>Long, bushy and hanging in a curve.</summary>
    Brush,

    /// <summary>Of middle length, carried level, with a fringe beneath.</summary>
    Feathered,

    /// <summary>A short stump.</summary>
    Stub,
}

namespace Bayside.Content.Animals;

/// <summary>The measurements of a dog standing square, in metres.</summary>
public sealed record Proportions
{
    /// <summary>From the ground to the top of the shoulders.</summary>
    public float Withers { get; init; } = 0.6f;

    /// <summary>From the shoulder joint to the hip joint.</summary>
    public float Length { get; init; } = 0.56f;

    /// <summary>Half the width of the ribs.</summary>
    public float ChestWidth { get; init; } = 0.12f;

    /// <summary>How far below the withers the brisket reaches, as a share of the height at the withers.</summary>
    public float ChestDepth { get; init; } = 0.5f;

    /// <summary>How high the belly is drawn up at the loin, as a share of the depth of the chest.</summary>
    public float Tuck { get; init; } = 0.35f;

    /// <summary>The radius of a foreleg below the elbow.</summary>
    public float Bone { get; init; } = 0.04f;

    public float NeckLength { get; init; } = 0.24f;

    /// <summary>The radius of the neck where it meets the head.</summary>
    public float NeckGirth { get; init; } = 0.075f;

    /// <summary>From the back of the skull to the brow.</summary>
    public float SkullLength { get; init; } = 0.15f;

    /// <summary>Half the width of the skull across the ears.</summary>
    public float SkullWidth { get; init; } = 0.07f;

    /// <summary>From the brow to the tip of the nose.</summary>
    public float MuzzleLength { get; init; } = 0.12f;

    /// <summary>Half the width of the muzzle at its root.</summary>
    public float MuzzleWidth { get; init; } = 0.045f;

    /// <summary>The height of the muzzle at its root.</summary>
    public float MuzzleDepth { get; init; } = 0.07f;

    /// <summary>How far the muzzle's top steps down from the forehead.</summary>
    public float Stop { get; init; } = 0.02f;

    public float EarLength { get; init; } = 0.11f;
    public float TailLength { get; init; } = 0.45f;
}

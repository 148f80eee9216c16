/*
 * Holds the figures behind one motorbike's five stat bars, set only at construction; GameManager
 * eases each bar towards the stat plus its upgrade value times the stored level, so a figure left
 * unset counts as 0.
 */
namespace Bayside.Game.Frontend;

/// <summary>A police motorbike's bars, as <see cref="CarFeatures"/> are a car's.</summary>
public sealed record BikeFeatures
{
    public float bikeaccelration { get; init; }
    public float bikepower { get; init; }
    public float bikehandling { get; init; }
    public float biketopspeed { get; init; }
    public float bikegrip { get; init; }

    public float BikeaccelrationUpgradeValue { get; init; }
    public float bikepowerUpgradeValue { get; init; }
    public float bikehandlingUpgradeValue { get; init; }
    public float biketopspeedUpgradeValue { get; init; }
    public float bikegripUpgradeValue { get; init; }
}

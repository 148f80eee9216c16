/*
 * Holds the figures behind one officer's five stat bars, set only at construction. GameManager
 * pairs each stat with its upgrade value: a stat of 0.4 with 0.05 a level aims the bar at 0.55 on
 * level 3.
 */
namespace Bayside.Game.Frontend;

/// <summary>An officer's bars, as <see cref="CarFeatures"/> are a car's.</summary>
public sealed record CharacterFeatures
{
    public float characterrange { get; init; }
    public float characterdurability { get; init; }
    public float characterresilience { get; init; }
    public float charactermobility { get; init; }
    public float characterrecovery { get; init; }

    public float characterrangeUpgradeValue { get; init; }
    public float characterdurablityUpgradevalue { get; init; }
    public float characterresilienceUpgradeValue { get; init; }
    public float charactermobilityUpgradeValue { get; init; }
    public float characterrecoveryUpgradeValue { get; init; }
}

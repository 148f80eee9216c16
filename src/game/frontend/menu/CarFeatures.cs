namespace Bayside.Game.Frontend;

/// <summary>
/// A police car's bars on the selection screen: each stat is a bar's fill (0 to 1) at upgrade level 0, and each
/// upgrade value what one level adds to it.
/// </summary>
public sealed record CarFeatures
{
    public float power { get; init; }
    public float torque { get; init; }
    public float weight { get; init; }
    public float displacement { get; init; }
    public float topspeed { get; init; }

    public float powerUpgradeValue { get; init; }
    public float torqueUpgradeValue { get; init; }
    public float weightUpgradeValue { get; init; }
    public float displacementUpgradeValue { get; init; }
    public float topspeedUpgradeValue { get; init; }
}

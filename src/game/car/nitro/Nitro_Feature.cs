namespace Brenlow;

/// <summary>The nitro of a car that the player may drive, with its gauge.</summary>
public sealed class Nitro_Feature : NitroTank
{
    public const float Full = 100;

    /// <summary>Of the gauge, a second.</summary>
    public float reduceRate = 50;

    /// <inheritdoc cref="reduceRate"/>
    public float increaseRate = 10;

    /// <summary>0 to <see cref="Full"/>.</summary>
    public float Amount = Full;

    protected override void OnStart()
    {
        raceIsStarted = true;
        Burn(false);
    }
}

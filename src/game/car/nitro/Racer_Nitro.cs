namespace Brenlow;

/// <summary>An opponent's nitro, which burns or not at the toss of a coin. It only lightens the car.</summary>
public sealed class Racer_Nitro : NitroTank
{
    public bool isEnabled = true;

    /// <summary>Seconds between tosses.</summary>
    public float randomizerDelay = 5;

    /// <summary>A toss made in a speed zone ends a burn, and begins none.</summary>
    public bool inSpeedLimiter;

    private Routine? tossing;

    // Hiding the car ends its routines.
    protected override void OnEnable()
    {
        if (tossing is not { IsFinished: false })
            tossing = Run(Toss());
    }

    private IEnumerator<Wait> Toss()
    {
        Burn(false);
        yield return Wait.Seconds(10);
        if (!isEnabled)
            yield break;
        while (true)
        {
            if (raceIsStarted)
                Burn(World.Random.Range(0, 2) == 1 && !inSpeedLimiter);
            yield return Wait.Seconds(randomizerDelay);
        }
    }
}

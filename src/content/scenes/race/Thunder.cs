namespace Bayside.Content.Scenes;

/// <summary>
/// Lightning now and then: a flash, a moment's dark, and a second flash, lighting the land and the clouds from
/// within.
/// </summary>
internal sealed class Thunder : Component
{
    /// <summary>Seconds between strikes, least and most.</summary>
    public float MinTime { get; init; } = 5;

    public float MaxTime { get; init; } = 20;

    public required Light Flash { get; init; }
    public float FlashIntensity { get; init; } = 1;

    /// <summary>The clouds' material, which glows with each flash.</summary>
    public required Material Clouds { get; init; }

    public Color CloudGlow { get; init; } = new(0.55f, 0.6f, 0.8f);

    protected override void OnStart() => Run(Strikes());

    private IEnumerator<Wait> Strikes()
    {
        while (true)
        {
            Light(false);
            yield return Wait.Seconds(World.Random.Range(MinTime, MaxTime));
            Light(true);
            yield return Wait.Seconds(World.Random.Range(0.1f, 0.5f) * Clock.Scale);
            Light(false);
            yield return Wait.Seconds(0.1f * Clock.Scale);
            Light(true);
            yield return Wait.Seconds(0.1f * Clock.Scale);
        }
    }

    private void Light(bool on)
    {
        Flash.Intensity = on ? FlashIntensity : 0;
        Clouds.Emission = on ? CloudGlow : Color.Black;
    }
}

namespace Bayside.Content.Scenes;

/// <summary>
/// Lightning now and then: a flash, a moment's dark, and a second flash, lighting the land and the clouds from
/// within. The flash is the moon's light, turned up, so that the moon stays where it is in the sky.
/// </summary>
internal sealed class Thunder : Component
{
    /// <summary>Seconds between strikes, least and most.</summary>
    public float MinTime { get; init; } = 5;

    public float MaxTime { get; init; } = 20;

    public required Light Flash { get; init; }
    public float FlashIntensity { get; init; } = 1;
    public Color FlashColor { get; init; } = new(0.85f, 0.9f, 1);

    /// <summary>The clouds' material, which glows with each flash.</summary>
    public required Material Clouds { get; init; }

    public Color CloudGlow { get; init; } = new(0.55f, 0.6f, 0.8f);

    private (float Intensity, Color Color) dark;

    protected override void OnStart()
    {
        dark = (Flash.Intensity, Flash.Color);
        Run(Strikes());
    }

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
        (Flash.Intensity, Flash.Color) = on ? (FlashIntensity, FlashColor) : dark;
        Clouds.Emission = on ? CloudGlow : Color.Black;
    }
}

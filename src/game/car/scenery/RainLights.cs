namespace Brenlow;

/// <summary>
/// A stormy track: the player's car carries rain, no wheel raises smoke, and now and then lightning flashes twice,
/// lighting the sky's material and a light.
/// </summary>
public sealed class RainLights : Component
{
    /// <summary>Seconds of dark between storms of flashes, drawn anew each time.</summary>
    public float minTime = 5;

    /// <inheritdoc cref="minTime"/>
    public float maxTime = 20;

    public Light? rLight;

    /// <summary>Whose first material glows with each flash.</summary>
    public MeshRenderer? ThunderMat;

    public float maxLightIntensity = 1;
    public float maxThunderIntensity = 5;

    /// <summary>The last pause drawn, in seconds.</summary>
    public float delayTime { get; private set; }

    protected override void OnStart() => Run(Storm());

    private IEnumerator<Wait> Storm()
    {
        World.FindByTag(Tags.Player)?.Find<CarController>()?.rainParticle?.Shown = true;
        yield return Wait.EndOfFrame;
        foreach (var car in World.FindAll<CarController>())
            car.enableWheelEffects = false;
        while (true)
        {
            Flash(false);
            delayTime = World.Random.Range(minTime, maxTime);
            yield return Wait.Seconds(delayTime);
            Flash(true);
            yield return Wait.Seconds(World.Random.Range(0.1f, 0.5f) * Clock.Scale);
            Flash(false);
            yield return Wait.Seconds(0.1f * Clock.Scale);
            Flash(true);
            yield return Wait.Seconds(0.1f * Clock.Scale);
            rLight?.Intensity = 0;
        }
    }

    private void Flash(bool lit)
    {
        rLight?.Intensity = lit ? maxLightIntensity : 0;
        Glow(lit ? maxThunderIntensity : 0);
    }

    private void Glow(float intensity)
    {
        if (ThunderMat is { Materials: [var sky, ..] })
            sky.Emission = new Color(intensity, intensity, intensity, intensity);
    }
}

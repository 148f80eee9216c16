namespace Bayside.Engine.Ui;

/// <summary>The opacity of everything painted on and below its entity.</summary>
public sealed class Fade : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>Above 0, it fades in over these real seconds whenever it is shown.</summary>
    public float InSeconds { get; init; }

    protected override void OnEnable()
    {
        if (InSeconds > 0)
            Run(FadeIn());
    }

    private IEnumerator<Wait> FadeIn()
    {
        for (Opacity = 0; Opacity < 1; Opacity = MathF.Min(Opacity + Clock.RealDelta / InSeconds, 1))
            yield return Wait.Frame;
    }
}

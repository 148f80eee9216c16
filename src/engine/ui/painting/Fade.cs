namespace Bayside.Engine.Ui;

/// <summary>The opacity of everything painted on and below its entity.</summary>
public sealed class Fade : Component
{
    public float Opacity { get; set; } = 1;
}

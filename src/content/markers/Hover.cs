namespace Bayside.Content.Markers;

/// <summary>Keeps a marker's shape bobbing, turning and breathing, so that it catches the eye from far off.</summary>
public sealed class Hover : Component
{
    public required Transform Shape { get; init; }

    /// <summary>Metres above this entity about which the shape bobs.</summary>
    public float Height { get; init; }

    /// <summary>Metres up and down.</summary>
    public float Bob { get; init; }

    /// <summary>Degrees a second about the upright.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which the shape grows and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>Seconds for one bob or one breath.</summary>
    public float Period { get; init; } = 1.4f;

    protected override void OnFrame()
    {
        float cycle = (float)(World.Clock.Now % Period / Period) * 360;
        Shape.LocalPosition = new(0, Height + Bob * Scalar.Sin(cycle), 0);
        Shape.LocalRotation = Quaternion.Yaw(Spin * World.Clock.Delta) * Shape.LocalRotation;
        Shape.LocalScale = new(1 + Pulse * (0.5f + 0.5f * Scalar.Sin(cycle)));
    }
}

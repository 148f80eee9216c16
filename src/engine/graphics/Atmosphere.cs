namespace Bayside.Engine.Graphics;

/// <summary>The sky, the light that comes from it, and the haze that fades far things into the horizon.</summary>
public sealed record Atmosphere
{
    public Color Zenith { get; init; } = new(0.3f, 0.5f, 0.85f);
    public Color Horizon { get; init; } = new(0.8f, 0.85f, 0.9f);

    /// <summary>The light on surfaces that face up, and on those that face down.</summary>
    public Color SkyLight { get; init; } = new(0.55f, 0.6f, 0.7f);
    public Color GroundLight { get; init; } = new(0.45f, 0.42f, 0.38f);

    /// <summary>How solid the clouds are, 0 to 1. They take their colours from the sun and the sky.</summary>
    public float Clouds { get; init; } = 1;

    /// <summary>How bright the stars are: 0 by day, 1 by night, when the sun's disc is drawn as the moon.</summary>
    public float Stars { get; init; }

    /// <summary>Metres at which the haze begins, and at which it hides everything.</summary>
    public float HazeStart { get; init; } = 60;
    public float HazeEnd { get; init; } = 600;

    /// <summary>What bends the vegetation that sways.</summary>
    public Wind Wind { get; init; }
}

/// <summary>The wind as the shaders of swaying things read it.</summary>
/// <param name="Speed">How fast the sway runs.</param>
/// <param name="WorldFrequency">How quickly it changes from place to place, per metre.</param>
/// <param name="BendAmount">How far things bend.</param>
public readonly record struct Wind(float Speed, float WorldFrequency, float BendAmount);
